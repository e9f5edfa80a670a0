namespace WispBrawlers.Economy.Shop;

/// <summary>A product of the shop: its pile, its amount and its price.</summary>
public sealed class ShopCell : Widget
{
    const float CellHeight = 252;
    const float WideCell = 397;

    static readonly Tone Plum = Tone.Magenta with { Base = Color.Hex("#8f2a9e"), Dark = Color.Hex("#4a1566") };

    /// <param name="shelf">The currency.</param>
    /// <param name="index">The product's place on the shelf.</param>
    /// <param name="isDeal">Shows the deal's amount, with the usual one struck out.</param>
    /// <param name="onBuy">Asks for the product.</param>
    public ShopCell(ShopShelf shelf, int index, bool isDeal, Action<IAP_Product> onBuy)
    {
        var isCoins = shelf == ShopShelf.Coins;
        var tone = isCoins ? Tone.Gold : Tone.Magenta;
        var share = (float)index / (shelf.Amounts.Count - 1);
        var size = (PileSize)MathF.Round(share * (int)PileSize.Hoard);
        var pile = isCoins ? Treasure.Coins(size) : Treasure.Gems(size);
        var figures = Styles.Title.Sized(isCoins ? 32 : 44).Toned(tone);
        var amount = Kit.Label(isDeal ? shelf.DealAmount(index) : shelf.Amounts[index], figures);
        var usual = isDeal ? Showcase.Struck(Kit.Heading(shelf.Amounts[index], 24, Palette.Text)) : null;
        Buy = Selling.Button(shelf.ProductAt(index), () => onBuy(shelf.ProductAt(index)));
        Bonus = Kit.Badge(isDeal ? FormattableString.Invariant($"+{(ShopShelf.DealFactor - 1) * 100}%") : Key.ShopFirstDouble);
        var isLargest = index == shelf.Amounts.Count - 1;
        var best = isLargest && !isDeal ? Kit.Badge(Key.Bestvalue, Tone.Ember).Floating(Anchor.Bottom, y: -14) : null;

        // The ten coin products stand five to a row; the others have room to lie on their side.
        Widget body = isCoins && !isDeal
            ? Kit.Column(Showcase.Shining(pile, tone, float.Lerp(104, 124, share)).Grow(), amount, Buy).Spaced(0).Pad(10, 14, 10, 12)
            : Kit.Row(Showcase.Shining(pile, tone, float.Lerp(136, 184, share)).Sized(184),
                Kit.Column(usual, amount, Buy).Spaced(6).Grow()).Spaced(4).Pad(14, 0);
        this.Sized(isDeal ? WideCell : null, CellHeight).On(Plates.Card(isCoins ? Tone.Violet : Plum))
            .Holding(body.Stretched().Clipped().Margins(5, 5, 5, 5), Bonus.Floating(Anchor.TopRight, -4, -7), best);
    }

    public Button Buy { get; }

    /// <summary>The flag of the first purchase or of the deal.</summary>
    public Widget Bonus { get; }
}
