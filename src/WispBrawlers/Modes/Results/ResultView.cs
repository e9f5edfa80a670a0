namespace WispBrawlers.Modes.Results;

/// <summary>The frame of every result screen: the hero on the left, the verdict over a panel on the right.</summary>
public abstract class ResultView : FormView
{
    const float PanelWidth = 610;
    const float Edge = 28;

    /// <summary>Wider than any window, so that the rectangle ad takes the rays for backdrop.</summary>
    const float RaysSize = 1600;

    static readonly Color Beaten = Color.Hex("#a99cc4");

    readonly Label verdict = Kit.Label("", Styles.Shout);
    readonly Widget ribbon = new Widget().Wide().Sized(height: 64);
    readonly Label heroName = Kit.Heading("", 28);
    readonly Image heroRank = Kit.Icon(sprite: null, 52);
    readonly Widget splendour = Kit.Stack(
        Kit.Rays(Palette.Gold.WithAlpha(0.42f), RaysSize),
        Kit.Glow(Palette.Gold.WithAlpha(0.55f), 640),
        new EffectView(Fx.Of(Inks.Yellow, 4, Looping.Twinkles)) { Floats = true });

    public HeroFigure Hero { get; } = new();

    /// <summary>A prize: its picture in a burst of light, beside its name and its amount.</summary>
    public static Row Prize(Sprite picture, Tone tone, Phrase name, Label amount, params Widget?[] remarks) => Kit.Row(
        [
            Kit.Stack(Kit.Glow(tone.Light.WithAlpha(0.6f), 190), Kit.Icon(picture, 96).Bobbing(3)),
            Kit.Column(Kit.Text(name, 19, Palette.Muted).AlignLeft(), amount.AlignLeft()).Spaced(-4).Grow(),
            .. remarks,
        ]).Spaced(16).Pad(18, 6, 22, 6).Wide().On(Plates.Well);

    /// <summary>The large figure of a <see cref="Prize"/>.</summary>
    public static Label Figure(Tone tone) => Kit.Label("", Styles.Title.Sized(50).Toned(tone));

    /// <summary>The way back to the menu. Escape presses it.</summary>
    public static Button HomeButton(Action onClick) => Kit.IconButton(Icons.Home, onClick, Tone.Indigo).Bound(KeyCode.Escape);

    /// <summary>Dresses the frame for the outcome and shows the hero who fought.</summary>
    /// <param name="isWin">The hero cheers in a golden light, or kneels in shadow.</param>
    /// <param name="title">In place of "You win!" or "You lose".</param>
    public void Present(bool isWin, Phrase? title = null)
    {
        var tone = isWin ? Tone.Gold : Tone.Red;
        var id = VariableSystem.IDSelected;
        verdict.Style = Styles.Shout.Toned(tone).Sized(72);
        verdict.Say(title ?? (isWin ? Key.BannerWin : Key.BannerLose));
        ribbon.Background = new Ribbon(isWin ? Tone.Violet : tone with { Base = tone.Dark, Dark = Palette.Ink });
        ((Frame)Root).Toned(isWin ? Tone.Violet : Tone.Slate);
        splendour.Active = isWin;
        heroName.Text = HeroTable.Heroes[id].name;
        heroRank.Sprite = RankBadges.Of(HeroTable.Heroes[id].rank);
        Hero.Show(id, isWin ? Attachments.HeroScreen(id) : 0).Tint = isWin ? Color.White : Beaten;
        // A kneeling hero leans far forward.
        Hero.Margins(right: isWin ? 0 : 110);
        Hero.Play(isWin ? FighterClips.Victory : FighterClips.Defeat);
    }

    /// <summary>Builds the screen's root.</summary>
    /// <param name="rows">The panel's contents, about 560 wide and at most 420 high.</param>
    /// <param name="buttons">From left to right, the main one last.</param>
    /// <param name="extras">Anything further, each placed with <c>At</c>.</param>
    protected Frame Lay(Widget?[] rows, Widget?[] buttons, params Widget?[] extras)
    {
        var hero = Kit.Column(
            Kit.Stack(splendour, Hero.Sized(410, 480).SlidingIn(x: -90)),
            Kit.Strip(heroRank.Margins(left: -34), heroName).Pad(22, 0, 30, 0).Sized(height: 42)).Spaced(-4);
        var panel = Kit.Column(
            [Kit.Stack(ribbon, verdict.Sized(PanelWidth - 110, 96).PoppingIn(delay: 0.1f)).Wide().Margins(top: -66), .. rows])
            .Spaced(10).Pad(26, 18, 26, 22).Sized(PanelWidth).On(Plates.Popup);
        return Kit.Stage(Kit.Stack(
            [
                hero.At(Anchor.Center, x: -225, y: 18),
                Kit.Column(panel.At(Anchor.Right).SlidingIn(x: 90), Kit.Row(buttons).At(Anchor.Right).SlidingIn(0, y: 40, delay: 0.2f))
                    .Spaced(20).At(Anchor.Right, Edge, y: 20),
                .. extras,
            ]).Sized(1280, 720));
    }
}
