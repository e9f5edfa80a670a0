/*
 * Loads and stores the two counters that Prefs.Obscured keeps for each league: Of reads a pair,
 * Save writes one back, and Total adds up the pairs that ByLeague yields. A record is a copy, so a
 * changed one must be passed to Save to last.
 */
namespace WispBrawlers.State;

/// <summary>The player's PvP wins and matches, in one league or in all.</summary>
public readonly record struct MatchRecord(int Won, int Played)
{
    /// <summary>
    /// Runs anew each time it is walked, so the save is read again; it covers all seven values of
    /// LuagueType, AllAboves included.
    /// </summary>
    public static IEnumerable<MatchRecord> ByLeague => Enum.GetValues<LuagueType>().Select(Of);

    /// <summary>
    /// Walks the leagues twice, once for each sum.
    /// </summary>
    public static MatchRecord Total => new(ByLeague.Sum(record => record.Won), ByLeague.Sum(record => record.Played));

    /// <summary>The win rate, rounded down.</summary>
    public int Percent => Played < 1 ? 0 : Math.Clamp((int)(100f * Won / Played), 0, 100);

    public static MatchRecord Of(LuagueType league) => new(Prefs.Obscured.GetInt(WonKey(league)), Prefs.Obscured.GetInt(PlayedKey(league)));

    /// <summary>
    /// Replaces both counters of the league and adds nothing to them, so start from the record that
    /// Of returns.
    /// </summary>
    public void Save(LuagueType league)
    {
        Prefs.Obscured.SetInt(WonKey(league), Won);
        Prefs.Obscured.SetInt(PlayedKey(league), Played);
    }

    /// <summary>
    /// Amateur has the value 1, so its wins are under keyCountMatchWinLeague1.
    /// </summary>
    static string WonKey(LuagueType league) => KeyData.Indexed(KeyData.keyCountMatchWinLeague, (int)league);

    static string PlayedKey(LuagueType league) => KeyData.Indexed(KeyData.keyCountMatchLeague, (int)league);
}
