/*
 * Turns game happenings into named events, thinned out to chosen milestones. Stored counters
 * supply the running totals for ads and sessions, while purchase clicks, levels and gift days come
 * from the caller. LogEvent then passes the name to analytics and the social service, and
 * AttributionTracking applies its own, different milestones to the same counts.
 */
using WispBrawlers.Services.Analytics;

namespace WispBrawlers.Services;

public sealed partial class CC_Interface
{
    const string InterstitialsKey = "ShowInterCount";
    const string VideosKey = "ShowRVCount";
    const string SessionsKey = "session_start";
    const string NewestLevelKey = "newestLevel";

    /// <summary>Nothing is queued: a service that is not ready misses the event.</summary>
    public void LogEvent(string eventName)
    {
        if (AnalyticsStarter.current.isAnalyticsReady)
            Sdks.Current.Analytics.LogEvent(eventName);
        // Checked apart from analytics, so one service can receive an event that the other misses.
        if (Sdks.Current.Social.IsInitialized)
            Sdks.Current.Social.LogAppEvent(eventName);
    }

    public void LogInter()
    {
        // The count rises even if no service is ready, so a milestone missed now does not come
        // round again.
        var count = Counters.Raise(InterstitialsKey);
        if (count is 3 or 5 or 10)
            LogEvent($"inter_show_{count}");
        AttributionTracking.LogInter(count);
    }

    public void LogRewardAds()
    {
        var count = Counters.Raise(VideosKey);
        AttributionTracking.LogRewardAds(count);
        if (count is 1 or 3 or 5)
            LogEvent($"reward_show_{count}");
    }

    public void LogClickIAP(int clickCount)
    {
        // Two digits at least: the third click gives Ad_clickIAP_03.
        if (clickCount is 3 or 5 or 10 or 15 or 20)
            LogEvent($"Ad_clickIAP_{clickCount:00}");
    }

    public void LogSessionStart()
    {
        var session = Counters.Raise(SessionsKey);
        AttributionTracking.LogSessionStart();
        // Sessions 1 and 2 reach only the attribution service, which has milestones for them.
        if (session is >= 3 and <= 10)
            LogEvent($"session_start_{session}");
    }

    /// <summary>Reports a story level only when it is the highest won so far.</summary>
    public void LogEventWin(int level)
    {
        if (Prefs.Plain.GetInt(NewestLevelKey) >= level)
            return;
        // Stored before the milestone test, so winning level 12 reports nothing yet still silences
        // a later first win of level 10.
        Prefs.Plain.SetInt(NewestLevelKey, level);
        // Here "and" binds before "or": levels 1 to 10, 20, 30 and 50 pass. Level 7 sends
        // Ad_winLevel_007 but no attribution event; level 20 sends both.
        if (level is not (>= 1 and <= 10 or 20 or 30 or 50))
            return;
        LogEvent($"Ad_winLevel_{level:000}");
        AttributionTracking.LogPassLevel(level);
    }

    public void LogDailyGift(int day)
    {
        if (day <= 15)
            LogEvent($"Ad_dailyGift_day{day}");
    }

    public void LogBuyHero(string heroName) => LogEvent($"BuyHero_{heroName}");
}
