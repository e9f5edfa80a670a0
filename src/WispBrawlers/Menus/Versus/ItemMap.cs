namespace WispBrawlers.Menus.Versus;

/// <summary>A framed picture in the map pick.</summary>
public sealed class ItemMap : Button
{
    /// <summary>The id of the cell that starts the roulette.</summary>
    public const int Random = -1;

    readonly FormSelectMap formSelectMap;

    public ItemMap(int id, Widget picture, FormSelectMap form)
    {
        (ID, formSelectMap) = (id, form);
        Clicked += id == Random ? form._OnClicKRdMap : _OnClickSelected;
        this.Sized(164, 96).Pad(5).Dressed(Plates.Card(Tone.Violet) with { Shape = PlateShape.Square }).Holding(picture, objSelected);
    }

    /// <summary>The arena's id.</summary>
    public int ID { get; }

    public Widget objSelected { get; } = Kit.Rim(Palette.Cyan, PlateShape.Square);

    /// <summary>The arena in view takes no click, even while the roulette runs.</summary>
    public void _OnClickSelected()
    {
        if (ID == formSelectMap.IdSelect)
            return;
        FormBase.PlaySoundClick();
        formSelectMap.SelectMap(ID);
    }

    public void OpenHighlight() => objSelected.Active = true;

    public void OnDeselect() => objSelected.Active = false;
}
