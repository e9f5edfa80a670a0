/*
 * Checks the analytics dependencies at Start and, when they are available, switches collection on
 * and opens the gate that CC_Interface.LogEvent reads. Any other status leaves the gate shut, and
 * the session is then not counted at all.
 */
namespace WispBrawlers.Services.Analytics;

/// <summary>Starts the analytics service, and counts the session once it is ready.</summary>
public sealed class AnalyticsStarter : Singleton<AnalyticsStarter>
{
    public static AnalyticsStarter current => Required;

    public bool isAnalyticsReady { get; private set; }

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    protected override void Start()
    {
        // Taken before the request, so the callback posts to the engine that started it.
        var engine = Engine.Current;
        Sdks.Current.Analytics.CheckDependencies(status => engine.Post(() => OnChecked(status)));
    }

    void OnChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Analytics cannot start: {status}");
            return;
        }

        Sdks.Current.Analytics.EnableCollection();
        Sdks.Current.Analytics.EnableMessagingTokens();
        // Must precede the session call: LogEvent skips analytics while this is false.
        isAnalyticsReady = true;
        CC_Interface.current.LogSessionStart();
    }
}
