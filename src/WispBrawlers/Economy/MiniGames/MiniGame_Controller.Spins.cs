using WispBrawlers.Economy.Wheel;

namespace WispBrawlers.Economy.MiniGames;

// The three ways to spin, and the waits of the two that cost nothing.
public sealed partial class MiniGame_Controller
{
    const string VipSpinKey = "luckywheelbyVip";
    const float FlyTextSeconds = 2.3f;
    const float WaitingAlpha = 143 / 255f;

    static readonly StoredWait FreeWait = new("nextspinFreeTIme");
    static readonly StoredWait VideoWait = new("nextspin");

    SpinKind spin;
    Sequence? flyText;

    enum SpinKind
    {
        None,
        Free,
        Video,
        Paid,
    }

    public static bool flagActiveFree => FreeWait.SecondsLeft <= 0;

    public static bool flagActiveVideo => VideoWait.SecondsLeft <= 0;

    /// <summary>The wait after a free spin, in seconds.</summary>
    public static int _TimeToReset => WheelTable.Standard.freeWaitSeconds;

    /// <summary>The wait after a video spin, in minutes.</summary>
    public static int _TimeToNextRound => CC_Interface.current.timeSpinWait;

    public required SpinButtons Buttons { get; init; }

    public bool isSpinFree => spin == SpinKind.Free;

    public bool isSpinVideo => spin == SpinKind.Video;

    public bool isSpinPay => spin == SpinKind.Paid;

    static int SpinPrice => WheelTable.Standard.spinPrice;

    public static void SetTimeFree() => FreeWait.Start(_TimeToReset);

    public static void SetTimeVideo() => VideoWait.Start(_TimeToNextRound * 60);

    /// <summary>Empties the waits that are over, and lets the buttons follow.</summary>
    public void InitTimer()
    {
        if (flagActiveFree)
        {
            FreeWait.Clear();
            Prefs.Obscured.SetInt(VipSpinKey, 0);
        }
        if (flagActiveVideo)
            VideoWait.Clear();

        Buttons.FreeMark.Active = flagActiveFree;
        Buttons.btnFree.Interactable = flagActiveFree && !spinning;
        Buttons.btnVSpin.Interactable = flagActiveVideo && !spinning;
        ChangeColorText(Buttons.btnFree.Interactable);
        ShowCountdowns();
    }

    /// <summary>The free spin.</summary>
    public void AllowRound() => Spin(SpinKind.Free);

    public void AllowVideoRound() => Spin(SpinKind.Video);

    public void AllowPayRound()
    {
        var menu = MenuManager.Required;
        if (spinning)
            return;
        if (VariableSystem.Coins < SpinPrice)
        {
            menu.formPopupNoCoin.Open();
            return;
        }

        VariableSystem.SpendCoins(SpinPrice);
        VariableSystem.LogResource("sink", WheelPrize.Source, SpinPrice);
        menu.formLuckyWheel.UpdateTxtCoin();
        flyText?.Stop();
        flyText = Run(IEDisableFlyText());
        Spin(SpinKind.Paid);
    }

    /// <summary>Uses up the VIP button. It starts no spin, which is why the screen never shows that button.</summary>
    public void AllowRoundVip()
    {
        Prefs.Obscured.SetInt(VipSpinKey, 1);
        Buttons.btnPay.Interactable = false;
    }

    public void ChangeColorText(bool active) => Buttons.btnFree.Label!.Alpha = active ? 1 : WaitingAlpha;

    protected override void Update()
    {
        if ((Buttons.txtCountTimeFree.IsActiveInScene && flagActiveFree)
            || (Buttons.CountTimeText.IsActiveInScene && flagActiveVideo))
            InitTimer();
        else
            ShowCountdowns();
    }

    void ShowCountdowns()
    {
        // The wait of the spin under way shows only once the wheel has stopped.
        SpinButtons.ShowWait(Buttons.txtCountTimeFree,
            flagActiveFree || isSpinFree ? null : WaitText.WithHours(FreeWait.SecondsLeft));
        SpinButtons.ShowWait(Buttons.CountTimeText,
            flagActiveVideo || isSpinVideo ? null : WaitText.Short(VideoWait.SecondsLeft));
    }

    /// <summary>Starts the wait that the present spin costs.</summary>
    void StartWait()
    {
        if (isSpinFree)
            SetTimeFree();
        else if (isSpinVideo)
            SetTimeVideo();
    }

    void Spin(SpinKind kind)
    {
        if (spinning)
            return;

        (spinning, spin) = (true, kind);
        StartWait();
        Buttons.btnFree.Interactable = Buttons.btnVSpin.Interactable = Buttons.btnPay.Interactable = false;
        ChangeColorText(active: false);
        _Game.StartRound();
    }

    IEnumerator<Wait> IEDisableFlyText()
    {
        Buttons.Fly(FlyTextSeconds);
        yield return Wait.Seconds(FlyTextSeconds);
        Buttons.txtFly.Active = false;
    }
}
