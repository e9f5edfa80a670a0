/*
 * Runs the shop from click to grant, for coins and gems alike, each on its own ShopShelf. A cell
 * calls _IapItems or _IapItemsDeal; Buy notes in VariableSystem.isDeal which of the two it was and
 * starts the purchase. Grant then offers the product to both currencies, and the one whose shelf
 * holds it takes the amount, pays it out and shows a popup. The day's deals live on the static
 * shelves, so they can be drawn and checked without an open form.
 */
namespace WispBrawlers.Economy.Shop;

/// <summary>Sells coins and gems in either scene. A first purchase counts double, and six deals a day still more.</summary>
public sealed class FormShop : FormBase<FormShopView>, ISeller
{
    public const int CoinsTab = 0;
    public const int GemsTab = 1;
    public const int DealsTab = 2;

    readonly DoubleClickGuard guard = new();

    /// <summary>The coins of each coin product.</summary>
    public static IReadOnlyList<int> arrCoins => Coins.Amounts;

    /// <summary>The gems of each gem product.</summary>
    public static IReadOnlyList<int> arrCrystal => Gems.Amounts;

    /// <summary>One of today's deals is still to be had.</summary>
    public static bool isShowNotifi => Coins.Deals.Any(Coins.IsDealOpen) || Gems.Deals.Any(Gems.IsDealOpen);

    public Seller Role => Seller.MoneyShop;

    /// <summary>The product last asked for.</summary>
    public IAP_Product iapProduct { get; private set; }

    static ShopShelf Coins => ShopShelf.Coins;

    static ShopShelf Gems => ShopShelf.Gems;

    /// <summary>Marks the main menu's button while a deal is left.</summary>
    public static void ShowNote() => MenuManager.Instance?.formMenu.View.objNotifyShop.SetActive(isShowNotifi);

    /// <summary>Draws the day's deals.</summary>
    public static void SetUpDeal()
    {
        SetDealCoin();
        SetDealCrystal();
    }

    public static void SetDealCoin() => DrawDeals(Coins);

    public static void SetDealCrystal() => DrawDeals(Gems);

    /// <summary>Fills the list with consecutive numbers from <paramref name="First"/>, in random order.</summary>
    public static void RandomDS(int[] ListRD, int First)
    {
        // For a list of 3 and First 5 this writes 5, 6, 7, which are then shuffled, so no number
        // occurs twice.
        for (var index = 0; index < ListRD.Length; index++)
            ListRD[index] = First + index;
        Utils.Randomize(ListRD);
    }

    public override void Open()
    {
        // Refreshes bonuses and deals before the form appears. The tab is left alone: it stays as
        // last selected, and OnBuilt starts it on coins.
        _Init();
        guard.Arm();
        base.Open();
    }

    public void OpenAt(int tab)
    {
        _OnSelectTabs(tab);
        Open();
    }

    public override void Close()
    {
        PlaySoundClick();
        // A deal may have been bought in here, so the menu's mark is brought up to date on the way
        // out.
        ShowNote();
        Underneath.Restore();
        base.Close();
    }

    public void _Init()
    {
        CheckShowX2First();
        CheckShowX2FirstCrystal();
        ShowDealCoinPack();
        ShowDealSrystalPack();
        (View.note.Active, View.NoDeals.Active) = (isShowNotifi, !isShowNotifi);
    }

    public void _OnSelectTabs(int id)
    {
        View.Tabs.Selected = id;
        // Only the page whose position equals the id stays active; an id outside 0 to 2 would hide
        // all three.
        foreach (var (page, widget) in View.Coin_Crystal_Deal.Index())
            widget.Active = page == id;
    }

    public void _IapItems(IAP_Product id) => Buy(id, isDeal: false);

    public void _IapItemsDeal(IAP_Product id) => Buy(id, isDeal: true);

    public void Grant(IAP_Product product)
    {
        // Both are called without a check, since each returns at once for a product that is not on
        // its shelf.
        PurchaseSuccessful(product);
        EarnCrystal(product);
    }

