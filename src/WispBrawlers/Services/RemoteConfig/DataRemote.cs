/*
 * Holds the operator's settings as public fields that JSON deserialization fills by name. A field
 * missing from the JSON keeps its initializer, which is either a value from the service defaults
 * table or the type's own zero, false or null. RemoteConfigData.Parse then calls Checked, which
 * replaces unacceptable numbers in place and logs each replacement. One bad value therefore costs
 * only itself, and the rest of the document still takes effect.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace WispBrawlers.Services.RemoteConfig;

/// <summary>The values that the operator can change without a new release. The names are those of the JSON.</summary>
public sealed partial class DataRemote
{
    // What the game can live with: beyond these a reward or a wait would spoil play, whoever sent it.
    const int MostCoinsForPromotion = 1_000_000;
    /// <summary>
    /// 10,080 minutes; the limit below is the same week in seconds, 604,800.
    /// </summary>
    const int LongestSpinWaitMinutes = 7 * 24 * 60;
    const int LongestFreeCoinWaitSeconds = 7 * 24 * 60 * 60;

    public long ID_CommunityGroup;
    /// <summary>
    /// The positions in GiftHeroes are fixed by these six initializers, so reordering the table
    /// changes which hero is given, and fewer than six entries makes every construction throw.
    /// </summary>
    public int NewHeroTemplate1_RankA = ServiceDefaults.Table.GiftHeroes[0];
    public int NewHeroTemplate1_RankS = ServiceDefaults.Table.GiftHeroes[1];
    public int NewHeroTemplate1_RankSL1 = ServiceDefaults.Table.GiftHeroes[2];
    public int NewHeroTemplate2_RankA = ServiceDefaults.Table.GiftHeroes[3];
    public int NewHeroTemplate2_RankS = ServiceDefaults.Table.GiftHeroes[4];
    public int NewHeroTemplate2_RankSL1 = ServiceDefaults.Table.GiftHeroes[5];
    public int coinAddPush = ServiceDefaults.Table.CoinsForPromotion;
    public bool isOpenJoinGroup;
    public bool isForReviewIOS;
    public bool Ios_ReviewNewVersion;
    public bool Ios_ReviewOldVersion;
    public string? linkIconPush_And;
    public string? linkPushGame;
    public string? nameGamePush_And;
    public int timeSpinWait = ServiceDefaults.Table.SpinWaitMinutes;
    public int timeWatchAdsFreeCoin = ServiceDefaults.Table.FreeCoinWaitSeconds;
    public float version_adr;
    public float version_IOS;
    public float version_IosNew;
    public bool isPushGame_ios;
    public string? linkIconPush_ios;
    public string? linkPushGame_ios;
    public string? nameGamePush_ios;

    /// <summary>Puts back the default of each value that the game reads and could not live with, and logs which.</summary>
    public DataRemote Checked()
    {
        // A fresh instance carries the initializers' values, so the fallbacks cannot drift from
        // the defaults above.
        var defaults = new DataRemote();
        ID_CommunityGroup = InRange(nameof(ID_CommunityGroup), ID_CommunityGroup, 0, long.MaxValue, defaults.ID_CommunityGroup);
        // InRange works in long to serve the community id as well. The cast back loses nothing,
        // since the result is either the int passed in or the int default.
        coinAddPush = (int)InRange(nameof(coinAddPush), coinAddPush, 0, MostCoinsForPromotion, defaults.coinAddPush);
        timeSpinWait = (int)InRange(nameof(timeSpinWait), timeSpinWait, 0, LongestSpinWaitMinutes, defaults.timeSpinWait);
        timeWatchAdsFreeCoin =
            (int)InRange(nameof(timeWatchAdsFreeCoin), timeWatchAdsFreeCoin, 0, LongestFreeCoinWaitSeconds, defaults.timeWatchAdsFreeCoin);
        version_adr = Version(nameof(version_adr), version_adr, defaults.version_adr);
        version_IOS = Version(nameof(version_IOS), version_IOS, defaults.version_IOS);
        return this;
    }

    /// <summary>A version is major.minor, as "1.5"; anything else is no newer version.</summary>
    public static bool IsVersion(float version) => MajorMinor().IsMatch(version.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Both bounds are inclusive: 1,000,000 promotion coins pass, while 1,000,001 gives the
    /// default, not the nearest limit.
    /// </summary>
    static long InRange(string name, long value, long lowest, long highest, long fallback)
    {
        if (value >= lowest && value <= highest)
            return value;
        Refused(name, value.ToString(CultureInfo.InvariantCulture), fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    /// <summary>
    /// The test is on the number's text: 0 and 1.5 pass, while -1, 1.2345, 12345 and infinity fall
    /// back.
    /// </summary>
    static float Version(string name, float value, float fallback)
    {
        if (IsVersion(value))
            return value;
        Refused(name, value.ToString(CultureInfo.InvariantCulture), fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    /// <summary>
    /// Takes text so that long and float values share one message.
    /// </summary>
    static void Refused(string name, string value, string fallback) =>
        Log.Warn($"The remote configuration's {name} of {value} is out of range; {fallback} holds.");

    [GeneratedRegex(@"^[0-9]{1,4}(\.[0-9]{1,3})?$")]
    private static partial Regex MajorMinor();
}
