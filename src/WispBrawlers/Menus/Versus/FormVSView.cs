namespace WispBrawlers.Menus.Versus;

/// <summary>The two fighters rush in from either side of a split screen, and "VS" slams down between them.</summary>
public sealed class FormVSView : FormView
{
    public FormVSView()
    {
        var banner = Kit.Banner("", Tone.Indigo, textSize: 30);
        Occasion = banner.Find<Label>()!;
        Root = Kit.Stack(
            Hero,
            Enemy,
            Kit.Rays(Palette.Gold, 640),
            new EffectView(Fx.Of(Inks.Yellow, 3.4f, Looping.Bolts, Once.Shockwave, Once.Sparks)),
            Kit.Label("VS", Styles.Shout.Sized(200)).PoppingIn(delay: 0.1f),
            banner.At(Anchor.Top, y: 26).SlidingIn(x: 0, y: -80))
            .Stretched().Blocking().On(new ClashBackdrop()).With(root => root.IsOpaque = true);
    }

    public Contender Hero { get; } = new(isEnemy: false);

    public Contender Enemy { get; } = new(isEnemy: true);

    /// <summary>The mode, or the story's level.</summary>
    public Label Occasion { get; }
}
