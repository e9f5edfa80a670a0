namespace WispBrawlers.Modes.Pvp;

/// <summary>Finds a hero and a level for an opponent of a given battle power.</summary>
public static class OpponentLadder
{
    /// <summary>One for each rank that opponents have, weakest first, spanning the power of its heroes from new to fully trained.</summary>
    public static IReadOnlyList<Rung> Rungs => field ??= [.. CharacterInfor.instance.inforRank.Select(group =>
    {
        var hero = DataCache.lstCharData.listCharacterData[group.heroInRank[0].ID];
        return new Rung(group.rank, hero.BattlePowerAt(0), hero.BattlePowerAt(hero.levelMax), group.rank.Ratio());
    })];

    /// <summary>Draws the opponent's strength class, hero and level into the match.</summary>
    /// <param name="match">Gets the opponent.</param>
    /// <param name="league">Gives the bands of strength and the highest rank.</param>
    /// <param name="playerPower">The battle power that the bands are relative to.</param>
    public static void Draw(LeagueMatch match, League league, int playerPower)
    {
        match.typeOppnent = RandomByWeight.RandomTwoElement(50, 50) == 0 ? TypeOppnent.Strong : TypeOppnent.Weak;
        var power = (int)(getValueRdBPOppnent(league, match.typeOppnent) * playerPower);
        var rung = Rungs[Math.Clamp(Rng.Range(getBpMax(power), getBpMin(power)), 0, getRankClampRank(league))];
        var hero = DataCache.arrCharData[getIDEnemyBot(rung.Rank)];
        match.IdBot = hero.id;
        match.LevelBot = LevelFor(hero, power / rung.Ratio);
        match.BpBot = Math.Min(power, hero.BattlePowerAt(hero.levelMax));
    }

    /// <summary>A factor from the league's band for a class; 0 when it has none.</summary>
    public static float getValueRdBPOppnent(League league, TypeOppnent typeOppnent) =>
        league.lstBgOppnentData.FirstOrDefault(band => band.type == typeOppnent) is { } band ? Rng.Range(band.minValue, band.maxValue) : 0;

    /// <summary>The highest rung that a league admits.</summary>
    public static int getRankClampRank(League league) =>
        Rungs.Index().LastOrDefault(rung => league.rankCanPlay.Contains(rung.Item.Rank)).Index;

    /// <summary>The lowest rung whose heroes can be trained up to a power.</summary>
    public static int getBpMax(float bpE) => Math.Min(Rungs.TakeWhile(rung => rung.BpMax < bpE).Count(), Rungs.Count - 1);

    /// <summary>The highest rung whose heroes start below a power.</summary>
    public static int getBpMin(float bpE) => Math.Max(Rungs.TakeWhile(rung => rung.BpMin < bpE).Count() - 1, 0);

    /// <summary>Any hero of a rank; the first hero when the rank has none.</summary>
    public static int getIDEnemyBot(RankID rank) =>
        CharacterInfor.instance.inforRank.FirstOrDefault(group => group.rank == rank)?.heroInRank is { Count: > 0 } heroes
            ? heroes[Rng.Range(0, heroes.Count)].ID
            : 0;

    /// <summary>It may lie below 0 or above the hero's cap, but never so low that the hero has no HP or no attack.</summary>
    static int LevelFor(CharacterData hero, float powerBeforeRatio)
    {
        var perLevel = 3 * hero.factorIncHealth + 50 * hero.factorIncDame;
        var level = perLevel >= 1 ? (int)((powerBeforeRatio - 3f * hero.maxHp - 50f * hero.damage) / perLevel) : 0;
        var canFight = hero.maxHp + level * hero.factorIncHealth > 0 && hero.damage + level * hero.factorIncDame > 0;
        return canFight ? level : 0;
    }

    /// <summary>A rank, the battle power that it spans, and what its power is multiplied by.</summary>
    public sealed record Rung(RankID Rank, int BpMin, int BpMax, float Ratio);
}
