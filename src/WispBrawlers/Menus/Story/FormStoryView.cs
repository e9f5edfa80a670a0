/*
 * Draws the story map: the chosen saga's trail and master over its arena, with a shelf of sagas
 * and the Fight button below. The constructor builds the frame once; ShowSaga refills it and
 * replaces the whole trail, while ShowNextLevel fills the panel by the button. Clicks go to
 * FormStory, which keeps the selection and calls ShowSaga in return.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Story;

/// <summary>A saga's trail winds through its arena toward its master, over a shelf of all the sagas.</summary>
public sealed class FormStoryView : FormView
{
    readonly FormStory form;
    /// <summary>
    /// The first arena only fills the field until ShowSaga sets the saga's own.
    /// </summary>
    readonly ArenaView scenery = new(Arena.All[0]);
    readonly Widget number = Kit.Badge("", Tone.Cyan);
    readonly Label title = Kit.Title("", 34);
    readonly Bar progress = Kit.Bar(Tone.Gold, width: 200);
    readonly HeroFigure master = new() { FlipX = true };
    readonly Label masterName = Kit.Heading("", 22);
    readonly ScrollList trail = Kit.Scroll(new Widget(), Axis.Horizontal).Pad(0).With(list => list.BarColor = Color.Clear);
    readonly ScrollList shelf;
    readonly Label nextLevel = Kit.Heading("", 24);
    readonly Label nextReward = Kit.Heading("", 22, Palette.Gold);

    public FormStoryView(FormStory form)
    {
        this.form = form;
        // The enum value is passed on as an index, and ShowSaga uses that index for both
        // StoryTable.Sagas and these cards, so the table must keep the order of SAGA.
        Sagas = [.. StoryTable.Sagas.Select(saga => new ItemChapterSaga(saga, () => form._OnClickSelectSaga((int)saga.type)))];
        shelf = Kit.Shelf(Sagas).Sized(height: 148).On(Plates.Well);
        var play = Kit.MainButton(Key.Fight, form._OnClickNextLevel, Icons.Swords).Wide();
        var next = Kit.Well(Kit.Row(nextLevel, Kit.Spacer(), Kit.Amount(Icons.Coin, nextReward)).Wide(), play).Sized(290, 148);

        var heading = Kit.Row(number, title.AlignLeft().Grow(), Arrow(Icons.ArrowLeft, -1), progress, Arrow(Icons.ArrowRight, 1)).Wide();
        var lair = Kit.Column(
            Kit.Stack(Kit.Glow(Tone.Red.Base.WithAlpha(0.75f), 460), master.Stretched().SlidingIn(x: 80)).Wide().Grow(),
            Kit.Strip(Kit.Badge(Key.Boss), masterName).Pad(10, 4, 20, 4)).Spaced(0);

        Root = Kit.Screen(Key.StoryMode, form._OnClickClose, Kit.Column(
                Kit.Row(Kit.Column(heading, trail.Margins(left: -28)).Spaced(0).Tall().Grow(), lair.Tall().Sized(290)).Wide().Grow(),
                Kit.Row(shelf, next).Wide()).Stretched())
            .Before(scenery, new Image(Palette.Ground.WithAlpha(0.35f)).Covering())
            .Holding(NewSaga = new NewSagaPopup(form._OnClickNewEpisode));
    }

    /// <summary>By <see cref="SAGA"/>.</summary>
    public IReadOnlyList<ItemChapterSaga> Sagas { get; }

    public NewSagaPopup NewSaga { get; }

    /// <summary>The shown saga's levels.</summary>
    public IReadOnlyList<ItemLevelStory> Levels { get; private set; } = [];

    /// <summary>Names the level that the Fight button leads to.</summary>
    public void ShowNextLevel(LevelData level)
    {
        nextLevel.Text = $"{Key.StoryLevel.Text()} {level.idLevel}";
        nextReward.Say(level.coinAdd);
    }

    /// <summary>Lays out a saga's trail, with the level to play next in view.</summary>
    public void ShowSaga(int index, float scrollSeconds)
    {
        var saga = StoryTable.Sagas[index];
        var reached = VariableSystem.LevelMax;
        shelf.ScrollTo(Sagas[index], scrollSeconds);

        scenery.Arena = saga.Scenery;
        // Indexes count from 0 and the shown numbers from 1, so index 2 reads as saga 3.
        number.Find<Label>()!.Say(Key.StorySagaNumber.With(index + 1));
        title.Say(saga.name);
        progress.Showing(saga.LevelsCleared(reached), saga.Length);
        var hero = FormSelectHeroStory.FirstChoice(GameMode.Story);
        masterName.Text = HeroTable.Heroes[saga.Master].name;
        master.Show(saga.Master, alternate: HeroModel.IsMirror(hero, saga.Master)).Reenter();

        var levels = new LevelTrail(saga, reached, hero, form._OnClickSelectLevel);
        // Levels must come from the new trail, and the trail be in the list, before the scroll
        // below picks its target from them.
        Levels = levels.Stops;
        trail.Content.Replace(levels);
        // For a saga of ten stops from level 11, reaching level 14 scrolls to stop 3; level 25 is
        // clamped to the last stop, 9, and level 5 to the first, 0.
        trail.ScrollTo(Levels[Math.Clamp(reached - saga.levelMin, 0, Levels.Count - 1)]);
    }

    /// <summary>Turns the trail by most of a page. It is disabled at that end.</summary>
    Button Arrow(Sprite icon, int direction)
    {
        // A step is 70% of the visible width, so part of the previous view stays in sight.
        var arrow = Kit.IconButton(icon, () => trail.ScrollTo(trail.Offset + direction * trail.Size.X * 0.7f, seconds: 0.35f), size: 42);
        // The margin of 1 lets an arrow switch off when scrolling ends a fraction short: with a
        // MaxOffset of 500, the right one is disabled from 499 on.
        trail.Add(new EnabledWhile(arrow, () => direction < 0 ? trail.Offset > 1 : trail.Offset < trail.MaxOffset - 1));
        return arrow;
    }

    /// <summary>
    /// The offset also changes during animated scrolls and when a new trail is put in, so the
    /// condition is tested on each LateUpdate and not just on a click.
    /// </summary>
    sealed class EnabledWhile(Widget widget, Func<bool> condition) : Component
    {
        protected override void LateUpdate() => widget.Interactable = condition();
    }
}
