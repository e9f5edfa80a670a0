namespace WispBrawlers.Economy.Shop;

/// <summary>A product of the shop: its pile, its amount and its price.</summary>
public sealed class ShopCell : Widget
{
    const float CellHeight = 252;
    const float WideCell = 392;

    /// <param name="shelf">The currency.</param>
    /// <param name="index">The product's place on the shelf.</param>
    /// <param name="isDeal">Shows the deal's amount, with the usual one struck out.</param>
    /// <param name="onBuy">Asks for the product.</param>
    public ShopCell(ShopShelf shelf, int index, bool isDeal, Action<IAP_Product> onBuy)
    {
        var isCoins = shelf == ShopShelf.Coins;
        var tone = isCoins ? Tone.Gold : Tone.Magenta;
        var share = (float)index / (shelf.Amounts.Count - 1);
        var pile = isCoins ? Treasure.Coins(Showcase.Pile(share)) : Treasure.Gems(Showcase.Pile(share));
        var amount = Kit.Label(isDeal ? shelf.DealAmount(index) : shelf.Amounts[index], Styles.Title.Sized(32).Toned(tone));
        var usual = isDeal ? Showcase.Struck(Kit.Heading(shelf.Amounts[index], 23, Palette.Muted)) : null;
        Buy = Showcase.Priced(Kit.PriceButton(null, "", () => onBuy(shelf.ProductAt(index))), shelf.ProductAt(index));
        Bonus = Kit.Badge(isDeal ? FormattableString.Invariant($"x{ShopShelf.DealFactor}") : Key.ShopFirstDouble);

        // The ten coin products stand five to a row; the others have room to lie on their side.
        Widget body = isCoins && !isDeal
            ? Kit.Column(Showcase.Shining(pile, tone, 118 + 2 * index).Grow(), amount, Buy).Spaced(0).Pad(10, 14, 10, 14)
            : Kit.Row(Showcase.Shining(pile, tone, 160), Kit.Column(usual, amount, Buy).Spaced(6).Grow()).Pad(18, 0);
        this.Sized(isDeal ? WideCell : null, CellHeight).On(Plates.Card(isCoins ? Tone.Violet : tone))
            .Holding(body.Stretched().Clipped().Margins(5, 5, 5, 5), Bonus.Floating(Anchor.TopRight, -4, -7));
    }

    public Button Buy { get; }

    /// <summary>The flag of the first purchase or of the deal.</summary>
    public Widget Bonus { get; }
}
