/*
 * Explains a merge that lacks its second soul, with the held soul beside a dark copy of it. The
 * images and labels are fields, so `_Init` can fill them whether or not `Build` has placed them
 * yet.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>Says that a merge needs a second soul.</summary>
public sealed class PopupNotEnoughPiece : FormBase
{
    readonly Image held = Kit.Icon(null, 130);
    readonly Image missing = Kit.Icon(null, 130).Tinted(Palette.Ink);
    readonly Label txtInforNotEnoughSoul1 = Kit.Heading("", 26).Wrapped();
    readonly Label txtInforNotEnoughSoul2 = Kit.Paragraph("");

    public void _Init(SoulsID tier)
    {
        held.Sprite = missing.Sprite = SoulPictures.Of(tier);
        // Names the tier above, which the merge would give: for the tier with value 1, numbered 2,
        // this line ends in 3 and the next in 2.
        txtInforNotEnoughSoul1.Text = $"{Key.NotifyMerge1.Text()} {(tier + 1).Number()}";
        txtInforNotEnoughSoul2.Text = $"{Key.NotifyMerge2.Text()} {tier.Number()}";
        Open();
    }

    protected override Widget Build() => Kit.Popup(Key.NotEnoughIsotope, Close,
        Kit.Row(held.Bobbing(4), Kit.Icon(Icons.Plus, 40),
            Kit.Stack(SoulKit.Seal(150), missing, Kit.Title("?", 52).Margins(top: 20))),
        Kit.Column(txtInforNotEnoughSoul1, txtInforNotEnoughSoul2).Spaced(4),
        Kit.Button(Key.SoulsOk, Close)).Toned(Tone.Cyan);
}
