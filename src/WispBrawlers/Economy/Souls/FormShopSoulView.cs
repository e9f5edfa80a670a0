/*
 * Lays out the tier cells in rows beside a counter for the selected tier. Clicks go to the form,
 * which writes the count and both prices into the labels here, switches the covers and calls
 * Showcase for each selection.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>The ten tiers beside a counter with the selected one, a stepper and both prices.</summary>
public sealed class FormShopSoulView : FormView
{
    const int CellsInRow = 5;

    readonly SoulFace face = new SoulFace(128).Before(SoulKit.Seal(190));
    readonly Row ranks = Kit.Row().Spaced(0);

    public FormShopSoulView(FormShopSoul form)
    {
        // The form finds a cell by its tier's number, so the order of SoulTiers.All must match the
        // values of SoulsID.
        arrItemSouls = [.. SoulTiers.All.Select(tier => new ItemSoulShop(tier, form._OnClickSelectItem))];
        Fewer = Kit.IconButton(Icons.Minus, form._OnClickDecrease, size: 50);
        More = Kit.IconButton(Icons.Plus, form._OnClickIncrease, size: 50);
        // The price text starts empty because the form's SetCount writes it, and writes it again
        // whenever the count changes.
        BuyForCoins = Kit.PriceButton(Icons.Coin, "", form._OnClickBuySoulsByCoin, Tone.Ember).Wide();
        BuyForGems = Kit.PriceButton(Icons.Gem, "", form._OnClickBuySoulByCoinPvp, Tone.Violet).Wide();
        // Ten tiers in chunks of five make two shelves.
        var shelves = arrItemSouls.Chunk(CellsInRow).Select(cells => Kit.Row([.. cells]).Stretched().Grow());
        // Each cover comes after its price button in the stack, so it lies on top of the button
        // when the form activates it.
        var counter = Kit.Panel(
            Kit.Stack(face).Grow(),
            Kit.Row(Kit.Text(Key.SoulsAwakenRanks, 18, Palette.Muted), ranks).Spaced(6),
            Kit.Row(Fewer, Kit.Strip(txtCountBuy).Sized(height: 46).Grow(), More).Spaced(6).Wide(),
            Kit.Stack(BuyForCoins, objLimitOnDayCoin).Wide(),
            Kit.Stack(BuyForGems, objLimitOnDayPvp).Wide()).Spaced(8).Pad(26, 12, 26, 18).Sized(330).Tall();
        Root = Kit.Row(Kit.Column([.. shelves]).Stretched().Grow(), counter).Spaced(18).Stretched();
    }

    /// <summary>By tier.</summary>
    public ItemSoulShop[] arrItemSouls { get; }

    public Label txtCountBuy { get; } = Kit.Heading("", 30);

    public Button Fewer { get; }

    public Button More { get; }

    public Button BuyForCoins { get; }

    public Button BuyForGems { get; }

    public Widget objLimitOnDayCoin { get; } = LimitCover(Key.SoldOut);

    public Widget objLimitOnDayPvp { get; } = LimitCover(Key.ComebackTomorrow);

    /// <summary>Puts a tier on the counter, with the ranks whose breakthroughs it pays for.</summary>
    public void Showcase(SoulsID tier)
    {
        face.Show(tier);
        // Several ranks can use the same tier, and each gets its badge; a tier without a price row
        // leaves the row of badges empty.
        ranks.Replace(HeroTable.SoulPrices.Where(row => row.soulsID == tier)
            .Select(row => Kit.Icon(RankBadges.Of(row.rankID), 46)));
    }

    /// <summary>
    /// Covers the whole price button and blocks it, on a slate plate of the button's own kind.
    /// </summary>
    static Widget LimitCover(Key text) =>
        Kit.Stack(Kit.Heading(text, 21, Palette.Muted)).Pad(16, 0, 16, 5).Covering().Blocking().On(Plates.Button(Tone.Slate));
}
