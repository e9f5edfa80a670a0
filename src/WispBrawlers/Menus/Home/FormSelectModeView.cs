/*
 * Builds the mode screen: a tall story poster on the left, and on the right two pairs of posters
 * above a low row of modes still to come. The other posters are fixed once built, but the story's
 * figures, saga name and bar are kept in fields, because ShowStory rewrites them each time the
 * form opens.
 */
namespace WispBrawlers.Menus.Home;

/// <summary>A poster for each mode, the story's the largest.</summary>
public sealed class FormSelectModeView : FormView
{
    readonly HeroFigure storyHero = new();
    readonly HeroFigure storyEnemy = new() { FlipX = true };
    readonly Label sagaName = Kit.Heading("", 24, Palette.Cyan);
    readonly Bar storyProgress = Kit.Bar(Tone.Cyan);

    public FormSelectModeView(FormSelectMode form)
    {
        // The rays lie at the back, then the enemy, smaller, higher and tinted, then the player's
        // hero in front. Clipping cuts off what reaches past the poster, and the caption's well
        // covers the figures' feet.
        var story = Kit.Tile(Tone.Ember, form._OnClickStoryMode,
            Kit.Stack(
                Kit.Rays(Tone.Ember.Light.WithAlpha(0.7f), 760).At(Anchor.Center, y: -70),
                storyEnemy.Sized(290, 340).At(Anchor.Bottom, 110, 230).Tinted(Color.Hex("#b98f9a")),
                storyHero.Sized(340, 430).At(Anchor.Bottom, -55, 140)).Covering().Margins(6, 6, 6, 6).Clipped(),
            Kit.Column(Kit.Title(Key.StoryMode, 52), sagaName, storyProgress.Margins(top: 8)).Spaced(0).Pad(24, 8, 24, 20)
                .On(Plates.Well).At(Anchor.Bottom).Wide().Margins(12, 0, 12, 12),
            objX2SubStoryMode);

        var others = Kit.Column(
            Pair(
                Poster(Key.VersusMode, Key.ModeVersusHint, Icons.Swords, Tone.Red, HeroID.Braxo0, form._OnClickVerusMode),
                Poster(Key.TrainingMode, Key.ModeTrainingHint, Icons.Target, Tone.Green, HeroID.Quorin0, form._OnClickTrainingMode)),
            Pair(
                Poster(Key.PowerChallenge, Key.ModeTowerHint, Icons.Tower, Tone.Violet, HeroID.Vorgul0, form._OnClickPowerChallenge)
                    .Holding(objX2SubPowerMode),
                Poster(Key.Pvp, Key.ModePvpHint, Icons.Trophy, Tone.Cyan, HeroID.Aelvira0, form._OnClickPvp)),
            Kit.Row(
                Later(Key.TournamentMode, Icons.Crown, form._OnClickTournamentMode),
                Later(Key.ModeMiniGame, Icons.Star, form._OnClickMiniMode)).Spaced(16).Wide()).Spaced(16);

        // The free width is shared one to two, so the story gets about a third of it. The notice
        // comes last, as a layer of the screen and not of a tile.
        Root = Kit.Screen(Key.SelectMode, form._OnClickClose,
            Kit.Row(story.Tall().Grow(1).SlidingIn(x: -60), others.Tall().Grow(2).SlidingIn(x: 60)).Spaced(18).Stretched(),
            imgCommingSoon = Kit.Notice(Key.ComingSoon));
    }

    public Widget imgCommingSoon { get; }

    /// <summary>
    /// Each tile needs a badge widget of its own, hence two calls of Doubled.
    /// </summary>
    public Widget objX2SubStoryMode { get; } = Doubled();

    public Widget objX2SubPowerMode { get; } = Doubled();

    /// <summary>Puts the player's hero, and the level that is next, on the story's poster.</summary>
    public void ShowStory(LevelData level)
    {
        storyHero.Show(VariableSystem.IDSelected);
        storyEnemy.Show((int)level.enemy);
        sagaName.Say(StoryTable.SagaOf(level.idLevel)!.name);
        // Counts the levels before the next one: with level 8 next the bar stands at 7, and with
        // level 1 at zero.
        storyProgress.Showing(level.idLevel - 1, StoryTable.Levels.Count);
    }

    /// <summary>
    /// Both pairs grow, so they share the height that the low row leaves.
    /// </summary>
    static Row Pair(Tile left, Tile right) => Kit.Row(left, right).Spaced(16).Wide().Grow();

    static Widget Doubled() =>
        Kit.Row(Kit.Icon(Icons.Coin, 34), Kit.Badge("x2", Tone.Magenta)).Spaced(-2).Floating(Anchor.TopRight, 12, -12);

    /// <summary>
    /// The hero floats 60 and 34 units past the top right corner and is clipped there. The title's
    /// right margin of 130 makes it wrap before it runs across the figure.
    /// </summary>
    static Tile Poster(Key title, Key hint, Sprite icon, Tone tone, HeroID hero, Action onClick) =>
        Kit.Tile(tone, onClick,
            Kit.Stack(
                Kit.Rays(tone.Light.WithAlpha(0.6f), 560).At(Anchor.Right, -180),
                new HeroFigure { FlipX = true }.Show((int)hero).Sized(300, 380).Floating(Anchor.TopRight, -60, -34))
                .Covering().Margins(6, 6, 6, 16).Clipped(),
            Kit.Column(
                Kit.Icon(icon, 54).At(Anchor.Left, 12),
                Kit.Spacer(),
                Kit.Label(title, Styles.Title with { Size = 34, LineHeight = 1.05f }).Wrapped().AlignLeft()
                    .Margins(left: 12, right: 130),
                Kit.Well(Kit.Text(hint, 17).Wrapped().AlignLeft()).Pad(12, 7).Wide()).Spaced(4).Stretched().Pad(8, 16, 8, 8))
            .Tall().Grow();

    /// <summary>
    /// Looks locked but still takes clicks, which the form answers with the notice. Its height is
    /// fixed at 68, so only its width grows.
    /// </summary>
    static Tile Later(Key title, Sprite icon, Action onClick) => Kit.Tile(Tone.Indigo, onClick,
        Kit.Row(Kit.Icon(icon, 38), Kit.Heading(title, 23, Palette.Muted).AlignLeft().Grow(), Kit.Icon(Icons.Lock, 30))
            .Wide().Pad(22, 0))
        .Sized(height: 68).Grow();
}
