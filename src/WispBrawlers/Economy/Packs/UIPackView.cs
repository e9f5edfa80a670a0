/*
 * Shows one pack for sale, with its banner, its contents and a buy button. The constructor leaves
 * the title, the list and the button's text empty; UIPack.SetPack calls Show to fill them, and
 * UIPack.ActivePack then chooses the banner.
 */
namespace WispBrawlers.Economy.Packs;

/// <summary>The pack's banner beside the list of its contents and its price.</summary>
public sealed class UIPackView : FormView
{
    readonly Frame frame;
    readonly Widget banners = Kit.Stack().Sized(730, 490);
    readonly Column contents = Kit.Column().Spaced(6).Justified(Align.Center);

    public UIPackView(UIPack form)
    {
        Buy = Kit.MainButton("", form._BuyClick);
        var offer = Kit.Column(Kit.Section(Key.TitleYouCanFormPack), contents.Stretched().Grow(), Buy, StoreNotice.Create());
        Root = frame = Kit.Popup("", form._CloseClick, Kit.Row(banners, offer.Tall().Sized(370)).Spaced(24));
    }

    public Button Buy { get; }

    /// <summary>The banners that have been built so far.</summary>
    public IEnumerable<PackBanner> Banners => banners.Children.OfType<PackBanner>();

    /// <summary>
    /// The stack itself is the record of what has been built, so a banner taken out of it would be
    /// built anew.
    /// </summary>
    public T Banner<T>() where T : PackBanner, new() => Banners.OfType<T>().FirstOrDefault() ?? banners.AddChild(new T());

    public void Show(GiftPack? pack, PackLook? look)
    {
        frame.Toned(look?.Tone ?? Tone.Violet).Title!.Say(look?.Title ?? Key.LimitedOffer);
        contents.Replace(pack?.Pictures.Contents() ?? []);
        // The same test as in UIPack.IsSelling, so the button is dead for an owned pack and for
        // one without a row in the table.
        Buy.Interactable = pack is { IsOwned: false };
        Buy.Label!.Say(pack switch
        {
            null => Key.ComingSoon,
            { IsOwned: true } => Key.Owned,
            _ => (Phrase)CC_IAP.current.Localized(pack.Product),
        });
    }
}
