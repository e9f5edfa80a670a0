namespace WispBrawlers.Services.Ads;

public sealed partial class CC_Ads
{
    Action? RewardedCompleteCallback;
    Action? RewardedFailedCallback;
    bool isWatchedVideo;
    int retryAttemptReward;

    static CC_Ads() => Statics.ResetOnBoot(() => OnRewardedVideoAds = null);

    /// <summary>Raised after every video that earned its reward.</summary>
    public static event Action? OnRewardedVideoAds;

    public bool isRewardAdsIsReady => rewarded is { IsReady: true };

    /// <summary>A video is showing, or has only just closed.</summary>
    public bool isShowingRewardAd { get; private set; }

    public void LoadRewardedAd() => rewarded?.Load();

    /// <summary>When the video closes, one of the two actions runs. With no video ready, neither does.</summary>
    public void ShowRewardedAd(Action? callback, Action? failedCallback = null)
    {
        if (rewarded is not { IsReady: true })
            return;
        (RewardedCompleteCallback, RewardedFailedCallback, isWatchedVideo) = (callback, failedCallback, false);
        rewarded.Show();
        CC_Interface.current.LogRewardAds();
    }

    void PrepareRewarded()
    {
        rewarded = Create(AdFormat.Rewarded, RewardAdUnitId);
        rewarded.Loaded += () => retryAttemptReward = 0;
        rewarded.LoadFailed += _ => BackOff(++retryAttemptReward, LoadRewardedAd);
        rewarded.Displayed += () => isShowingRewardAd = true;
        rewarded.DisplayFailed += _ => OnVideoHidden();
        rewarded.Rewarded += () => isWatchedVideo = true;
        rewarded.Hidden += OnVideoHidden;
        LoadRewardedAd();
    }

    void OnVideoHidden()
    {
        var watched = isWatchedVideo;
        var outcome = watched ? RewardedCompleteCallback : RewardedFailedCallback;
        (RewardedCompleteCallback, RewardedFailedCallback, isWatchedVideo) = (null, null, false);

        // First, so that a fault in the caller's action cannot leave the game without videos.
        LoadRewardedAd();
        After(QuietAfterAd, () => isShowingRewardAd = false);

        outcome?.Invoke();
        if (watched)
            OnRewardedVideoAds?.Invoke();
    }
}
