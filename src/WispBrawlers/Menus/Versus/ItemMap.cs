namespace WispBrawlers.Menus.Versus;

/// <summary>A framed picture in the map pick.</summary>
public sealed class ItemMap : Button
{
    public ItemMap(Widget picture, Action onClick) : base(onClick) =>
        this.Sized(164, 96).Pad(5).Dressed(Plates.Card(Tone.Violet) with { Shape = PlateShape.Square }).Holding(picture, objSelected);

    public Widget objSelected { get; } = Kit.Rim(Palette.Cyan, PlateShape.Square);
}
