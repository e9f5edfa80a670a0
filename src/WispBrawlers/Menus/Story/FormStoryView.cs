using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Story;

/// <summary>A saga's trail winds through its arena toward its master, over a shelf of all the sagas.</summary>
public sealed class FormStoryView : FormView
{
    readonly FormStory form;
    readonly ArenaView scenery = new(Arena.All[0]);
    readonly Widget number = Kit.Badge("", Tone.Cyan);
    readonly Label title = Kit.Title("", 34);
    readonly Bar progress = Kit.Bar(Tone.Gold, width: 200);
    readonly HeroFigure master = new() { FlipX = true };
    readonly Label masterName = Kit.Heading("", 22);
    readonly ScrollList trail = Kit.Scroll(new Widget(), Axis.Horizontal);
    readonly ScrollList shelf;

    public FormStoryView(FormStory form)
    {
        this.form = form;
        Sagas = [.. StoryTable.Sagas.Select(saga => new ItemChapterSaga(saga, () => form._OnClickSelectSaga((int)saga.type)))];
        shelf = Kit.Shelf(Sagas).Grow(0).Sized(height: 148).On(Plates.Well);

        var heading = Kit.Row(number, title, Kit.Spacer(), Kit.Icon(Icons.Star, 34), progress).Wide();
        var road = Kit.Stack(trail, Arrow(Icons.ArrowLeft, -1).At(Anchor.Left, -14), Arrow(Icons.ArrowRight, 1).At(Anchor.Right, -14));
        var lair = Kit.Column(
            Kit.Stack(Kit.Glow(Tone.Red.Base.WithAlpha(0.75f), 460), master.Stretched().SlidingIn(x: 80)).Wide().Grow(),
            Kit.Strip(Kit.Badge(Key.Boss), masterName).Pad(10, 4, 20, 4)).Spaced(0);

        Root = Kit.Screen(Key.StoryMode, form._OnClickClose, Kit.Column(
                Kit.Row(Kit.Column(heading, road.Wide().Grow()).Spaced(0).Tall().Grow(), lair.Tall().Sized(270)).Wide().Grow(),
                shelf).Stretched())
            .Before(scenery, new Image(Palette.Ground.WithAlpha(0.45f)).Covering())
            .Holding(NewSaga = new NewSagaPopup(form._OnClickNewEpisode));
    }

    /// <summary>By <see cref="SAGA"/>.</summary>
    public IReadOnlyList<ItemChapterSaga> Sagas { get; }

    public NewSagaPopup NewSaga { get; }

    /// <summary>The shown saga's levels.</summary>
    public IReadOnlyList<ItemLevelStory> Levels { get; private set; } = [];

    /// <summary>Lays out a saga's trail, with the level to play next in view.</summary>
    public void ShowSaga(int index, float scrollSeconds)
    {
        var saga = StoryTable.Sagas[index];
        var reached = VariableSystem.LevelMax;
        foreach (var button in Sagas)
            button.objSelected.Active = button == Sagas[index];
        shelf.ScrollTo(Sagas[index], scrollSeconds);

        scenery.Arena = saga.Scenery;
        number.Find<Label>()!.Say(Key.StorySagaNumber.With(index + 1));
        title.Say(saga.name);
        progress.Showing(saga.LevelsCleared(reached), saga.Length);
        masterName.Text = HeroTable.Heroes[saga.Master].name;
        master.Show(saga.Master).Reenter();

        var levels = new LevelTrail(saga, reached, form._OnClickSelectLevel);
        Levels = levels.Stops;
        trail.Content.Replace(levels);
        trail.ScrollTo(Levels[Math.Clamp(reached - saga.levelMin, 0, Levels.Count - 1)]);
    }

    /// <summary>Turns the trail by most of a page. It shows only while there is more that way.</summary>
    Button Arrow(Sprite icon, int direction)
    {
        var arrow = Kit.IconButton(icon, () => trail.ScrollTo(trail.Offset + direction * trail.Size.X * 0.7f, seconds: 0.35f), size: 48);
        trail.Add(new ShownWhile(arrow, () => direction < 0 ? trail.Offset > 1 : trail.Offset < trail.MaxOffset - 1));
        return arrow;
    }

    sealed class ShownWhile(Widget widget, Func<bool> condition) : Component
    {
        protected override void LateUpdate() => widget.Active = condition();
    }
}
