namespace WispBrawlers.Server.Profiles;

/// <summary>One of the lists that the game reads. The query's columns are the fields of the reply's rows.</summary>
/// <param name="PositionField">The field that gets each row's place in the list, from 1, if any does.</param>
sealed record Listing(string Query, string? PositionField = null)
{
    // Seq is the order of first uploads, so of two equal scores the older player stays ahead. A player without a score
    // is on no list, as the game shows none: so a rank is the place on the board that the game draws.
    public static readonly Listing PvpLeaderboard =
        new("SELECT Id, Name, IdNational, PvpPoint FROM profiles WHERE PvpPoint > 0 ORDER BY PvpPoint DESC, Seq LIMIT 100");

    public static readonly Listing TowerLeaderboard = new("""
        SELECT Id, Name, IdNational, StagePowerChallenge, CharStrongest FROM profiles
        WHERE StagePowerChallenge > 0 ORDER BY StagePowerChallenge DESC, Seq LIMIT 100
        """);

    public static readonly Listing Ranks =
        new("SELECT Id FROM profiles WHERE PvpPoint > 0 ORDER BY PvpPoint DESC, Seq LIMIT 1000", "row_number");

    // One seek in place of ORDER BY random(), which would read the whole table. The id lets a player who drew
    // their own profile know it, whatever name it was uploaded under.
    public static readonly Listing RandomUser = new("""
        SELECT Id, IdNational, Name, IdAvt FROM profiles
        WHERE Seq > (SELECT abs(random() % max(Seq)) FROM profiles) ORDER BY Seq LIMIT 1
        """);
}
