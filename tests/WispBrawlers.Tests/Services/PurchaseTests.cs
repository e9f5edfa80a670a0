/*
 * Checks how a product goes from CC_Interface.PurchaseItem through a store to one open screen.
 * Open puts Screen components into the scene of a game that has already been started, and each
 * writes its role and product to the shared list granted. With the default store a purchase waits
 * for Confirm on the PurchaseSheet. SlowStore keeps the callbacks instead, so that a test decides
 * when prices and outcomes arrive.
 */
namespace WispBrawlers.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// Handed to each Screen, so a second grant or a grant to the wrong role shows up here. The
    /// test framework makes a new instance for each case, so it starts empty.
    /// </summary>
    readonly List<(Seller Role, IAP_Product Product)> granted = [];

    /// <summary>
    /// Each row gives the product, the screen that must receive it, the points it earns, and the
    /// other screens open at the time. For example, vbr_vorgul with HeroScreen, FlashSale and
    /// PackOffer open goes to PackOffer alone and earns 50 points. Some products earn 0.
    /// </summary>
    [Theory]
    [InlineData(IAP_Product.vbr_coin3, Seller.MoneyShop, 3, Seller.Tower)]
    [InlineData(IAP_Product.vbr_coin3, Seller.Tower, 3)]
    [InlineData(IAP_Product.vbr_crystal2, Seller.MoneyShop, 5)]
    [InlineData(IAP_Product.vbr_doublecoin, Seller.PackOffer, 15, Seller.HeroScreen)]
    [InlineData(IAP_Product.vbr_doublecoin, Seller.WinScreen, 15)]
    [InlineData(IAP_Product.vbr_vippvp, Seller.VipPack, 15)]
    [InlineData(IAP_Product.vbr_dailychallenge, Seller.Tower, 0, Seller.RaidBoss)]
    [InlineData(IAP_Product.vbr_dailychallenge, Seller.RaidBoss, 0, Seller.Tower, Seller.MoneyShop)]
    [InlineData(IAP_Product.vbr_rebornsurvivalchallenge, Seller.SaveMe, 0)]
    [InlineData(IAP_Product.vbr_isotopepack8, Seller.SoulOffer, 0)]
    [InlineData(IAP_Product.vbr_vorgul, Seller.PackOffer, 50, Seller.HeroScreen, Seller.FlashSale)]
    [InlineData(IAP_Product.vbr_rankbe_char_sale, Seller.FlashSale, 30, Seller.HeroScreen)]
    [InlineData(IAP_Product.vbr_ranka_char, Seller.HeroScreen, 5, Seller.MoneyShop)]
    public void A_product_goes_once_to_the_first_open_screen_that_sells_it(
        IAP_Product product, Seller seller, int points, params Seller[] alsoOpen)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        // The expected seller is added last, behind the others.
        Open([.. alsoOpen, seller]);

        CC_Interface.current.PurchaseItem(product);
        game.Click(Key.Confirm);

        Assert.Equal([(seller, product)], granted);
        Assert.Equal(points, VariableSystem.PointBuyIAP);
        // isOnPurchase outlives the grant: it still holds after 9.9 seconds and has dropped by
        // 10.1, which pins a hold of about ten seconds.
        game.Run(9.9);
        Assert.True(CC_Interface.current.isOnPurchase);
        game.Run(0.2);
        Assert.False(CC_Interface.current.isOnPurchase);
    }

    [Fact]
    public void A_purchase_with_no_open_screen_changes_nothing()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        Open(Seller.HeroScreen);
        // This shop sits on an inactive node, so it doesn't count as open. HeroScreen is open but
        // receives none of the four products below.
        Scene.Add(new Node { Active = false }).Add(new Screen(Seller.MoneyShop, granted));

        foreach (var product in new[] { IAP_Product.vbr_coin1, IAP_Product.vbr_vippvp, IAP_Product.vbr_doublecoin, IAP_Product.None })
            CC_Interface.current.PurchaseItem(product);

        Assert.Empty(granted);
        // The stored count of purchase clicks stays at 0 too, so an attempt without a seller
        // leaves no trace.
        Assert.Equal((0, 0, false), (VariableSystem.PointBuyIAP, Prefs.Plain.GetInt("clickIAP"), CC_Interface.current.isOnPurchase));
    }

    [Fact]
    public void The_house_store_shows_its_sheet_before_the_grant_and_Cancel_grants_nothing()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        Open(Seller.MoneyShop);

        CC_Interface.current.PurchaseItem(IAP_Product.vbr_coin1);
        game.Run(seconds: 0.5);
        Assert.Empty(granted);
        Assert.True(game.Shows(Key.PurchaseTitle) && game.Shows(Key.Coins) && game.Shows("$0.99") && game.Shows(Key.StoreIsFree));
        game.Click(Key.Cancel);
        game.Run(seconds: 1);
        Assert.Equal((0, false), (VariableSystem.PointBuyIAP, game.Shows(Key.PurchaseTitle)));

        CC_Interface.current.PurchaseItem(IAP_Product.vbr_coin3);
        // Back must close the sheet as Cancel does. The run that follows is longer than the hold
        // of about ten seconds, so isOnPurchase has to be down at its end.
        game.Back();
        game.Run(seconds: 10.1);
        Assert.Equal((false, false), (CC_Interface.current.isOnPurchase, game.Shows(Key.PurchaseTitle)));
        Assert.Empty(granted);

        CC_Interface.current.PurchaseItem(IAP_Product.vbr_coin3);
        // The button is fetched before the first click, because the second click needs its
        // position when the sheet may already be gone.
        var confirm = Forms.Find<PurchaseSheet>()!.Confirm;
        game.Click(confirm);
        // A second tap on the same spot must not buy again: one grant and 3 points are expected,
        // not two and 6.
        game.ClickAt(confirm.ScreenCenter);
        game.Run(seconds: 1);
        Assert.Equal([(Seller.MoneyShop, IAP_Product.vbr_coin3)], granted);
        Assert.Equal(3, VariableSystem.PointBuyIAP);
    }

    [Fact]
    public void Another_store_sells_on_its_own_sheet_and_a_cancelled_purchase_grants_nothing()
    {
        var store = new SlowStore();
        using var game = TestGame.Bare(new EngineServices { Sdks = new() { Store = store } }).WithPlayerLoaded();
        Open(Seller.VipPack);

        CC_Interface.current.PurchaseItem(IAP_Product.vbr_vippvp);
        // The store is asked for the package id, a point and the product's name, not for the bare
        // name.
        Assert.Equal($"{GameServices.PackageId}.vbr_vippvp", store.Asked!.Id);
        Assert.Null(Forms.Find<PurchaseSheet>());
        store.Done!(PurchaseOutcome.Cancelled);
        // Each purchase replaces store.Done, so the outcome must be given after the call that it
        // belongs to.
        CC_Interface.current.PurchaseItem(IAP_Product.vbr_vippvp);
        store.Done!(PurchaseOutcome.Failed);
        Assert.Empty(granted);

        CC_Interface.current.PurchaseItem(IAP_Product.vbr_vippvp);
        store.Done!(PurchaseOutcome.Bought);
        Assert.Equal([(Seller.VipPack, IAP_Product.vbr_vippvp)], granted);
    }

    [Fact]
    public void Every_product_has_a_route_and_a_price()
    {
        using var game = TestGame.Bare();
        // With a screen of each role open, a missing route can only mean that no role sells the
        // product.
        Open(Enum.GetValues<Seller>());

        Assert.All(Enum.GetValues<IAP_Product>().Except([IAP_Product.None]), product =>
        {
            Assert.NotNull(PurchaseRoutes.Find(product));
            Assert.Matches(@"^\$\d+\.99$", CC_IAP.current.Localized(product));
        });
    }

    [Fact]
    public void List_prices_stand_until_the_store_gives_its_own()
    {
        var store = new SlowStore();
        using var game = TestGame.Bare(new EngineServices { Sdks = new() { Store = store } });
        var announced = 0;
        // Subscribed before Ready is called, so that the one announcement is counted.
        CC_IAP.OnInitLized += () => announced++;
        var label = new Label("", new TextStyle());
        label.Add(new LocalizePrice(IAP_Product.vbr_coin1));
        Scene.Add(new Canvas(label));
        Assert.Equal(("$0.99", false), (label.Text, CC_IAP.current.IsInitialized()));

        store.Ready!([new StoreProduct($"{GameServices.PackageId}.vbr_coin1", StoreProductType.Consumable, "¥160")]);
        // The label is switched off and on so that LocalizePrice becomes active again with the
        // store's price at hand.
        label.Active = false;
        label.Active = true;

        // The store priced only vbr_coin1. The second product therefore keeps its list price, and
        // an unknown name gives an empty string.
        Assert.Equal(("¥160", "$1.99", ""), (label.Text, CC_IAP.current.Localized("vbr_coin2"), CC_IAP.current.Localized("other")));
        Assert.Equal((1, true, false), (announced, CC_IAP.current.IsInitialized(), CC_IAP.current.isLocalized));
    }

    void Open(params Seller[] roles)
    {
        foreach (var role in roles)
            Scene.Add(new Node()).Add(new Screen(role, granted));
    }

    sealed class Screen(Seller role, List<(Seller, IAP_Product)> granted) : Component, ISeller
    {
        public Seller Role => role;

        public void Grant(IAP_Product product) => granted.Add((role, product));
    }

    /// <summary>
    /// Ready and Done stay null until the game has called Initialize and Purchase. Nothing is
    /// answered until a test invokes them.
    /// </summary>
    sealed class SlowStore : IStore
    {
        public Action<IReadOnlyList<StoreProduct>>? Ready { get; private set; }

        public bool TakesMoney => true;

        public StoreProduct? Asked { get; private set; }

        public Action<PurchaseOutcome>? Done { get; private set; }

        public void Initialize(IReadOnlyList<StoreProduct> catalogue, Action<IReadOnlyList<StoreProduct>> ready) => Ready = ready;

        public void Purchase(StoreProduct product, Action<PurchaseOutcome> done) => (Asked, Done) = (product, done);
    }
}
