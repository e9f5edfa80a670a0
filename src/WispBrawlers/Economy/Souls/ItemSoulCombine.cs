namespace WispBrawlers.Economy.Souls;

/// <summary>An altar of the merge and split tabs, empty or with a soul above it.</summary>
public sealed class ItemSoulCombine : Widget
{
    readonly SoulFace objItem = new SoulFace(132).PoppingIn();
    readonly Widget objNothave = Kit.Icon(SoulPictures.Of(SoulsID.Soul2), 120).Tinted(Palette.Ink).Faded(0.6f).Bobbing(3);

    public ItemSoulCombine() => AddRange(Kit.Column(
        Kit.Stack(SoulKit.Seal(160), objNothave, objItem).Sized(height: 196),
        SoulKit.Altar(164)).Spaced(-6));

    public SoulsID soulsId { get; private set; }

    public void OnCheckCombine(SoulsID tier)
    {
        objItem.Show(soulsId = tier).Reenter();
        objNothave.Active = false;
    }

    public void OnClear() => (objItem.Active, objNothave.Active) = (false, true);
}
