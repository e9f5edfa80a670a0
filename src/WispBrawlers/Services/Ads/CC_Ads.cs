using WispBrawlers.Services.Analytics;

namespace WispBrawlers.Services.Ads;

/// <summary>Drives the first ad provider: keeps each format loaded, shows it when asked, and reports what it earns.</summary>
public sealed partial class CC_Ads : Singleton<CC_Ads>
{
    /// <summary>A plain preference: 1 opens the provider's test screen at a developer's start.</summary>
    public const string TestScreenKey = "enabledMediation";

    /// <summary>For so long after an interstitial or a video, an app-open ad still holds off.</summary>
    const float QuietAfterAd = 2;

    const float QuietAfterAppOpen = 8;
    const int LongestBackOffPower = 6;
    const string RevenueCurrency = "USD";

    readonly IAdProvider provider = Sdks.Current.Mediation ?? new HouseAds();
    readonly TimeFreeze freeze = new();

    readonly string interAdUnitId = ServiceSettings.AdUnit(AdFormat.Interstitial);
    readonly string RewardAdUnitId = ServiceSettings.AdUnit(AdFormat.Rewarded);
    readonly string AppOpenAdUnitId = ServiceSettings.AdUnit(AdFormat.AppOpen);
    readonly string mrecAdUnitId = ServiceSettings.AdUnit(AdFormat.Rectangle);

    // Null until the provider has started.
    Ad? appOpen;
    Ad? interstitial;
    Ad? rewarded;
    Ad? rectangle;

    int retryAttemptInter;

    public static CC_Ads Current => Required;

    /// <summary>An interstitial of either provider is showing, or has only just closed.</summary>
    public bool isShowingNormalAd { get; private set; }

    /// <summary>The app-open ad is showing, or has only just closed.</summary>
    public bool isShowingAOA { get; private set; }

    /// <summary>Game time is standing still under an ad.</summary>
    public bool IsStoppingTime => freeze.IsOn;

    public void LoadInterstitial() => interstitial?.Load();

    public void ShowInterstitial()
    {
        if (interstitial is not { IsReady: true })
        {
            AppOpenAdManager.Required.ShowInterstitialAd();
            return;
        }

        interstitial.Show();
        CC_Interface.current.LogInter();
    }

    /// <summary>Shows an app-open ad, unless another full-screen ad is too recent.</summary>
    public void ShowAdIfReady()
    {
        var fallback = AppOpenAdManager.Required;
        if (isShowingAOA || isShowingNormalAd || fallback.isShowingAd)
        {
            Log.Debug($"No app-open ad: own {isShowingAOA}, interstitial {isShowingNormalAd}, fall-back {fallback.isShowingAd}");
        }
        else if (appOpen is { IsReady: true })
        {
            IServiceHub.ShowOverlay(true);
            appOpen.Show();
        }
        else
        {
            fallback.ShowAdIfAvailable();
            appOpen?.Load();
        }
    }

    /// <summary>Stops the game under an interstitial of either provider, and keeps <see cref="isShowingNormalAd"/>.</summary>
    internal void WatchInterstitial(Ad ad)
    {
        freeze.During(ad);
        ad.Displayed += () => isShowingNormalAd = true;
        ad.Hidden += () => After(QuietAfterAd, () => isShowingNormalAd = false);
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
            return;
        Node.Add(freeze);
        provider.Start(ServiceSettings.MediationKey, () =>
        {
            PrepareAppOpen();
            PrepareInterstitial();
            PrepareRewarded();
            PrepareRectangle();
            if (AppInfo.Current.IsDev && Prefs.Plain.GetInt(TestScreenKey) == 1)
                provider.ShowTestScreen();
        });
    }

    void PrepareAppOpen()
    {
        appOpen = Create(AdFormat.AppOpen, AppOpenAdUnitId);
        freeze.During(appOpen);
        appOpen.Displayed += () => isShowingAOA = true;
        appOpen.Hidden += OnOver;
        appOpen.DisplayFailed += _ => OnOver();
        appOpen.Load();

        void OnOver()
        {
            After(QuietAfterAppOpen, () => isShowingAOA = false);
            IServiceHub.ShowOverlay(false);
            appOpen.Load();
        }
    }

    void PrepareInterstitial()
    {
        interstitial = Create(AdFormat.Interstitial, interAdUnitId);
        WatchInterstitial(interstitial);
        interstitial.Loaded += () => retryAttemptInter = 0;
        interstitial.LoadFailed += _ => BackOff(++retryAttemptInter, LoadInterstitial);
        interstitial.DisplayFailed += _ => LoadInterstitial();
        interstitial.Hidden += LoadInterstitial;
        LoadInterstitial();
    }

    Ad Create(AdFormat format, string unit)
    {
        var ad = provider.Create(format, unit);
        ad.LoadFailed += reason => Log.Warn($"The {format} ad did not load: {reason}");
        ad.DisplayFailed += reason => Log.Warn($"The {format} ad did not show: {reason}");
        ad.Paid += revenue => ReportRevenue(ad, revenue);
        return ad;
    }

    void BackOff(int failures, Action load) => After(1 << Math.Min(failures, LongestBackOffPower), load);

    void ReportRevenue(Ad ad, AdRevenue revenue)
    {
        if (AnalyticsStarter.current.isAnalyticsReady)
        {
            EventParameter[] parameters =
            [
                new("ad_platform", provider.Name),
                new("ad_source", revenue.Network),
                new("ad_unit_name", ad.Unit, IsSetting: true),
                new("ad_format", ad.Format.ToString()),
                new("value", revenue.Value),
                new("currency", RevenueCurrency),
            ];
            Sdks.Current.Analytics.LogEvent("ad_impression", parameters);
            Sdks.Current.Analytics.LogEvent("ad_impression_mediation", parameters);
        }
        AttributionTracking.LogAdRevenue(revenue.Network, AttributionTracking.MediationName, revenue.Value, RevenueCurrency);
    }
}
