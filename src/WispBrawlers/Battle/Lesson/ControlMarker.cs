namespace WispBrawlers.Battle.Lesson;

/// <summary>A pulsing ring and an arrow that stay on a control of the HUD, whatever the window's size.</summary>
public sealed class ControlMarker : Widget
{
    const float RingMargin = 26;

    readonly Widget target;

    /// <param name="target">The control.</param>
    /// <param name="keyCap">Stands in for the control's own, which the ring crosses.</param>
    public ControlMarker(Widget target, Widget? keyCap = null)
    {
        this.target = target;
        this.At(Anchor.TopLeft).Sized(target.Width + RingMargin, target.Height + RingMargin).Holding(
            new Image(Art.Get("hud/ring")).Covering().Pulsing(0.08f, period: 0.8f),
            keyCap?.Floating(Anchor.Bottom, y: -5),
            Kit.Stack(Kit.Glow(Palette.Gold.WithAlpha(0.7f), 150), Kit.Icon(Icons.ArrowDown, 64))
                .Floating(Anchor.Top, y: -78).Bobbing(9, period: 0.8f));
    }

    protected override void Step(float seconds) =>
        LocalPosition = new Vector3(ParentWidget!.FromScreen(target.ScreenCenter) - Size / 2, 0);
}
