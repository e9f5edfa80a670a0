namespace WispBrawlers.Economy.Gifts;

/// <summary>The gifts for purchase points. The two templates take turns, three days each.</summary>
/// <param name="ConVertWhenUnLockHero">What each of the three hero milestones gives a player who has that hero.</param>
public sealed record ThreeDayEvent(
    int[] pointToEarn, GiftFor3Day[] template1, GiftFor3Day[] template2, GiftFor3Day[] ConVertWhenUnLockHero)
{
    public const int Milestones = 8;

    /// <summary>The milestones that add a hero, whom the remote configuration names.</summary>
    public static readonly IReadOnlyList<int> HeroRows = [3, 5, 7];

    public static ThreeDayEvent Table => field ??= Tables.Load<ThreeDayEvent>("three-day-event");

    public static bool HasUnclaimed => Enumerable.Range(0, Milestones).Any(IsClaimable);

    public static bool IsReached(int milestone) => VariableSystem.PointBuyIAP >= Table.pointToEarn[milestone];

    public static bool IsPaid(int milestone) => Prefs.Obscured.GetInt(PaidKey(milestone)) == 1;

    public static bool IsClaimable(int milestone) => IsReached(milestone) && !IsPaid(milestone);

    public static void SetPaid(int milestone, bool isPaid) => Prefs.Obscured.SetInt(PaidKey(milestone), isPaid ? 1 : 0);

    public static int[] HeroesOf(bool secondTemplate)
    {
        var remote = CC_Interface.current;
        return secondTemplate
            ? [remote.HeroTemplate2_RankA, remote.HeroTemplate2_RankS, remote.HeroTemplate2_RankSL1]
            : [remote.HeroTemplate1_RankA, remote.HeroTemplate1_RankS, remote.HeroTemplate1_RankSL1];
    }

    /// <summary>A template as it stands for this player: with its heroes, or what replaces them.</summary>
    public GiftFor3Day[] Filled(bool secondTemplate)
    {
        GiftFor3Day[] gifts = [.. secondTemplate ? template2 : template1];
        foreach (var (row, hero, replacement) in HeroRows.Zip(HeroesOf(secondTemplate), ConVertWhenUnLockHero))
            gifts[row] = DataCache.arrCharData[hero].isUnlock ? replacement : gifts[row] with { NoHero = hero };
        return gifts;
    }

    static string PaidKey(int milestone) => KeyData.Indexed("giftedThreeDay_", milestone);
}

/// <summary>The coins, gems and hero of a milestone.</summary>
/// <param name="NoHero">The hero's id; 0 for none.</param>
public sealed record GiftFor3Day(int coint, int Crystal, int NoHero = 0);
