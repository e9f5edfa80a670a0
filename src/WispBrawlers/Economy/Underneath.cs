namespace WispBrawlers.Economy;

/// <summary>What an economy screen covers while it is open.</summary>
public static class Underneath
{
    /// <summary>Brings back the main menu's heroes, and the rectangle ad of a screen that has one. A fight has neither.</summary>
    public static void Restore()
    {
        if (MenuManager.Instance is null)
            return;

        RestoreHeroes();
        if (IPrizeScreen.IsAnyShowing || Scene.All<ShortagePopup>().Any(popup => popup is { isCanShowMrecs: true, IsClosing: false }))
            CC_Ads.Current.ShowMRec();
    }

    /// <summary>They stay hidden under a screen with heroes of its own.</summary>
    public static void RestoreHeroes()
    {
        if (!Forms.IsOpen<FormHero>() && !Forms.IsOpen<FormShopPvp>())
            MenuManager.Required.formMenu.ShowHeroes();
    }
}
