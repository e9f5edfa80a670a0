/*
 * Gathers the player's profile from the app, the saved profile and VariableSystem into one
 * immutable record. OfPlayer reads the values as they are at the call, so a later change needs a
 * new record. Results kept per league are packed into one string each by ByLeague.
 */
namespace WispBrawlers.Modes.Online;

/// <summary>The player's profile as the server knows it. The names and their order are those on the wire.</summary>
public sealed record DataUser(
    string Id,
    string Name,
    int IdNational,
    int IdAvt,
    int Coin,
    int PvpPoint,
    int PvpCoin,
    string WinRate,
    string MatchWon,
    string MatchPlayed,
    int MaxLevelUnlocked,
    int MaxDPS,
    int CharUnlocked,
    int CharStrongest,
    int BPCharStrongest,
    int TotalBP,
    int StagePowerChallenge)
{
    /// <summary>
    /// Named arguments tie each value to its field, as swapped neighbours of the same type would
    /// still compile.
    /// </summary>
    public static DataUser OfPlayer() => new(
        Id: AppInfo.Current.DeviceId,
        Name: PlayerProfile.Name,
        IdNational: PlayerProfile.Flag,
        IdAvt: PlayerProfile.Avatar,
        Coin: VariableSystem.Coins,
        PvpPoint: VariableSystem.PointPvp,
        PvpCoin: VariableSystem.CoinPvp,
        WinRate: ByLeague(record => record.Percent),
        MatchWon: ByLeague(record => record.Won),
        MatchPlayed: ByLeague(record => record.Played),
        MaxLevelUnlocked: VariableSystem.LevelMax,
        MaxDPS: 0,
        CharUnlocked: VariableSystem.CountHeroUnlocked,
        CharStrongest: VariableSystem.IdHeroStrongestAll,
        BPCharStrongest: VariableSystem.StrongestHeroBP,
        TotalBP: 0,
        StagePowerChallenge: VariableSystem.IndexFloorSaved);

    /// <summary>
    /// Joins one figure per league in the order of MatchRecord.ByLeague: 12, 5 and 0 wins give
    /// "12-5-0".
    /// </summary>
    static string ByLeague(Func<MatchRecord, int> figure) => string.Join('-', MatchRecord.ByLeague.Select(figure));
}
