namespace WispBrawlers.Menus;

// The daily reset, which is the only place where the game's per-day counters are cleared, and the daily VIP gift.
public sealed partial class MenuManager
{
    const int EventDays = 3;
    const int OffersADay = 3;
    const float VipGiftWait = 4.5f;

    /// <summary>The whole days from the first day played to the last reset.</summary>
    public TimeSpan pans22 { get; private set; }

    public void CheckResetNewDay()
    {
        if (IsMarkedToday(KeyData.keyResetDay))
            return;
        MarkToday(KeyData.keyResetDay);

        var now = VariableSystem.GetNow;
        ResetDailyRewards();
        ResetRaidBoss();
        ResetShopDeals();
        if (VariableSystem.CountDayFromInstalGame == 0)
            SetTime.instant.WriteTimestamp(SetTime.InstallKey, now);
        CheckThreeDayEvent(now);
        FlashSaleDay.Renew(now);
        VariableSystem.CountDayFromInstalGame++;
        ResetSoulOffers();
        VariableSystem.IndexJoinPowerMode = 0;
        VariableSystem.IsCanPlayPowerMode = true;
    }

    /// <summary>Sets the daily VIP gift on its way, unless today's has been paid.</summary>
    public void OnCheckGetGiftSubNewDay()
    {
        if (!IsMarkedToday(KeyData.keyResetSubNewDay))
            After(Wait.RealSeconds(VipGiftWait), CheckGiftSubNewDay);
    }

    static bool IsMarkedToday(string key) => Prefs.Obscured.GetInt(key) == VariableSystem.DayOfYear;

    static void MarkToday(string key) => Prefs.Obscured.SetInt(key, VariableSystem.DayOfYear);

    /// <summary>The day is marked in the tick that pays, so a player who leaves during the wait is paid on returning.</summary>
    void CheckGiftSubNewDay()
    {
        if (IsMarkedToday(KeyData.keyResetSubNewDay))
            return;
        MarkToday(KeyData.keyResetSubNewDay);
        DataSubcription.instance.OnGetGiftEveryday();
        FormDailyGift.OnGetGift();
        formMenu.OnShowX2OnlineBySub(true);
    }

    static void ResetDailyRewards()
    {
        var store = Prefs.Obscured;
        store.SetInt(KeyData.keyOnlineRewardIndex, 0);
        store.SetFloat(KeyData.keyTimerOnlineReward, 0);
        store.SetInt(KeyData.keyOnlineRewardDone, 0);
        VariableSystem.CoinPvpGiftInDay = 0;
        VariableSystem.CoinNormalGiftInPvp = 0;
        store.SetInt(KeyData.keyDayGiftOnline, store.GetInt(KeyData.keyDayGiftOnline) + 1);
        store.SetInt(KeyData.keyAutoOpenDaily, 0);
        VariableSystem.CountWatchAds = 0;
    }

    static void ResetRaidBoss()
    {
        VariableSystem.IsPlayedChallenge = RaidDay.Unanswered;
        DailyChallengeData.instance.Renew();
    }

    static void ResetShopDeals()
    {
        VariableSystem.ThreeBoolListDealCrystal = new bool[OffersADay];
        VariableSystem.ThreeBoolListDealCoin = new int[OffersADay];
        FormShop.SetUpDeal();
    }

    /// <summary>An event begins every third day. One whose first day the player missed begins late, and ends on time.</summary>
    void CheckThreeDayEvent(DateTime now)
    {
        var times = SetTime.instant;
        pans22 = now.Date - times.ReadTimestamp(SetTime.InstallKey, now).Date;
        var dayOfEvent = pans22.Days % EventDays;
        if (dayOfEvent != 0 && now < times.nextTimeReset)
            return;

        if (ThreeDayEvent.HasUnclaimed)
        {
            form3Day.SetTempalte();
            form3Day._Init();
            form3Day.AutoEarnGift();
        }
        VariableSystem.IsTemplate2 = VariableSystem.CountDayFromInstalGame != 0 && !VariableSystem.IsTemplate2;
        VariableSystem.PointBuyIAP = 0;
        for (var milestone = 0; milestone < ThreeDayEvent.Milestones; milestone++)
            ThreeDayEvent.SetPaid(milestone, false);
        times.WriteTimestamp(SetTime.NextResetKey, now.Date.AddDays(EventDays - dayOfEvent));
    }

    static void ResetSoulOffers()
    {
        FormDailyDeals.ForgetDeals();
        foreach (var tier in SoulTiers.All)
            VariableSystem.SetSoulsBoughtInDay(tier, 0);
    }
}
