namespace WispBrawlers.Economy.Packs;

/// <summary>Offers one pack, and grants it.</summary>
public sealed partial class UIPack : FormBase<UIPackView>, ISeller
{
    readonly DoubleClickGuard guard = new();

    /// <summary>Null for a pack that has no row in the table.</summary>
    GiftPack? pack;

    public static IReadOnlyList<GiftPack> GiftPacks => field ??= Tables.Rows<GiftPack>("packs");

    /// <summary>The pack on show.</summary>
    public PACK type { get; private set; }

    public Seller Role => Seller.PackOffer;

    public bool IsSelling => !IsClosing && pack is { IsOwned: false };

    public static void ResetKeyPackBought(PACK packBought) => GiftPack.MarkBought(packBought);

    public void Init(PACK shown)
    {
        type = shown;
        SetPack();
        ActivePack();
        guard.Arm();
        Open();
    }

    public void SetPack() => View.Show(pack = GiftPack.Of(type), PackLook.Of(type));

    /// <summary>Shows the pack's banner in place of any other.</summary>
    public void ActivePack()
    {
        foreach (var banner in View.Banners)
            banner.Close();
        Banner?.Init();
    }

    public void _BuyClick()
    {
        PlaySoundClick();
        if (IsSelling && guard.TryPass())
            CC_Interface.current.PurchaseItem(pack!.Product);
    }

    public void Grant(IAP_Product product) => BuySuccessful();

    /// <summary>Pays everything at once, the egg too: the popup that follows may be closed, or never seen.</summary>
    public void BuySuccessful()
    {
        if (pack is not { IsOwned: false })
            return;
        Payout.Coins(pack.Coin, "buypack");
        foreach (var (hero, level) in pack.Gifts)
            Payout.Hero(hero, level);
        VariableSystem.IsRemoveAds |= pack.isHaveRemoveAds;
        VariableSystem.IsDoubleCoin |= pack.isDoubleCoin;
        var eggCoins = pack.isHaveEasterEgg ? Rng.Range(GiftPack.LeastEggCoins, GiftPack.EggCoinsLimit) : 0;
        Payout.Coins(eggCoins, "eastereggnoel");
        ResetKeyPackBought(type);

        Forms.Get<PopupGiftPack>()._Init(type, eggCoins);
        Forms.Find<FormSelectPack>()?._Init();
        Close();
    }

    public void _CloseClick()
    {
        PlaySoundClick();
        Close();
    }

    public void _DoneCountDownTime()
    {
        if (Node.Active)
            Close();
    }

    /// <summary>Goes at once, and notes the day.</summary>
    public void OffThis()
    {
        VariableSystem.DayOfYearPack = VariableSystem.DayOfYear;
        Node.Active = isOpened = false;
    }

    protected override UIPackView BuildView() => new(this);
}
