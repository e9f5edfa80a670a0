namespace WispBrawlers.Economy.Gifts;

/// <summary>The login calendar: 28 gifts, one for each day on which the player comes. Only the first round has heroes.</summary>
public sealed class FormDailyGift : FormBase<FormDailyGiftView>
{
    public const int Days = 28;
    public const int Week = 7;
    public const string SecondTableKey = "nextmonth";

    public static IReadOnlyList<GiftByDay> giftWeek1 => field ??= GiftByDay.Round("calendar-first");

    public static IReadOnlyList<GiftByDay> giftWeek2 => field ??= GiftByDay.Round("calendar-later");

    /// <summary>The days claimed in this round.</summary>
    public static int dayGiftPresent
    {
        get => OnGetInforDayGift().dayGiftPresent;
        private set => Prefs.Obscured.SetInt(KeyData.keygiftDailyPresent, value);
    }

    public static bool IsClaimedToday => OnGetInforDayGift().prevDay == VariableSystem.DayOfYear;

    /// <summary>Null until a day of this round has been claimed.</summary>
    public static EachGift? LastGift => dayGiftPresent > 0 ? Table[dayGiftPresent - 1].eachGift : null;

    static IReadOnlyList<GiftByDay> Table => Prefs.Obscured.GetInt(SecondTableKey) == 0 ? giftWeek1 : giftWeek2;

    static MenuManager Menu => MenuManager.Required;

    /// <summary>The day of the year that the cells were drawn for.</summary>
    int shownDay = -1;

    /// <summary>What is saved: the day of the year of the last claim, and the days claimed in this round.</summary>
    public static (int prevDay, int dayGiftPresent) OnGetInforDayGift() =>
        (Prefs.Obscured.GetInt(KeyData.keyPrevDay), Math.Clamp(Prefs.Obscured.GetInt(KeyData.keygiftDailyPresent), 0, Days));

    /// <summary>The new-hero popup's gift index for the last day of a week, and 0 for any other day.</summary>
    public static int ReturtInt(int noday) => noday is > 0 and <= Days && noday % Week == 0 ? noday / Week : 0;

    /// <summary>Pays the gift of the last claimed day.</summary>
    public static void OnGetGift()
    {
        switch (LastGift)
        {
            case (TypeGift.coin, var coins):
                VariableSystem.AddCoins(coins);
                Menu.formPopupGetCoin._Init(coins);
                break;
            case (TypeGift.crystal, var gems):
                VariableSystem.AddGems(gems);
                Menu.popupGetCrystal._Init(gems);
                break;
            case (TypeGift.hero, var hero) when Table == giftWeek1:
                UnlockHero(hero, ReturtInt(dayGiftPresent), DataCache.arrCharData[hero].coinUnlock);
                break;
        }
    }

    /// <summary>Gives a hero, or its price to a player who has it.</summary>
    public static void UnlockHero(int idHero, int idFormgift, int coinIfUnlock)
    {
        if (DataCache.arrCharData[idHero].isUnlock)
        {
            Payout.Coins(coinIfUnlock, "dailygift");
            Menu.formPopupGetCoin._Init(coinIfUnlock);
            return;
        }
        Payout.Hero(idHero);
        Menu.formGiftHero.Init(idFormgift);
    }

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public override void Close()
    {
        if (!Forms.IsOpen<PopupGiftHero>())
            Menu.formMenu.ShowHeroes();
        if (FormTutorialUpgrade.IsDue)
            LeadToTutorial();
        else if (MenuManager.IsRaidBossDue)
            Menu.popupDailyChallenge.Open();
        base.Close();
    }

    public void _Init()
    {
        if (dayGiftPresent == Days)
        {
            dayGiftPresent = 0;
            Prefs.Obscured.SetInt(SecondTableKey, 1);
        }
        SetImgageDailyGift();
    }

    /// <summary>Draws the round's gifts, and which of them are claimed or due.</summary>
    public void SetImgageDailyGift()
    {
        foreach (var (day, cell) in View.lstItemDailyreward.Index())
        {
            cell.Show(Table[day]);
            if (day < dayGiftPresent)
                cell.Opened();
            else if (day == dayGiftPresent && !IsClaimedToday)
                cell.OnGet();
            else
                cell.NotOpen();
        }

        var weekEnd = Math.Min(Days, (dayGiftPresent / Week + 1) * Week);
        View.ShowGoal(Table[weekEnd - 1]);
        (View.Claim.Active, View.Tomorrow.Active) = (!IsClaimedToday, IsClaimedToday);
        shownDay = VariableSystem.DayOfYear;
    }

    /// <summary>Claims today's gift, unless that has been done.</summary>
    public void GetGift()
    {
        if (IsClaimedToday || dayGiftPresent == Days)
            return;
        dayGiftPresent++;
        Prefs.Obscured.SetInt(KeyData.keyPrevDay, VariableSystem.DayOfYear);
        Menu.formMenu.objNotifyDaily.Active = false;
        OnGetGift();
        CC_Interface.current.LogDailyGift(dayGiftPresent);
        SoundController.Required.PlaySound(MenuSound.Prize);
        SetImgageDailyGift();
    }

    protected override FormDailyGiftView BuildView() => new(this);

    /// <summary>A calendar left open past midnight turns to the new day as if it had been opened again.</summary>
    protected override void Update()
    {
        if (shownDay != VariableSystem.DayOfYear)
            _Init();
    }

    static void LeadToTutorial()
    {
        if (Forms.IsOpen<FormHero>())
            Menu.formHero.CheckTutorial();
        else
            Menu.formTutorialUpgrade.Node.Active = true;
    }
}
