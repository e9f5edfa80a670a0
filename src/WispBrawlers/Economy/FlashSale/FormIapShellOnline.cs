namespace WispBrawlers.Economy.FlashSale;

/// <summary>The flash sale: three heroes at a lower price, for the first half hour or so of a day's play.</summary>
public sealed class FormIapShellOnline : FormBase<FormIapShellOnlineView>, ISeller
{
    const float ToastSeconds = 3;

    readonly DoubleClickGuard guard = new();
    FlashSaleDay day = null!;
    int shownSeconds;
    Sequence? toastLeaving;

    public Seller Role => Seller.FlashSale;

    /// <summary>The hero being bought.</summary>
    public int? ShellHero { get; private set; }

    /// <summary>The offer that sells <see cref="ShellHero"/>.</summary>
    int shellSlot;

    public bool isOpenedFS => isOpened;

    static int SecondsLeft => SetTime.instant.secondsFlashSale;

    public override void Open()
    {
        guard.Arm();
        base.Open();
        _Init();
    }

    public override void Close()
    {
        Underneath.Restore();
        base.Close();
    }

    public void _Init()
    {
        day = FlashSaleDay.Load();
        View.NotifiObject.Active = false;
        foreach (var (slot, offer) in View.heroFlashSales.Index())
        {
            offer.Show(day.TierOf(slot));
            ShowHeroAnim(slot, offer.idHero);
        }

        ShowStock();
    }

    /// <summary>Puts a hero on an offer's stage.</summary>
    public void ShowHeroAnim(int NoHeroSale, int id) => View.heroFlashSales[NoHeroSale].SetActiveHero(id);

    /// <summary>The buy button of an offer.</summary>
    public void BuyHero(int ID)
    {
        var offer = View.heroFlashSales[ID];
        if (!offer.IsForSale || guard.IsArmed)
            return;
        // The offer counts as bought only once the store has sold it: a cancelled sheet leaves its stock as it was.
        (ShellHero, shellSlot) = (offer.idHero, ID);
        CC_Interface.current.PurchaseItem(offer._IAP_Product);
    }

    public void Grant(IAP_Product product) => BuyHero();

    public void NotSold(IAP_Product product) => ShellHero = null;

    public Phrase? Naming(IAP_Product product) => ShellHero is { } hero ? (Phrase?)HeroTable.Heroes[hero].name : null;

    /// <summary>Grants <see cref="ShellHero"/>.</summary>
    public void BuyHero()
    {
        if (ShellHero is not { } hero)
            return;
        ShellHero = null;
        FlashSaleDay.MarkBought(shellSlot);
        Payout.Hero(hero);
        MenuManager.Required.formGiftHero.Present(hero);
        SoundController.Required.PlaySound(MenuSound.Prize);
        _Init();
    }

    /// <summary>Announces an offer's latest sale.</summary>
    public void NotifiShow(int ID)
    {
        var offer = View.heroFlashSales[ID];
        View.ShowToast(offer.idHero, $"{Key.NotiffiFlashSale1.Text()}{offer.Sold}{Key.NotiffiFlashSale2.Text()}"
            + $"{HeroTable.Heroes[offer.idHero].name}{Key.NotiffiFlashSale3.Text()}");
        toastLeaving?.Stop();
        toastLeaving = Run(OffNotifi());
    }

    protected override FormIapShellOnlineView BuildView() => new(this);

    protected override void Update()
    {
        // The offers make way for the new-hero popup exactly as long as it shows.
        View.Grid.Active = Forms.Find<PopupGiftHero>() is not { isOpened: true, IsClosing: false };
        if (shownSeconds == SecondsLeft)
            return;

        ShowStock();
        foreach (var (slot, offer) in View.heroFlashSales.Index())
        {
            if (FlashSaleDay.IsToastDue(slot, shownSeconds) && offer.Sold > 0)
                NotifiShow(slot);
        }
    }

    IEnumerator<Wait> OffNotifi()
    {
        yield return Wait.Seconds(ToastSeconds);
        View.HideToast();
    }

    void ShowStock()
    {
        shownSeconds = SecondsLeft;
        foreach (var (slot, offer) in View.heroFlashSales.Index())
            offer.ShowStock(day.Stock(slot, shownSeconds), day.OpeningStock(slot), FlashSaleDay.SecondsOf(slot, shownSeconds));
    }
}
