/*
 * Lays out the map choice: the arena with both fighters, a banner with its name, and Fight over
 * the row of cells. Clicks go to the form, which writes the name, the scenery and the highlight
 * back through the properties here.
 */
using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus.Versus;

/// <summary>Both fighters stand in the chosen arena, over a strip of all the arenas.</summary>
public sealed class FormSelectMapView : FormView
{
    readonly HeroFigure hero = new();
    readonly HeroFigure enemy = new() { FlipX = true };

    public FormSelectMapView(FormSelectMap form)
    {
        // A cell's place in this list is its arena's id, which lets the form index the list by
        // IdSelect.
        arrItemMap = [.. Arena.All.Select((arena, id) =>
            new ItemMap(id, new Image(arena.Thumbnail) { Crops = true }.Stretched(), form).Named(arena.Name.ToString()))];
        var unknown = Kit.Column(Kit.Icon(Icons.Help, 48), Kit.Label(Key.MapRandom, Styles.Tag)).Spaced(0);
        itemRd = new ItemMap(ItemMap.Random, unknown, form).Clicking();

        var banner = Kit.Banner("", textSize: 40).With(ribbon => ribbon.MinWidth = 520);
        txtNameMap = banner.Find<Label>()!;
        Fight = Kit.MainButton(Key.Fight, form._OnClickFight, Icons.Swords).Sized(300, 84);

        var stage = Kit.Stack(
            Scenery,
            ArenaView.Stand(hero, x: -400, height: 0.58f, lift: -0.04f),
            ArenaView.Stand(enemy, x: 400, height: 0.58f, lift: -0.04f));
        Root = Kit.Screen(Key.SelectMap, form._OnClickClose,
                banner.At(Anchor.Top, y: 10),
                Kit.Column(Fight, Kit.Row([.. arrItemMap, itemRd])).Spaced(52).At(Anchor.Bottom, y: -4))
            .Before(Kit.Column(stage.Wide().Grow(), new Widget().Wide().Sized(height: 136).On(new FooterBand())).Spaced(0).Covering());
    }

    /// <summary>
    /// Arena 0 only fills the place until the form's Show sets the chosen one.
    /// </summary>
    public ArenaView Scenery { get; } = new(Arena.All[0]);

    /// <summary>By arena id.</summary>
    public IReadOnlyList<ItemMap> arrItemMap { get; }

    public ItemMap itemRd { get; }

    public Label txtNameMap { get; }

    public Button Fight { get; }

    public void ShowFighters(int heroId, int enemyId)
    {
        hero.Show(heroId);
        // Only the enemy changes colours in a mirror match; the player's hero keeps its own.
        enemy.Show(enemyId, alternate: HeroModel.IsMirror(heroId, enemyId));
    }
}
