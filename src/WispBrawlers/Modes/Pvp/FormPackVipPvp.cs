/*
 * Starts the purchase of the pack, and gives the pack and its gems when Grant is called. OnBought
 * switches the view between the offer and the owned state.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>Sells the PvP VIP pack, which lasts for good.</summary>
public sealed class FormPackVipPvp : FormBase<FormPackVipPvpView>, ISeller
{
    public const IAP_Product Product = IAP_Product.vbr_vippvp;

    const int Gems = 300;

    public Seller Role => Seller.VipPack;

    public bool IsBoughted => PlayerProfile.IsVip;

    public override void Open()
    {
        base.Open();
        OnBought(IsBoughted);
    }

    public void OnBought(bool isBought)
    {
        (View.objBtnBuy.Active, View.objBtnOk.Active) = (!isBought, isBought);
        View.Portrait.Show(PlayerProfile.Avatar, isVip: true);
        foreach (var tick in View.arrObjTick)
            tick.Active = isBought;
    }

    public void _OnClickBuyVip() => CC_Interface.current.PurchaseItem(Product);

    public void Grant(IAP_Product product) => CallbackSuccessBuyVip();

    public void CallbackSuccessBuyVip()
    {
        // Lets the pack be granted once: a repeated call ends here and adds no more gems.
        if (VariableSystem.Restore_VipPVP)
            return;
        Forms.Find<PopupNotVip>()?.Close();
        VariableSystem.IsVipPvp = 1;
        VariableSystem.Restore_VipPVP = true;
        VariableSystem.AddGems(Gems);
        // A closed PvP screen needs no refresh, as InitLeagues calls SetStatusVipPack itself.
        if (Forms.IsOpen<FormPvP>())
            MenuManager.Required.formPvp.SetStatusVipPack();
        if (!isOpened)
            Open();
        // Needed when the form was already open, since Open and its own call to OnBought are then
        // skipped.
        OnBought(true);
        MenuManager.Required.popupGetCrystal._Init(Gems);
    }

    protected override FormPackVipPvpView BuildView() => new(this);
}
