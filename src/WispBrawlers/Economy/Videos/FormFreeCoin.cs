/*
 * Pays coins for a watched video, then starts a stored wait before the next one, and also offers a
 * one-time bonus for joining the community and a way to the lucky wheel. A finished video runs
 * through OnCallbackWatchAds to AddTime, which stores the wait and has InitTimer redraw it. Update
 * repeats InitTimer as the seconds pass, until the video button returns. The wait and the joined
 * mark are both kept in the obscured preferences, and Open reads them again.
 */
using static System.FormattableString;

namespace WispBrawlers.Economy.Videos;

/// <summary>Coins for a video, with a wait between two, and the other ways to coins that cost nothing.</summary>
public sealed class FormFreeCoin : FormBase<FormFreeCoinView>
{
    public const string KeyDataVideoCoin = "WatchedvideoCoin_FreeShop";
    const string JoinedKey = "joingr";

    readonly StoredWait wait = new(KeyDataVideoCoin);
    /// <summary>
    /// The length of the wait in seconds. Open fills it in, so an AddTime before that would start a
    /// wait of zero.
    /// </summary>
    int timeWatchVideoFreeCoin;

    public static int coinGet => VideoRewards.Table.FreeCoins;

    /// <summary>The whole seconds until the next video.</summary>
    public int countdowntime_Video { get; private set; }

    public bool isWaitingForCanWatchAds => wait.SecondsLeft > 0;

    /// <summary>
    /// Setting it only changes the view; the saved mark is written separately in _JoinCommunity.
    /// </summary>
    public bool IsJoinGroup
    {
        get;
        set => View.ShowJoined(field = value);
    }

    public override void Open()
    {
        timeWatchVideoFreeCoin = CC_Interface.current.timeWatchAdsFreeCoin;
        IsJoinGroup = Prefs.Obscured.GetInt(JoinedKey) == 1;
        InitTimer();
        View.objJoinGroup.Active = CC_Interface.current.isOpenJoinGroup;
        base.Open();
    }

    public override void Close()
    {
        Underneath.Restore();
        base.Close();
    }

    /// <summary>Shows what is left of the stored wait, and forgets one that is over.</summary>
    public void InitTimer()
    {
        // Rounding up keeps 0.2 seconds as 1, so zero is reached only once the wait is really over
        // and its key may be cleared.
        countdowntime_Video = int.CreateSaturating(Math.Ceiling(wait.SecondsLeft));
        if (countdowntime_Video == 0)
            wait.Clear();
        var left = TimeSpan.FromSeconds(countdowntime_Video);
        // Total hours are used so that a wait of more than a day doesn't lose its days: 3725
        // seconds give 1:02:05, and 90000 give 25:00:00.
        View.txt_TimeCoin.Text = Invariant($"{(int)left.TotalHours}:{left:mm\\:ss}");
        (View.img_BlackTime.Active, View.Watch.Active) = (countdowntime_Video > 0, countdowntime_Video == 0);
    }

    public void AddTime()
    {
        wait.Start(timeWatchVideoFreeCoin);
        InitTimer();
    }

    public void _OnClickWatchVideo()
    {
        if (!isWaitingForCanWatchAds)
            CC_Interface.current.ShowRewardAds(OnCallbackWatchAds, "rewardads_freecoin", VariableSystem.levelMax);
    }

    public void OnCallbackWatchAds()
    {
        Payout.Coins(coinGet, "watchadsfreecoin");
        SoundController.Required.PlaySound(MenuSound.Gift);
        Forms.Get<PopupGetCoin>()._Init(coinGet);
        AddTime();
    }

    public void _JoinCommunity()
    {
        // The group opens on every click, but the bonus below is paid only while the joined mark
        // is unset.
        CC_Interface.current.JoinGroup();
        if (IsJoinGroup)
            return;
        Payout.Coins(VideoRewards.Table.JoinBonus, "joinCommunity");
        Forms.Get<PopupGetCoin>()._Init(VideoRewards.Table.JoinBonus);
        Prefs.Obscured.SetInt(JoinedKey, 1);
        IsJoinGroup = true;
    }

    public void _OnClickLuckyWheel()
    {
        MenuManager.Required.formLuckyWheel.Open();
        // Hides the form without Close, which would bring the main menu's heroes back through
        // Underneath.
        Node.Active = isOpened = false;
    }

    /// <summary>A rating earns nothing.</summary>
    public void _OnClickRate()
    {
    }

    protected override FormFreeCoinView BuildView() => new(this);

    protected override void Update()
    {
        // Compares whole seconds, so the label is rewritten only when its text would change. The
        // step to zero swaps the button back in, and after that the first condition ends the
        // polling.
        if (countdowntime_Video > 0 && Math.Ceiling(wait.SecondsLeft) != countdowntime_Video)
            InitTimer();
    }
}
