/*
 * Turns game events into typed records for the event logger. A public method fills a record from
 * its arguments, leaves an empty string in any field it takes no argument for, and passes it
 * through Sent, which calls the record's own Send and hands the same object back. The class has no
 * fields, so nothing carries over between calls.
 */
using WispBrawlers.Services.DravnNetWork;

namespace WispBrawlers.Services;

public enum LevelDifficulty { Easy, Normal, Hard, Hell, God }

public enum PassLevelStatus { Fail, Pass, FailAfterPassed, Repass }

public enum AdsType { RewardedVideo, Interstitial }

public enum FlowType { Source, Sink }

/// <summary>Builds the event logger's records. Each is handed to its send operation, which sends nothing, and returned.</summary>
public static class LogManager
{
    public static CSLevelLog LogLevel(int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        Sent(new CSLevelLog(level, Lower(difficulty), duration, Lower(status), where), isImportant: false);

    /// <param name="flowType">"source" or "sink".</param>
    public static CSResourceLog LogResource(string flowType, string itemType, string currency, int amount, int level) =>
        Sent(new CSResourceLog(Lower(flowType), Lower(itemType), itemId: "", currency, amount, level), isImportant: true);

    public static CSInAppLog LogInApp(string productId, string price, string where, int level) =>
        Sent(new CSInAppLog(productId, transactionId: "", purchaseToken: "", currencyCode: "", price, where, level), isImportant: false);

    /// <summary>
    /// The type keeps its casing here, as "RewardedVideo", because it does not go through Lower.
    /// </summary>
    public static CSAdLog LogAds(AdsType type, string adWhere, int level) =>
        Sent(new CSAdLog(sessionId: "", type.ToString(), adId: "", adSource: "", adName: "", adWhere, level), isImportant: true);

    /// <summary>
    /// The invariant culture keeps the text the same under any system language: FailAfterPassed
    /// becomes "failafterpassed".
    /// </summary>
    static string Lower(object name) => $"{name}".ToLowerInvariant();

    static T Sent<T>(T record, bool isImportant) where T : CSMessage
    {
        record.Send(isImportant);
        return record;
    }
}