    /// <summary>The sheet says how much the purchase gives, bonus included.</summary>
    public Phrase? Naming(IAP_Product product)
    {
        // Gems are only assumed here when the product is not a coin product; the next test returns
        // null if it is on neither shelf.
        var (shelf, unit) = Coins.IndexOf(product) is not null ? (Coins, Key.Coins) : (Gems, Key.PvpCoin);
        if (shelf.IndexOf(product) is not { } index)
            return null;
        // Worked out now, while isDeal still describes this purchase. The unit's text is looked up
        // when the phrase is read.
        var worth = Utils.formatStringWithDot(shelf.Worth(index, VariableSystem.isDeal));
        return new Phrase(() => $"{worth} {unit.Text()}");
    }

    /// <summary>Grants a coin product, and nothing for any other.</summary>
    public void PurchaseSuccessful(IAP_Product product)
    {
        if (Coins.IndexOf(product) is not { } index)
            return;
        // Read before Take, which clears the flag. Read afterwards it would be false, and a deal
        // would be handled as a regular purchase.
        var isDeal = VariableSystem.isDeal;
        var coins = Take(Coins, index);
        Forms.Get<PopupGetCoin>()._Init(coins);
        if (isDeal)
        {
            VariableSystem.AddCoins(coins);
            return;
        }
        Payout.Coins(coins, "buyiapcoins");
        SoundController.Instance?.PlaySound(MenuSound.Grant);
    }

    /// <summary>Grants a gem product, and nothing for any other.</summary>
    public void EarnCrystal(IAP_Product product)
    {
        if (Gems.IndexOf(product) is not { } index)
            return;
        var gems = Take(Gems, index);
        VariableSystem.AddGems(gems);
        Forms.Get<PopupGetCrystal>()._Init(gems);
        SoundController.Instance?.PlaySound(MenuSound.Grant);
    }

    /// <summary>Writes the gems held, without grouping.</summary>
    public void SetTextCoin() => View.txtCoinPvp.Text = FormattableString.Invariant($"{VariableSystem.CoinPvp}");

    public void CheckShowX2First() => ShowFirstPurchases(Coins, View.CoinCells);

    public void CheckShowX2FirstCrystal() => ShowFirstPurchases(Gems, View.GemCells);

    public void ShowDealCoinPack() => ShowDeals(Coins, View.packDealCoin);

    public void ShowDealSrystalPack() => ShowDeals(Gems, View.packDealCrystal);

    protected override FormShopView BuildView() => new(this);

    protected override void OnBuilt() => _OnSelectTabs(CoinsTab);

    static void DrawDeals(ShopShelf shelf)
    {
        // Shuffles all places on the shelf and keeps the first DealsADay, so a day's deals are
        // distinct products. A shelf with fewer amounts than that would make the slice throw.
        var places = new int[shelf.Amounts.Count];
        RandomDS(places, First: 0);
        shelf.Deals = places[..ShopShelf.DealsADay];
    }

    static void ShowFirstPurchases(ShopShelf shelf, IReadOnlyList<ShopCell> cells)
    {
        // Cells are matched to products by position, so they must stand in the order of the
        // shelf's amounts, as FormShopView.Cells makes them.
        foreach (var (index, cell) in cells.Index())
            cell.Bonus.Active = shelf.IsFirstPurchase(index);
    }

    static void ShowDeals(ShopShelf shelf, IReadOnlyList<ShopCell> cells)
    {
        foreach (var (index, cell) in cells.Index())
            cell.Active = shelf.IsDealOpen(index);
    }

    void Buy(IAP_Product product, bool isDeal)
    {
        // A click that the guard rejects must not get further, or it would overwrite the flag and
        // product of the purchase under way. Both are set before PurchaseItem, because Naming and
        // Take rely on the flag.
        if (!guard.TryPass())
            return;
        PlaySoundClick();
        (VariableSystem.isDeal, iapProduct) = (isDeal, product);
        CC_Interface.current.PurchaseItem(product);
    }

    /// <summary>
    /// Takes the amount for a deal or a regular purchase, as the flag says, and clears the flag so
    /// that it does not carry over to the next grant. _Init comes last, to redraw the bonuses and
    /// deals as the purchase left them.
    /// </summary>
    int Take(ShopShelf shelf, int index)
    {
        var amount = VariableSystem.isDeal ? shelf.TakeDeal(index) : shelf.TakeRegular(index);
        VariableSystem.isDeal = false;
        _Init();
        return amount;
    }
}
