using WispBrawlers.Services.DravnNetWork;

namespace WispBrawlers.Services;

/// <summary>The one door from the screens to the services: ads, purchases, links, analytics and remote values.</summary>
public sealed partial class CC_Interface : Singleton<CC_Interface>
{
    const string FirstPlayKey = "FirstPlay";
    const float AppOpenDelay = 1;

    /// <summary>True until the menu has asked for the run's first app-open ad.</summary>
    public bool isJustLaunch = true;

    public static CC_Interface current => Required;

    public void ShowInterAds(string where, int level) => CC_Ads.Current.ShowInterstitial();

    /// <summary><paramref name="callback"/> runs once the video has been watched, and not at all otherwise.</summary>
    /// <remarks><paramref name="unrewarded"/> runs when a video that was ready ends without its reward.</remarks>
    public void ShowRewardAds(Action callback, string where, int level, Action? unrewarded = null) =>
        CC_Ads.Current.ShowRewardedAd(callback, unrewarded);

    /// <summary>The first call after installation never shows an ad.</summary>
    public void ShowAppOpenAd()
    {
        if (Prefs.Plain.GetInt(FirstPlayKey) == 0)
            Prefs.Plain.SetInt(FirstPlayKey, 1);
        else if (!VariableSystem.IsRemoveAds && !isOnPurchase && !isOnRate)
            After(AppOpenDelay, CC_Ads.Current.ShowAdIfReady);
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
            return;
        ReportActivation();
        NetManager.OnCallback += GetRemoteConfig;
    }

    protected override void Start() => GetRemoteConfig();

    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
            return;
        if (!isJustLaunch)
            ShowAppOpenAd();
        ReportActivation();
    }

    static void ReportActivation()
    {
        var social = Sdks.Current.Social;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(social.ActivateApp);
    }
}
