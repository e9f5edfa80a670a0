/*
 * Defines the logger's records as plain public fields filled from constructor arguments. Records
 * built on CSDeviceLog also copy region, version and platform from NetManager while being
 * constructed, so NetManager.Start must run first for them to describe the real device. Each
 * concrete record names itself through GetEvent, and NetManager.Send turns a record into JSON.
 */
using System.Text.Json.Serialization;

namespace WispBrawlers.Services.DravnNetWork;

/// <summary>A record that ends with the region, version and platform as they were when it was made.</summary>
public abstract class CSDeviceLog : CSMessage
{
    /// <summary>
    /// Unmarked members have order 0, so 1 moves these three behind the fields of derived records
    /// and clientTime.
    /// </summary>
    [JsonPropertyOrder(1)]
    public string country = NetManager.Instance.country;

    /// <summary>
    /// Before NetManager.Start this reads the initial "1.0", with "EN" and "PC" beside it. Reading
    /// Instance creates the manager if there is none.
    /// </summary>
    [JsonPropertyOrder(1)]
    public string version = NetManager.Instance.version;

    [JsonPropertyOrder(1)]
    public string platform = NetManager.Instance.platform;
}

/// <summary>A level that was played.</summary>
public sealed class CSLevelLog(int level, string difficulty, int duration, string status, string where) : CSDeviceLog
{
    public int level = level;
    public string difficulty = difficulty;
    public int duration = duration;
    public string status = status;
    public string where = where;

    /// <summary>
    /// The body runs after the base class has copied the device values, so it can blank them. The
    /// result is an empty record, apart from clientTime, which still holds the moment of creation.
    /// </summary>
    public CSLevelLog() : this(level: 0, difficulty: "", duration: 0, status: "", where: "") => country = version = platform = "";

    public override string GetEvent() => CoreEvents.CS_LEVEL_LOG;
}

/// <summary>A resource that was gained or spent.</summary>
public sealed class CSResourceLog(
    string flowType, string itemType, string itemId, string currency, int amount, int level)
    : CSDeviceLog
{
    public string flowType = flowType;
    public string itemType = itemType;
    public string itemId = itemId;
    public string currency = currency;
    public int amount = amount;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_RESOURCE_LOG;
}

/// <summary>A purchase.</summary>
public sealed class CSInAppLog(
    string productId, string transactionId, string purchaseToken, string currencyCode, string price, string where, int level)
    : CSDeviceLog
{
    public string productId = productId;
    public string transactionId = transactionId;
    public string purchaseToken = purchaseToken;
    public string currencyCode = currencyCode;
    /// <summary>
    /// Kept as the text it was given; nothing here parses or formats it.
    /// </summary>
    public string price = price;
    public string where = where;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_INAPP_LOG;
}

/// <summary>An ad that was shown.</summary>
public sealed class CSAdLog(
    string sessionId, string type, string adId, string adSource, string adName, string adWhere, int level)
    : CSDeviceLog
{
    public string sessionId = sessionId;
    public string type = type;
    public string adId = adId;
    public string adSource = adSource;
    public string adName = adName;
    public string adWhere = adWhere;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_AD_LOG;
}

/// <summary>How a shown ad ended.</summary>
public sealed class CSUpdateAdLog(string sessionId, string status) : CSMessage
{
    /// <summary>
    /// Of the fields declared here, the only one shared with CSAdLog, and so what can tie an ending
    /// to its ad. No device values are attached, as the base is CSMessage.
    /// </summary>
    public string sessionId = sessionId;
    public string status = status;

    public override string GetEvent() => CoreEvents.CS_UPDATE_AD_LOG;
}

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog(long timeLoadGame, int level) : CSMessage
{
    /// <summary>
    /// Stored as passed, with no unit applied or checked here.
    /// </summary>
    public long timeLoadGame = timeLoadGame;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_LOAD_GAME_LOG;
}
