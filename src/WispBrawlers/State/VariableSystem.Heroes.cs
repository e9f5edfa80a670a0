namespace WispBrawlers.State;

// The rank ladder and the search for the strongest hero.
public static partial class VariableSystem
{
    public static int CountHeroUnlocked;
    public static RankID RankHeroStrongest;

    /// <summary>The battle-power ratios by ladder position.</summary>
    public static IReadOnlyList<float> lstRatioBP => Ranks.Ratios;

    static IEnumerable<CharacterData> OwnedHeroes => DataCache.arrCharData.Where(hero => hero.isUnlock);

    public static void GetCountHeroesUnlocked() => CountHeroUnlocked = OwnedHeroes.Count();

    /// <summary>Records the owned hero of the highest battle power; of equals, the first.</summary>
    public static void GetStrongestHeroBP()
    {
        var strongest = OwnedHeroes.MaxBy(HeroStats.BattlePowerWithBreakthrough);
        StrongestHeroBP = strongest?.BattlePowerWithBreakthrough() ?? 0;
        if (strongest is null || StrongestHeroBP <= 0)
            return;

        IdHeroStrongestAll = strongest.id;
        RankHeroStrongest = strongest.rank;
        NameHeroStrongest = strongest.name;
    }

    /// <summary>Finds the strongest owned hero that a league admits, breakthroughs aside; 0 when there is none.</summary>
    public static void GetStrongestHeroBP(League leagueData, out int id)
    {
        id = 0;
        if (AdmittedBy(leagueData).MaxBy(hero => hero.BattlePower()) is { } strongest)
            id = IdHeroStrongest = strongest.id;
    }

    /// <summary>Finds the highest ladder position among the owned heroes that a league admits.</summary>
    public static void GetStrongestHeroMaxRank(League leagueData, out int RankMax) =>
        RankMax = AdmittedBy(leagueData).Select(hero => hero.rank.Position()).DefaultIfEmpty().Max();

    /// <summary>Gives a rank's ladder position.</summary>
    public static void SetValueRank(RankID rank, out int value) => value = rank.Position();

    /// <summary>A rank's ladder position, with BE1 on the rung of BE.</summary>
    public static int ConvertRankToInt(RankID rank) => (rank == RankID.BE1 ? RankID.BE : rank).Position();

    /// <summary>The rank at a ladder position; E beyond either end.</summary>
    public static RankID ConvertIntToRank(int rank) => Ranks.Ladder.ElementAtOrDefault(rank);

    static IEnumerable<CharacterData> AdmittedBy(League league) =>
        OwnedHeroes.Where(hero => league.rankCanPlay.Contains(hero.rank));
}
