/*
 * A round button for one hero, with a rim and tick that mark it as chosen. A click only hands the
 * cell to onPick; the picker then calls OnSelect or OnDeselected, so the cell doesn't mark itself.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>One hero's portrait in the avatar picker.</summary>
public sealed class ItemAvtSelect : Button
{
    const float Side = 112;

    public ItemAvtSelect(int id, Action<ItemAvtSelect> onPick)
    {
        // The id is also used as an index into HeroTable.Heroes, so it must be a row there.
        ID = id;
        Clicked += () => onPick(this);
        this.Clicking().Named(HeroTable.Heroes[id].name).Sized(Side, Side)
            .Dressed(Plates.Card(Tone.Violet) with { Shape = PlateShape.Round })
            .Holding(imgAvt = Kit.Icon(Portraits.Round(id), Side - 12), objSelected = Kit.Rim(Palette.Cyan, PlateShape.Round));
        objSelected.AddChild(Kit.Icon(Icons.Check, 38).Floating(Anchor.BottomRight));
    }

    public int ID { get; }

    public Image imgAvt { get; }

    public Widget objSelected { get; }

    public void OnSelect() => objSelected.Active = true;

    public void OnDeselected() => objSelected.Active = false;

    public Sprite GetAvt() => imgAvt.Sprite!;
}
