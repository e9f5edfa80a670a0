/*
 * Lays out the pick of a hero before a fight: the sheet on the left, the stage near the middle,
 * and the grid over the Fight button on the right. Clicks on cells, Fight, Back and the arena
 * field go to the form, which fills the sheet and stage in return.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>The chosen hero between its figures and the grid of all heroes, over Fight.</summary>
public sealed class FormSelectHeroStoryView : FormView
{
    const float GridWidth = 452;

    public FormSelectHeroStoryView(FormSelectHeroStory form)
    {
        Grid = new HeroGrid<ItemHeroSelectStory>(id => new ItemHeroSelectStory(id, form._OnClickSelectedHero));
        var mapField = Kit.Column(inputField, Kit.SmallButton(Key.Apply, form._OnClickSelectMap), txtMapSelected);
        // Hides the field, its button and the arena's name together, since all three sit in this
        // column.
        mapField.Active = AppInfo.Current.IsDev;
        var screen = Kit.Screen(Key.SelectYourCharacter, form._OnClickClose,
            Stage.At(Anchor.Center, x: -62, y: 14),
            Kit.Column(Sheet, mapField).At(Anchor.Left).SlidingIn(-60),
            Kit.Column(
                Kit.Stack(Grid).Pad(8).On(Plates.Well).Wide().Grow(),
                Kit.MainButton(Key.Fight, form._OnClickPlay, Icons.Swords).Wide().Bound(KeyCode.Enter))
                .At(Anchor.Right).Tall().Sized(GridWidth).SlidingIn(60));
        (Root, btnBack) = (screen, screen.BackButton!);
    }

    public HeroGrid<ItemHeroSelectStory> Grid { get; }

    public HeroSheet Sheet { get; } = new();

    public HeroStage Stage { get; } = new();

    /// <summary>
    /// Taken from the screen once it is built; the form hides it in modes that can't be backed out
    /// of.
    /// </summary>
    public Button btnBack { get; }

    /// <summary>Takes an arena's number. Only developers see it.</summary>
    public InputField inputField { get; } = Kit.Input(Key.SelectMap, maxLength: 4, width: 300);

    public Label txtMapSelected { get; } = Kit.Text("").Hidden();
}
