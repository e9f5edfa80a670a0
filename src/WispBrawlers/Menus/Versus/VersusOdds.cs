namespace WispBrawlers.Menus.Versus;

/// <summary>What a versus match pays and how strong its enemy is, by difficulty and by the gap between the two ranks.</summary>
/// <param name="arrBaseReward">Coins, by <see cref="DifficultMode"/>.</param>
/// <param name="arrPropRewardRank">Multipliers by gap, with equal ranks in the middle and stronger enemies after it.</param>
/// <param name="arrBaseFactor">The enemy's strength, by <see cref="DifficultMode"/>.</param>
/// <param name="arrPropFactorRank">Multipliers by gap, laid out as those of the reward.</param>
public sealed record VersusOdds(int[] arrBaseReward, float[] arrPropRewardRank, float[] arrBaseFactor, float[] arrPropFactorRank)
{
    public static VersusOdds Table => field ??= Tables.Load<VersusOdds>("versus");

    public int Reward(DifficultMode difficulty, RankID hero, RankID enemy) =>
        (int)(arrBaseReward[(int)difficulty] * ByGap(arrPropRewardRank, hero, enemy));

    public float Factor(DifficultMode difficulty, RankID hero, RankID enemy) =>
        arrBaseFactor[(int)difficulty] * ByGap(arrPropFactorRank, hero, enemy);

    static float ByGap(float[] multipliers, RankID hero, RankID enemy)
    {
        var middle = multipliers.Length / 2;
        var gap = Math.Clamp(LevelOf(enemy) - LevelOf(hero), -middle, middle);
        return gap == 0 ? 1 : multipliers[middle + gap];
    }

    /// <summary>Up to SL a rank counts as its letters without the plus; the ranks above stand far apart from those.</summary>
    static int LevelOf(RankID rank) => (int)(rank >= RankID.SSL ? rank : Enum.Parse<RankID>(rank.Label().TrimEnd('+')));
}
