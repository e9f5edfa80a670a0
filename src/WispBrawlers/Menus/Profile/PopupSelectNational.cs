/*
 * Offers a cell for each flag. A pick goes to the owner first, and _Init then reads the choice
 * back, so the mark shows what the owner holds.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>Offers every flag.</summary>
public sealed class PopupSelectNational : ProfilePicker
{
    /// <summary>
    /// Cells stand in row order, so a flag's id is also its index here.
    /// </summary>
    public IReadOnlyList<ItemFlagNational> arrItemFlagNationals =>
        field ??= [.. Flags.Countries.Select((_, id) => new ItemFlagNational(id, Pick))];

    public override void _Init()
    {
        foreach (var cell in arrItemFlagNationals)
            cell.Deselected();
        arrItemFlagNationals[Owner?.IdNational ?? PlayerProfile.Flag]._OnSelect();
    }

    protected override Widget Build() => Picker(Key.ChooseYourNational, 1120, 640, arrItemFlagNationals);

    void Pick(ItemFlagNational cell)
    {
        Owner?._OnClickSelectNational(cell);
        _Init();
    }
}
