namespace WispBrawlers.Core.Screens;

/// <summary>Shows an amount just gained for two seconds, in a corner, clear of the goods that came with it. It takes no input.</summary>
public sealed class EffectGetPoint : FormBase
{
    const float ShownSeconds = 2;

    Sequence? waitClose;

    public Label txtCoin { get; } = Kit.Title("", size: 40);

    /// <summary>What was gained: coins, unless the owner sets another picture.</summary>
    public Image imgIcon { get; } = Kit.Icon(Icons.Coin, 58);

    public int point { get; private set; }

    public override FormLayer Layer => FormLayer.Notice;

    public void _Init(int point)
    {
        this.point = point;
        txtCoin.Text = "+" + Utils.formatStringWithDot(point);
        Open();
    }

    public override void Open()
    {
        // A second gain plays from the start and gets its full time.
        waitClose?.Stop();
        Node.Active = false;
        base.Open();
        waitClose = Run(IEWaitClose(ShownSeconds));
    }

    /// <summary>The amount on its strip, the part that the player reads.</summary>
    public Widget Badge { get; private set; } = null!;

    // The lower corner: close and back buttons sit at the top of their popups and screens, and this must never hide one.
    protected override Widget Build() => Kit.Stack(
        Kit.Glow(Palette.Ink, 460).Sized(height: 220),
        Kit.Rays(Palette.Gold.WithAlpha(0.8f), 230),
        Badge = Kit.Strip(imgIcon.Margins(left: -20), txtCoin).Pad(34, 2)
            .On(Plates.Strip with { Rim = Palette.Gold, Glow = Palette.Ember, Edge = 4 }))
        .At(Anchor.BottomRight, 28, 40).PoppingIn().SlidingIn(x: 0, y: 50);

    IEnumerator<Wait> IEWaitClose(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Close();
    }
}
