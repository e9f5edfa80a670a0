/*
 * Gives other screens their way to the shop, offer and gift forms, and runs the daily gift. The
 * start sequence calls CheckDailyGift once the title picture has closed; it opens the calendar and
 * leaves the claim to a short coroutine.
 */
namespace WispBrawlers.Menus;

// The shop, the offers and the free gifts.
public sealed partial class MenuManager
{
    const float DailyGiftWait = 0.6f;

    public FormShop formShop => Forms.Get<FormShop>();

    public FormSelectPack formSelectPack => Forms.Get<FormSelectPack>();

    public UIPack formPack => Forms.Get<UIPack>();

    public PopupGiftPack formGiftPack => Forms.Get<PopupGiftPack>();

    public FormIapShellOnline formFlashSale => Forms.Get<FormIapShellOnline>();

    public FormDailyGift formDailyGift => Forms.Get<FormDailyGift>();

    public Form3Day form3Day => Forms.Get<Form3Day>();

    public FormGetRewardSub formGetRewardSub => Forms.Get<FormGetRewardSub>();

    public FormFreeCoin formFreeCoin => Forms.Get<FormFreeCoin>();

    public FormWatchAds formWatchAds => Forms.Get<FormWatchAds>();

    /// <summary>Opens the shop in front of whatever shows, at its coins.</summary>
    public void _OpenShop() => formShop.OpenAt(FormShop.CoinsTab);

    public void OpenGemShop() => formShop.OpenAt(FormShop.GemsTab);

    /// <summary>Opens the calendar and claims its gift, once a day.</summary>
    public void CheckDailyGift()
    {
        if (FormDailyGift.IsClaimedToday)
        {
            formMenu.objNotifyDaily.Active = false;
            return;
        }
        // ResetDailyRewards sets this key back to 0, and Start runs that reset before the sequence
        // that leads here, so a new day opens the calendar again.
        if (Prefs.Obscured.GetInt(KeyData.keyAutoOpenDaily) != 0)
            return;
        // Marked before the calendar opens, so returning to the menu later the same day doesn't
        // open it a second time.
        Prefs.Obscured.SetInt(KeyData.keyAutoOpenDaily, 1);
        formMenu._OnClickDailyGift();
        Run(IEDelayGetGiftDaily());
    }

    public IEnumerator<Wait> IEDelayGetGiftDaily()
    {
        yield return Wait.Seconds(DailyGiftWait);
        formDailyGift.GetGift();
    }
}
