namespace WispBrawlers.Modes.Pvp;

/// <summary>What the lobby shows of one league.</summary>
public sealed class LeagueData(LuagueType league)
{
    public LuagueType luagueType => league;

    public int matchPlayed { get; private set; }

    public int matchWin { get; private set; }

    public int winRate { get; private set; }

    /// <summary>An invented figure.</summary>
    public int playerOnline { get; private set; }

    /// <summary>Wins by matches in whole numbers, so 1 only for a player who has never lost.</summary>
    public int GetWinRate() => matchPlayed == 0 ? 0 : matchWin / matchPlayed;

    public void RandomPlayerOnline(int min, int max) => playerOnline = Rng.Range(min, max);

    public void Refresh()
    {
        (matchWin, matchPlayed) = MatchRecord.Of(league);
        winRate = GetWinRate();
        var online = Leagues.All[(int)league].minMaxFakeUserOnline;
        RandomPlayerOnline(online[0], online[1]);
    }
}
