/*
 * A button with a flag over its country's name. A click only reports the cell to onPick, and the
 * picker moves the rim through _OnSelect and Deselected.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>One country in the flag picker.</summary>
public sealed class ItemFlagNational : Button
{
    public ItemFlagNational(int id, Action<ItemFlagNational> onPick)
    {
        // The id indexes the lists in Flags, so it must be below Countries.Count.
        ID = id;
        Clicked += () => onPick(this);
        var name = Kit.Text(Flags.arrStrNameNational[id], 17);
        this.Clicking().Sized(156, 104).Dressed(Plates.Card(Tone.Indigo)).Holding(
            Kit.Column(new Image(Flags.arrSprNational[id]).Sized(81, 54), name).Spaced(4).Pad(6, 4, 6, 0),
            objSelected = Kit.Rim(Palette.Cyan));
    }

    public int ID { get; }

    public Widget objSelected { get; }

    public void _OnSelect() => objSelected.Active = true;

    public void Deselected() => objSelected.Active = false;
}
