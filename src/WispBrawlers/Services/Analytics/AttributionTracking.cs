/*
 * Forwards progress counts to the attribution service, but only when a count lands exactly on a
 * listed milestone. Callers pass running totals, except for sessions, which are counted here. Ad
 * revenue takes its own path and is forwarded on each call.
 */
namespace WispBrawlers.Services.Analytics;

/// <summary>The milestones and ad revenue that the attribution service is told of.</summary>
public static class AttributionTracking
{
    /// <summary>The short name under which impressions of the first ad provider are reported.</summary>
    public const string MediationName = "mediation";

    public const string FallbackName = "fallback";

    const string SessionsKey = "SessionStartCount";

    static IAttribution Service => Sdks.Current.Attribution;

    public static void LogInter(int count) => SendAt([3, 5, 10], "af_inters_", count);

    public static void LogRewardAds(int count) => SendAt([1, 3, 5, 10], "af_rv_", count);

    public static void LogPassLevel(int level) => SendAt([1, 3, 4, 5, 10, 20], "af_pass_level_", level);

    /// <summary>
    /// Raises a stored count of its own, apart from the one CC_Interface keeps for sessions, so a
    /// second call in one run counts twice.
    /// </summary>
    public static void LogSessionStart() => SendAt([1, 2, 3, 4, 5, 10], "af_session_start_", Counters.Raise(SessionsKey));

    public static void LogAdRevenue(string adNetwork, string mediationNetwork, double eventRevenue, string revenueCurrency)
    {
        // Any name other than MediationName is reported as Fallback, unknown ones included.
        var kind = mediationNetwork == MediationName ? MediationKind.Mediation : MediationKind.Fallback;
        Service.LogAdRevenue(adNetwork, kind, eventRevenue, revenueCurrency);
    }

    /// <summary>
    /// Matches exactly: an interstitial count of 5 sends af_inters_5, while 4 or 6 sends nothing.
    /// </summary>
    static void SendAt(ReadOnlySpan<int> milestones, string prefix, int count)
    {
        if (milestones.Contains(count))
            Service.SendEvent($"{prefix}{count}");
    }
}
