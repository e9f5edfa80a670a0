namespace WispBrawlers.Economy;

/// <summary>What an economy screen covers while it is open.</summary>
public static class Underneath
{
    /// <summary>Brings back the main menu's heroes if it is next in view, and a covered screen's rectangle ad.</summary>
    public static void Restore()
    {
        if (MenuManager.Instance is not { } menu)
            return;
        if (!Forms.IsOpen<FormHero>() && !Forms.IsOpen<FormShopPvp>())
            menu.formMenu.ShowHeroes();
        if (IPrizeScreen.IsAnyShowing || Scene.All<ShortagePopup>().Any(popup => popup is { isCanShowMrecs: true, IsClosing: false }))
            CC_Ads.Current.ShowMRec();
    }
}
