/*
 * Builds the title picture's whole widget tree in its constructor: a stage of heroes and logo
 * above a footer of key hints and a loading bar. Rivals and Bar stay exposed because TitleCover
 * drives them afterwards, playing blows on the rivals in turn and filling the bar while the start
 * sequence waits.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Home;

/// <summary>The logo between two bands of heroes in a living arena, over the controls and a progress bar.</summary>
public sealed class TitleCoverView : FormView
{
    static readonly Color Distance = Color.Hex("#bdb5de");

    static readonly (Key Action, Control Control)[] Controls =
    [
        (Key.ControlMelee, Control.Melee), (Key.ControllSkill1, Control.Skill1), (Key.ControlPower1, Control.Power1),
        (Key.ControlPower2, Control.Power2), (Key.ControlTele, Control.Teleport), (Key.ControlBlock, Control.Block),
        (Key.ControlChargeKi, Control.Charge),
    ];

    public TitleCoverView()
    {
        // Set before the picture is composed, since Champion reads both figures from here. Index 0
        // stands on the left and strikes first in TitleCover; index 1 stands on the right and is
        // mirrored, as Second also does for a positive x.
        Rivals = [new HeroFigure().Show((int)HeroID.Korvath0), new HeroFigure { FlipX = true }.Show((int)HeroID.Skarn0)];
        var picture = Kit.Stack(
            new ArenaView(Arena.All[0]),
            Kit.Glow(Palette.Ink.WithAlpha(0.7f), 900).At(Anchor.Center, y: -90),
            Kit.Rays(Palette.Gold.WithAlpha(0.4f), 900).At(Anchor.Center, y: -90),
            Second(HeroID.Aelvira0, x: -745),
            Second(HeroID.Vorgul0, x: 745),
            Second(HeroID.Braxo0, x: -530),
            Second(HeroID.Velgard0, x: 530),
            Champion(Rivals[0], x: -320),
            Champion(Rivals[1], x: 340),
            new Image(Logo.Sprite).Sized(height: 330).At(Anchor.Center, y: -120).Bobbing());
        var hints = Controls.Select(hint => Hint(hint.Action, HudLook.KeyCap(hint.Control)));
        // Movement takes four keys, so its hint is written out ahead of the seven that come from
        // the Controls table.
        var footer = Kit.Column(
            Kit.Row([Hint(Key.ControlMove, Kit.KeyCap("← ↑ ↓ →")), .. hints])
                .Spaced(6).Wide().With(row => row.MaxWidth = 1260),
            Kit.Row(Kit.Label(Key.Loading, Styles.Button.Sized(20)), Bar = Kit.Bar(Tone.Ember, height: 22).Grow()).Sized(860));
        // Must follow the footer, whose expression assigns Bar. Starting from 0 lets the tween in
        // FillOver run the bar's full length.
        Bar.Fill = 0;
        Root = Kit.Column(picture.Wide().Grow().Clipped(), footer.Pad(16, 14, 16, 16).Wide().On(new FooterBand())).Spaced(0)
            .Stretched().Blocking().With(root => root.IsOpaque = true);
    }

    public IReadOnlyList<HeroFigure> Rivals { get; }

    public Bar Bar { get; }

    /// <summary>A hero at the front of the stage, in a blaze of its KI.</summary>
    static Widget Champion(HeroFigure figure, float x)
    {
        // The figure must already show a hero: a null HeroId throws here.
        var ink = Inks.Of(HeroTable.Heroes[figure.HeroId!.Value].kiColor);
        var blaze = new EffectView(Fx.Of(ink, size: 4.2f, Looping.Glow with { Size = 1.05f }, Looping.Updraft))
            .At(Anchor.Bottom, y: 190);
        // The slide takes its sign from the hero's side: x = -320 gives -160, and x = 340 gives
        // 170.
        return ArenaView.Stand(Kit.Stack(blaze, figure.Stretched()), x, height: 0.7f, lift: -0.1f).SlidingIn(x / 2);
    }

    /// <summary>A hero at the back of the stage.</summary>
    static Widget Second(HeroID hero, float x) =>
        ArenaView.Stand(new HeroFigure { FlipX = x > 0 }.Show((int)hero), x, height: 0.54f, lift: 0.06f)
            .Tinted(Distance).SlidingIn(x / 4, delay: 0.15f);

    static Widget Hint(Key action, Widget key) =>
        Kit.Column(key, Kit.Text(action, 17).Wrapped()).Spaced(3).Grow().With(column => column.AlignY = Align.Start);
}
