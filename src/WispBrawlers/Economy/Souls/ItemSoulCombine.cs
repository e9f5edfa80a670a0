namespace WispBrawlers.Economy.Souls;

/// <summary>An altar of the merge and split tabs, empty or with a soul above it.</summary>
public sealed class ItemSoulCombine : SoulSlot
{
    readonly Widget objNothave = Kit.Icon(SoulPictures.Of(SoulsID.Soul2), 120).Tinted(Palette.Ink).Faded(0.6f).Bobbing(3);

    public ItemSoulCombine() : base(pictureSize: 132) => AddRange(Kit.Column(
        Kit.Stack(SoulKit.Seal(160), objNothave, Face.PoppingIn()).Sized(height: 196),
        SoulKit.Altar(164)).Spaced(-6));

    public SoulsID soulsId { get; private set; }

    public void OnCheckCombine(SoulsID tier)
    {
        ShowSoul(soulsId = tier);
        Face.Reenter();
        objNothave.Active = false;
    }

    public void OnClear() => (Face.Active, objNothave.Active) = (false, true);
}
