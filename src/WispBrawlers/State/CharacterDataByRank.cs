namespace WispBrawlers.State;

/// <summary>The stats and prices that every hero of one rank takes.</summary>
public sealed class CharacterDataByRank : CharacterRecord
{
    /// <summary>The arguments are the columns of the rank table, so a row that lacks one is refused.</summary>
    public CharacterDataByRank(
        RankID rank, float hp, float damage, float ki, float maxKi, float moveSpeed, float maxSpeed, int levelMax,
        int factorIncHealth, int factorIncDame, int factorIncKI, TypeUnlock typeUnlock, int coinUnlock, int coinUpgrade)
    {
        (id, name, this.rank) = (rank.Position(), rank.Label(), rank);
        (this.hp, maxHp, this.damage, this.ki, this.maxKi) = (hp, hp, damage, ki, maxKi);
        (this.moveSpeed, this.maxSpeed, this.levelMax) = (moveSpeed, maxSpeed, levelMax);
        (this.factorIncHealth, this.factorIncDame, this.factorIncKI) = (factorIncHealth, factorIncDame, factorIncKI);
        (this.typeUnlock, this.coinUnlock, this.coinUpgrade) = (typeUnlock, coinUnlock, coinUpgrade);
        DeriveSkills();
    }

    /// <summary>The rank's badge.</summary>
    public Sprite sprRank => RankBadges.Of(rank);
}
