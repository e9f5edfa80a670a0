namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    public bool IsAdShowing => HouseCard.Showing is not null;

    /// <summary>Sits through the rewarded video that is showing, until its reward has been paid.</summary>
    public void WatchVideo()
    {
        RequireVideo();
        RunUntil(() => !IsAdShowing, withinSeconds: HouseCard.RewardedSeconds + 1);
        Tick(2);
    }

    /// <summary>Closes the rewarded video that is showing, before its reward.</summary>
    public void SkipVideo()
    {
        RequireVideo();
        CloseAd();
    }

    /// <summary>Closes a full-screen ad with Esc, if one is showing.</summary>
    public void CloseAd()
    {
        if (!IsAdShowing)
            return;
        Tap(KeyCode.Escape);
        Tick(2);
    }

    static void RequireVideo()
    {
        if (HouseCard.Showing is not { IsRewarded: true })
            throw new InvalidOperationException("No rewarded video is showing.");
    }
}
