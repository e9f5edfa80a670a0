/*
 * Keeps one app-open ad and one interstitial from the second provider, for CC_Ads to use when its
 * own are not ready. Once the provider has started, both are requested; a failed load moves down
 * that format's ladder through Descend. An app-open ad is replaced after it closes or fails to
 * show, whereas an interstitial is requested again only by the next ShowInterstitialAd that finds
 * none ready. The two classes read each other's showing flags to keep full-screen ads apart.
 */
using WispBrawlers.Services.Analytics;

namespace WispBrawlers.Services.Ads;

/// <summary>Drives the fall-back ad provider, whose app-open ad and interstitial each come from a ladder of three units.</summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>
{
    const int Tiers = 3;
    const float QuietAfterAppOpen = 10;

    readonly IAdProvider provider = Sdks.Current.FallbackAds ?? new HouseAds();

    readonly string ID_TIER_1 = ServiceSettings.FallbackAdUnit(AdFormat.AppOpen, tier: 1);
    readonly string ID_TIER_2 = ServiceSettings.FallbackAdUnit(AdFormat.AppOpen, tier: 2);
    readonly string ID_TIER_3 = ServiceSettings.FallbackAdUnit(AdFormat.AppOpen, tier: 3);
    readonly string ID_INTER_TIER_1 = ServiceSettings.FallbackAdUnit(AdFormat.Interstitial, tier: 1);
    readonly string ID_INTER_TIER_2 = ServiceSettings.FallbackAdUnit(AdFormat.Interstitial, tier: 2);
    readonly string ID_INTER_TIER_3 = ServiceSettings.FallbackAdUnit(AdFormat.Interstitial, tier: 3);

    Ad? appOpenAd;
    Ad? interstitial;
    /// <summary>
    /// Tiers count from 1. A successful load leaves the number alone, so the next request begins at
    /// the tier that last loaded.
    /// </summary>
    int tierIndex = 1;
    int tier_inter_index = 1;

    /// <summary>Its app-open ad is showing, or has only just closed.</summary>
    public bool isShowingAd { get; private set; }

    public bool IsAdAvailable => appOpenAd is not null;

    /// <summary>Loads an app-open ad, trying each remaining tier once.</summary>
    public void LoadAd()
    {
        var ad = Create(AdFormat.AppOpen, tierIndex, [ID_TIER_1, ID_TIER_2, ID_TIER_3]);
        // Held only once loaded, so IsAdAvailable stays false during a request. The interstitial
        // is stored at once and relies on IsReady instead.
        ad.Loaded += () => appOpenAd = ad;
        ad.LoadFailed += _ => Descend(ref tierIndex, LoadAd);
        ad.Displayed += () => isShowingAd = true;
        ad.DisplayFailed += _ => ReplaceAppOpenAd();
        ad.Hidden += () =>
        {
            // The flag outlives the ad by ten seconds, and CC_Ads.ShowAdIfReady opens no app-open
            // ad while it is set.
            After(QuietAfterAppOpen, () => isShowingAd = false);
            ReplaceAppOpenAd();
        };
        ad.Load();
    }

    public void ShowAdIfAvailable()
    {
        var ads = CC_Ads.Current;
        if (appOpenAd is not { IsReady: true } || isShowingAd || ads.isShowingNormalAd || ads.isShowingRewardAd)
        {
            Log.Debug($"No fall-back app-open ad: held {IsAdAvailable}, own {isShowingAd}, "
                + $"interstitial {ads.isShowingNormalAd}, video {ads.isShowingRewardAd}");
            return;
        }

        // The overlay goes up before the ad; ReplaceAppOpenAd takes it down on both ways out,
        // closing and failing to show.
        IServiceHub.ShowOverlay(true);
        appOpenAd.Show();
    }

    /// <summary>Loads an interstitial, trying each remaining tier once.</summary>
    public void RequestAndLoadInterstitialAd()
    {
        interstitial = Create(AdFormat.Interstitial, tier_inter_index, [ID_INTER_TIER_1, ID_INTER_TIER_2, ID_INTER_TIER_3]);
        interstitial.LoadFailed += _ => Descend(ref tier_inter_index, RequestAndLoadInterstitialAd);
        // Each request makes a new ad object, so each must be watched anew, or game time would run
        // on beneath it and isShowingNormalAd would stay false.
        CC_Ads.Current.WatchInterstitial(interstitial);
        interstitial.Load();
    }

    /// <summary>Shows the interstitial when one is loaded, and otherwise loads one for next time.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitial is { IsReady: true })
            interstitial.Show();
        else
            RequestAndLoadInterstitialAd();
    }

    public void DestroyInterstitialAd() => interstitial?.Destroy();

    protected override void Awake()
    {
        base.Awake();
        // A destroyed instance must not start the provider a second time.
        if (IsDestroyed)
            return;
        provider.Start(ServiceSettings.FallbackAdsKey, () =>
        {
            LoadAd();
            RequestAndLoadInterstitialAd();
        });
    }

    /// <summary>Tries the next tier; after the last, the ladder rests at its top until it is asked again.</summary>
    static void Descend(ref int tier, Action load)
    {
        // If tiers 1, 2 and 3 fail in turn, the number reaches 4, goes back to 1 and nothing is
        // loaded, which ends the chain of retries.
        if (++tier <= Tiers)
            load();
        else
            tier = 1;
    }

    Ad Create(AdFormat format, int tier, ReadOnlySpan<string> ladder)
    {
        var ad = provider.Create(format, ladder[tier - 1]);
        ad.LoadFailed += reason => Log.Warn($"The fall-back {format} ad of tier {tier} did not load: {reason}");
        ad.DisplayFailed += reason => Log.Warn($"The fall-back {format} ad did not show: {reason}");
        ad.Paid += paid => AttributionTracking.LogAdRevenue(provider.Name, AttributionTracking.FallbackName, paid.Value, paid.Currency);
        return ad;
    }

    void ReplaceAppOpenAd()
    {
        IServiceHub.ShowOverlay(false);
        // Dropped before the new request, so the spent ad is not offered while the next one loads.
        appOpenAd = null;
        LoadAd();
    }
}
