/*
 * Loads the league table and decides which leagues are open and which heroes they admit. IsOpen
 * puts each condition through HoldsFor, which compares the table's text values with the player's
 * heroes, level and wins. The lobby cards use HoldsFor and Describe to list the conditions one by
 * one.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>The league table, and the rules for getting into a league.</summary>
public static class Leagues
{
    public const string Table = "leagues";

    /// <summary>By <see cref="LuagueType"/>.</summary>
    public static IReadOnlyList<League> All => field ??= Tables.Rows<League>(Table);

    /// <summary>
    /// Needs a Key with the same name as each league, because Enum.Parse throws when there is none.
    /// </summary>
    public static Key Title(this LuagueType league) => Enum.Parse<Key>(league.ToString());

    /// <summary>
    /// A league without conditions is open, since All is true for an empty list.
    /// </summary>
    public static bool IsOpen(this League league) => league.condition.All(condition => condition.HoldsFor(league));

    public static bool Admits(this League league, CharacterData hero) => league.rankCanPlay.Contains(hero.rank);

    public static bool HoldsFor(this ConditionLeague condition, League league)
    {
        // The rank conditions keep a rank's text in value and don't use this number.
        var number = Utils.GetInt(condition.value);
        // PassLevel is strict: a value of 10 needs LevelMax 11, while 10 owned heroes are enough
        // for NeedHaveHero 10. PassPointNextLeague counts wins in the league below, so it can't
        // hold for the first league.
        return condition.conditionType switch
        {
            ConditionType.NeedHaveHero => VariableSystem.CountHeroUnlocked >= number,
            ConditionType.HaveHeroByRank => OwnsRank(condition.value),
            ConditionType.PassLevel => VariableSystem.LevelMax > number,
            ConditionType.PassPointNextLeague => league.luagueType > 0 && MatchRecord.Of(league.luagueType - 1).Won >= number,
            ConditionType.StrongestHeroBP => VariableSystem.StrongestHeroBP >= number,
            ConditionType.HaveHeroByRankOrRank => OwnsRank(condition.value, condition.value2),
            _ => false,
        };
    }

    /// <summary>
    /// Two values are joined by a slash, a whole number gets its digits grouped, and other text
    /// stays as it is.
    /// </summary>
    public static Phrase Describe(this ConditionLeague condition) => condition.text.With(condition.value2.Length > 0
        ? $"{condition.value} / {condition.value2}"
        : Utils.IsInt(condition.value) ? Utils.formatStringWithDot(condition.value) : condition.value);

    /// <summary>Whether the name of an owned hero's rank contains one of the texts: "S" is also in SS1 and in SL.</summary>
    public static bool OwnsRank(string rank, string rank2 = "") => DataCache.arrCharData
        .Where(hero => hero.isUnlock)
        .Select(hero => hero.rank.ToString())
        .Any(name => name.Contains(rank, StringComparison.Ordinal) || (rank2.Length > 0 && name.Contains(rank2, StringComparison.Ordinal)));
}
