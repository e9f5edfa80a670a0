namespace WispBrawlers.Economy.Wheel;

/// <summary>The free, video and paid spins, each with the countdown or the price that goes with it.</summary>
public sealed class SpinButtons : Column
{
    const float FlyHeight = 90;

    public SpinButtons(Action onFree, Action onVideo, Action onPay)
    {
        btnFree = Kit.MainButton(Key.FreeSpin, onFree, Icons.Wheel).Holding(FreeMark).Wide();
        btnVSpin = Kit.VideoButton(Key.Spin, onVideo).Wide().Named("VideoSpin");
        btnPay = Kit.PriceButton(Icons.Coin, "", onPay).Wide().Sized(height: 58).Named("PaidSpin");
        this.Spaced(28).Wide().Holding(
            Kit.Stack(btnFree, Countdown(txtCountTimeFree)).Wide(),
            Kit.Row(
                Kit.Stack(btnVSpin, Countdown(CountTimeText)).Wide().Grow(),
                Kit.Stack(btnPay, txtFly.Floating(Anchor.Center)).Wide().Grow()).Wide());
    }

    public Button btnFree { get; }

    public Button btnVSpin { get; }

    public Button btnPay { get; }

    /// <summary>Says that the free spin is ready.</summary>
    public Widget FreeMark { get; } = Kit.Dot();

    public Label txtCountTimeFree { get; } = Kit.Heading("", 21, Palette.Cyan).Sized(100);

    /// <summary>The video spin's countdown.</summary>
    public Label CountTimeText { get; } = Kit.Heading("", 21, Palette.Cyan).With(label => label.MinWidth = 66);

    public Label txtCoinPay => btnPay.Label!;

    /// <summary>The price, as it floats away from the paid button.</summary>
    public Label txtFly { get; } = Kit.Heading("", 34, Palette.Gold).Hidden();

    /// <summary>Shows a countdown, or with no text hides it.</summary>
    public static void ShowWait(Label countdown, string? timeLeft) =>
        (countdown.ParentWidget!.Active, countdown.Text) = (timeLeft is not null, timeLeft ?? "");

    public void Fly(float seconds)
    {
        Tween.KillAll(txtFly);
        (txtFly.Active, txtFly.Alpha, txtFly.LocalPosition) = (true, 1, Vector3.Zero);
        Tween.LocalMove(txtFly, new Vector3(0, -FlyHeight, 0), seconds);
        Tween.Fade(txtFly, 0, seconds).With(Ease.InQuad);
    }

    static Row Countdown(Label time) =>
        Kit.Strip(Kit.Icon(Icons.Clock, 24), time).Spaced(4).Pad(14, 0).Sized(height: 30).Floating(Anchor.Top, y: -23).Hidden();
}
