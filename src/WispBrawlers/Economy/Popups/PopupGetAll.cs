/*
 * Shows up to three prizes on one card. Build places all of them, and _Init switches each on or
 * off by its amount, fills in the texts and opens the popup. It grants nothing.
 */
namespace WispBrawlers.Economy.Popups;

/// <summary>Coins, gems and a hero at once.</summary>
public sealed class PopupGetAll : RewardPopup
{
    const float PictureSize = 150;

    public Label txtCoin { get; } = Figure(Tone.Gold);

    public Label txtCrystal { get; } = Figure(Tone.Magenta);

    public Label txtNameHero { get; } = Kit.Heading("", 30).Sized(height: 53);

    public Image avataHero { get; } = Kit.Icon(null, PictureSize).On(Plates.Panel with { Shape = PlateShape.Cut }).Pad(6);

    /// <summary>
    /// Built on first use, since an initializer cannot refer to txtCoin. Build and _Init both read
    /// it, and whichever comes first, they get the same widget.
    /// </summary>
    public Widget objCoin => field ??= Prize(Kit.Icon(Treasure.Coins(PileSize.Sack), PictureSize), Tone.Gold, txtCoin);

    public Widget objCrystal => field ??= Prize(Kit.Icon(Treasure.Gems(PileSize.Heap), PictureSize), Tone.Magenta, txtCrystal);

    public Widget objHero => field ??= Prize(avataHero, Tone.Cyan, txtNameHero);

    /// <summary>A 0 leaves its prize out, also for the hero: everybody owns hero 0.</summary>
    public void _Init(int coin, int Crystal, int Hero)
    {
        (objCoin.Active, txtCoin.Text) = (coin > 0, Showcase.Plus(coin));
        (objCrystal.Active, txtCrystal.Text) = (Crystal > 0, Showcase.Plus(Crystal));
        // Without a hero the old name and portrait stay in place, hidden with their widget.
        objHero.Active = Hero > 0;
        if (Hero > 0)
            (txtNameHero.Text, avataHero.Sprite) = (DataCache.arrCharData[Hero].name, Portraits.Of(Hero));
        Open();
    }

    protected override Widget Build() => Card(Tone.Ember, objCoin, objCrystal, objHero);
}
