namespace WispBrawlers.Server;

/// <summary>The paths that the game asks for.</summary>
public static class Routes
{
    /// <summary>Answers whenever the server is up; the game's connectivity probe.</summary>
    public const string Probe = "/";

    public const string Upload = User + "index.php";
    public const string PvpLeaderboard = User + "getleaderboard.php";
    public const string TowerLeaderboard = User + "getleaderboardStage.php";
    public const string Ranks = User + "getmyrank.php";
    public const string RandomUser = User + "getrandomuser.php";
    public const string RemoteConfig = "/api/remote_config.jsp";
    public const string MoreGames = "/more_game/files/android.xml";

    const string User = "/wispbrawlers/api/user/";
}
