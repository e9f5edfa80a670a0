namespace WispBrawlers.Economy.Souls;

/// <summary>A cell of the merge and split tabs: a tier held, or an empty socket.</summary>
public sealed class ItemSoulMerge : SoulSlot
{
    readonly Label txtCountItem = Kit.Heading("", 22, Palette.Gold);
    readonly Tile objItem;

    public ItemSoulMerge(Action onClick) : base(pictureSize: 90)
    {
        objItem = Kit.Tile(Tone.Violet, onClick, Face, txtCountItem.At(Anchor.BottomRight, 8, 28));
        AddRange(Kit.Stack(Kit.Icon(Art.Get("souls/seal"), 70).Faded(0.1f)).Stretched().On(Plates.Well), objItem.Stretched());
        this.Sized(124, 148);
    }

    public bool isHaveItem => objItem.Active;

    /// <summary>The tier, from 0.</summary>
    public int ID { get; private set; }

    /// <summary>The count shown: the souls held, less those in the slots.</summary>
    public int countItem { get; private set; }

    public void OnShow(SoulsID tier, int count, bool isChosen = false)
    {
        (ID, countItem) = ((int)tier, count);
        (objItem.Active, objItem.Plate, objItem.IsSelected) = (true, SoulKit.CardOf(tier), isChosen);
        ShowSoul(tier);
        txtCountItem.Text = Showcase.Plus(count);
    }

    public void OnHide() => (objItem.Active, ID, countItem) = (false, 0, 0);
}
