/*
 * Stages the soul hub's tabs and popups, and FormShopSpecial on its own. InHub hands the player a
 * fixed stock of souls, opens the hub from the menu, selects a tab and only then runs the entry's
 * steps, so those steps find their tab already selected. FormShopSpecial goes through neither
 * InHub nor InMenu and starts from a loaded, seasoned player.
 */
namespace Workshop.Gallery;

/// <summary>The soul hub's tabs and popups, and the tower's trader.</summary>
public sealed class SoulScreens : ScreenGroup
{
    /// <summary>
    /// The position is the tier: 14 of tier 0, 9 of tier 1, and so on to 2 of tier 6.
    /// </summary>
    static readonly int[] Held = [14, 9, 5, 7, 3, 1, 2];

    public override IEnumerable<ScreenShot> Screens() =>
    [
        InHub(nameof(FormSoulManager), FormSoulManager.ShopTab, hub =>
        {
            hub.formShopSoul._OnClickSelectItem(3);
            hub.formShopSoul._OnClickIncrease();
        }),
        InHub(nameof(FormShopSoul), FormSoulManager.ShopTab, hub =>
        {
            // Held stops at tier 6, so tier 8 is added here, and _Init follows so that it runs
            // with the gift in stock.
            FormShopSoul._AddGift(tier: 8, count: 4);
            hub.formShopSoul._Init();
            hub.formShopSoul._OnClickSelectItem(8);
        }),
        InHub(nameof(FormDailyDeals), FormSoulManager.DealsTab),
        InHub("FormDailyDeals-bought", FormSoulManager.DealsTab, hub => hub.formDailyDeals._OnClickBuy(1), settleSeconds: 2.2),
        InHub("FormDailyDeals-none", FormSoulManager.DealsTab, hub =>
        {
            // The deals are forgotten and the strongest hero's rank is set first, so that _Init
            // works from that state.
            FormDailyDeals.ForgetDeals();
            DataCache.arrCharData[VariableSystem.IdHeroStrongestAll].rank = RankID.S2;
            hub.formDailyDeals._Init();
        }),
        InHub(nameof(FormFreeSoul), FormSoulManager.FreeTab, hub => hub.formFreeSoul.View.arrItems[2].AddTime(hours: 2.7f)),
        InHub(nameof(FormMergeSoul), FormSoulManager.MergeTab, hub => hub.formMergeSoul._OnClickChooseItem(3)),
        InHub("FormMergeSoul-idle", FormSoulManager.MergeTab),
        InHub(nameof(FormSplitSouls), FormSoulManager.SplitTab, hub => hub.formSplitSouls._OnClickChooseItem(6)),
        InHub(nameof(PopupNotEnoughPiece), FormSoulManager.MergeTab, hub => hub.formMergeSoul._OnClickChooseItem(5)),
        MergeResult(nameof(PopupMergeResult), isSuccess: true),
        MergeResult("PopupMergeResult-failed", isSuccess: false),
        new(nameof(FormShopSpecial), game =>
        {
            game.WithPlayerLoaded().BecomeSeasoned();
            VariableSystem.GetStrongestHeroBP();
            Forms.Get<FormShopSpecial>()._Init();
        }),
    ];

    /// <summary>
    /// Opens the popup directly with a given outcome, so no merge has to be played to get a success
    /// or a failure.
    /// </summary>
    static ScreenShot MergeResult(string name, bool isSuccess) => InHub(name, FormSoulManager.MergeTab,
        hub => hub.formMergeSoul.popupMergeResult._Init(isSuccess, SoulsID.Soul5, countMain: 2), settleSeconds: 2.4);

    static ScreenShot InHub(string name, int tab, Action<FormSoulManager>? use = null, double settleSeconds = 0.6) =>
        InMenu(name, menu =>
        {
            // Stocks the souls before the hub opens; showPopup: false keeps the gift popups out of
            // the picture.
            foreach (var (tier, count) in Held.Index())
                FormSoulManager.AddGift(tier, count, showPopup: false);
            menu.formMenu.OnShowSoulManager();
            menu.formSoulManager.OnSelectTab(tab);
            use?.Invoke(menu.formSoulManager);
        }, settleSeconds);
}
