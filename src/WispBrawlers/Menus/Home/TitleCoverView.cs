using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Home;

/// <summary>The logo between two bands of heroes in a living arena, over the controls and a progress bar.</summary>
public sealed class TitleCoverView : FormView
{
    static readonly Color Distance = Color.Hex("#8d84bd");

    static readonly (Key Action, string[] Keys)[] Controls =
    [
        (Key.TitleMove, ["←", "↑", "↓", "→"]), (Key.ControlMelee, ["Z"]), (Key.ControllSkill1, ["A"]), (Key.ControlPower1, ["X"]),
        (Key.ControlPower2, ["C"]), (Key.ControlTele, ["V"]), (Key.ControlBlock, ["Shift"]), (Key.ControlChargeKi, ["Space"]),
    ];

    public TitleCoverView()
    {
        Rivals = [new HeroFigure().Show((int)HeroID.Korvath0), new HeroFigure { FlipX = true }.Show((int)HeroID.Skarn0)];
        var picture = Kit.Stack(
            new ArenaView(Arena.All[0]),
            Kit.Glow(Palette.Ink.WithAlpha(0.8f), 900).At(Anchor.Center, y: -60),
            Kit.Rays(Palette.Cyan.WithAlpha(0.4f), 900).At(Anchor.Center, y: -60),
            Second(HeroID.Braxo0, x: -530),
            Second(HeroID.Velgard0, x: 530),
            ArenaView.Stand(Rivals[0], x: -385, height: 0.64f).SlidingIn(x: -160),
            ArenaView.Stand(Rivals[1], x: 385, height: 0.64f).SlidingIn(x: 160),
            new Image(Logo.Sprite).Sized(height: 380).At(Anchor.Center, y: -70).Bobbing());
        var footer = Kit.Column(
            Kit.Row([.. Controls.Select(Control)]).Spaced(6).Wide().With(row => row.MaxWidth = 1260),
            Kit.Row(Kit.Label(Key.Loading, Styles.Button.Sized(20)), Bar = Kit.Bar(Tone.Ember, height: 22).Grow()).Sized(860));
        Bar.Fill = 0;
        Root = Kit.Column(picture.Wide().Grow().Clipped(), footer.Pad(16, 14, 16, 16).Wide().On(new FooterBand())).Spaced(0)
            .Stretched().Blocking().With(root => root.IsOpaque = true);
    }

    public IReadOnlyList<HeroFigure> Rivals { get; }

    public Bar Bar { get; }

    static Widget Second(HeroID hero, float x) =>
        ArenaView.Stand(new HeroFigure { FlipX = x > 0 }.Show((int)hero, pose: HeroPose.Hover), x, height: 0.46f, lift: 0.3f)
            .Tinted(Distance).SlidingIn(x / 4, delay: 0.15f);

    static Widget Control((Key Action, string[] Keys) control) => Kit.Column(
        Kit.Row([.. control.Keys.Select(Kit.KeyCap)]).Spaced(3),
        Kit.Text(control.Action, 17).Wrapped()).Spaced(3).Grow().With(column => column.AlignY = Align.Start);
}
