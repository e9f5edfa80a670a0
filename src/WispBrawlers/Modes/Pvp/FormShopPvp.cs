/*
 * Runs the gem shop over a fixed set of cells that are shown or hidden by ownership. Open
 * refreshes them through _Init before the form appears, and a purchase hides them all through
 * OnHideAllItem until _Init runs again. Closing passes the change on to the PvP screen if that is
 * open.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>Sells heroes for gems.</summary>
public sealed class FormShopPvp : FormBase<FormShopPvpView>
{
    const int HeroTab = 0;

    public PopupNotVip objNotVip => Forms.Get<PopupNotVip>();

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public override void Close()
    {
        if (Forms.IsOpen<FormPvP>())
            MenuManager.Required.formPvp.OnHeroesChanged();
        base.Close();
    }

    /// <summary>Shows the heroes that the player doesn't own yet.</summary>
    public void _Init()
    {
        foreach (var cell in View.itemHeroShops)
        {
            cell._Init();
            cell.Active = !DataCache.arrCharData[cell.ID].isUnlock;
        }
        // Has to follow the loop, because it reads the Active flags that the loop has just set.
        View.objSoldOut.Active = !View.itemHeroShops.Any(cell => cell.Active);
        SetTextCoin();
    }

    public void SetTextCoin() => GetGem(View.txtCoinPvp);

    public void OnHideAllItem()
    {
        foreach (var cell in View.itemHeroShops)
            cell.Active = false;
    }

    public void SelectTab(int id)
    {
        // The selection goes back to the heroes whatever was clicked: tab 2 shows the notice and
        // leaves tab 0 selected.
        View.Tabs.Selected = HeroTab;
        if (id != HeroTab)
            OpenComingSoon();
    }

    public void OpenComingSoon() => Run(IEOpenComingSoon());

    protected override FormShopPvpView BuildView() => new(this);

    /// <summary>
    /// The form may be disabled while the notice is up, and it would otherwise still be there at
    /// the next opening.
    /// </summary>
    protected override void OnDisable() => View.imgComminSoon.Active = false;

    IEnumerator<Wait> IEOpenComingSoon() => Kit.ShowBriefly(View.imgComminSoon);
}
