/*
 * Builds the shop's widgets once, while FormShop decides what is visible. Each shelf gets two sets
 * of cells, regular and deal, whose clicks go to different handlers of the form. The three pages
 * lie in one stack, and FormShop._OnSelectTabs keeps one active. The deals page also holds
 * NoDeals, which FormShop._Init shows when no deal is open.
 */
namespace WispBrawlers.Economy.Shop;

/// <summary>Three tabs, each a page of two rows of products.</summary>
public sealed class FormShopView : FormView
{
    const float CellGap = 16;

    public FormShopView(FormShop form)
    {
        CoinCells = Cells(ShopShelf.Coins, isDeal: false, form._IapItems);
        GemCells = Cells(ShopShelf.Gems, isDeal: false, form._IapItems);
        packDealCoin = Cells(ShopShelf.Coins, isDeal: true, form._IapItemsDeal);
        packDealCrystal = Cells(ShopShelf.Gems, isDeal: true, form._IapItemsDeal);
        NoDeals = Kit.Column(
            Showcase.Shining(Icons.Calendar, Tone.Cyan, 150),
            Kit.Title(Key.ComebackTomorrow),
            Kit.Paragraph(Key.ShopDealsGone),
            DayClock.Strip(Key.ResetStoreFlashSale, new DayClock()));
        // The order must match CoinsTab 0, GemsTab 1 and DealsTab 2, and the captions given to
        // Kit.Tabs below, since pages are chosen by position.
        Coin_Crystal_Deal =
        [
            Page(CoinCells),
            Page(GemCells),
            Kit.Stack(Kit.Column(Kit.Row([.. packDealCoin]).Spaced(CellGap), Kit.Row([.. packDealCrystal]).Spaced(CellGap))
                .Spaced(CellGap), NoDeals),
        ];

        Tabs = Kit.Tabs(form._OnSelectTabs, Key.Coins, Key.PvpCoin, Key.HotDeals);
        Tabs.Buttons[FormShop.DealsTab].Holding(note);
        var gems = Kit.Gems();
        // The label inside the balance widget, kept so that FormShop.SetTextCoin can write to it.
        txtCoinPvp = gems.Find<Label>()!;
        Root = Kit.Screen(Key.Shop, form.Close, Kit.Column(
            Kit.Row(Tabs, Kit.Spacer(), StoreNotice.Create()).Wide(),
            Kit.Stack([.. Coin_Crystal_Deal.Select(page => page.SlidingIn(x: 40))]).Stretched().Grow()).Stretched())
            .WithBalances(Kit.Coins(), gems);
    }

    public Label txtCoinPvp { get; }

    public Tabs Tabs { get; }

    /// <summary>The pages, by tab.</summary>
    public IReadOnlyList<Widget> Coin_Crystal_Deal { get; }

    public IReadOnlyList<ShopCell> CoinCells { get; }

    public IReadOnlyList<ShopCell> GemCells { get; }

    /// <summary>A deal for every coin product; those of the day are shown.</summary>
    public IReadOnlyList<ShopCell> packDealCoin { get; }

    public IReadOnlyList<ShopCell> packDealCrystal { get; }

    public Widget NoDeals { get; }

    /// <summary>Marks the deals' tab while one is left.</summary>
    public Widget note { get; } = Kit.Dot();

    /// <summary>
    /// One cell for each amount, in shelf order: a cell's position is its product's index, which
    /// FormShop counts on.
    /// </summary>
    static ShopCell[] Cells(ShopShelf shelf, bool isDeal, Action<IAP_Product> onBuy) =>
        [.. shelf.Amounts.Select((_, index) => new ShopCell(shelf, index, isDeal, onBuy))];

    /// <summary>
    /// Half the count goes in a row, so ten coin products make two rows of five. An odd count
    /// rounds down and spills over: 7 gives rows of 3, 3 and 1.
    /// </summary>
    static Grid Page(IReadOnlyList<ShopCell> cells) =>
        Kit.Grid(cells.Count / 2, cells.Select(cell => cell.Wide())).Wide().With(grid => grid.Gap = CellGap);
}
