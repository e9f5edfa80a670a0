namespace WispBrawlers.Menus.Heroes;

/// <summary>The hero screen: the roster, and one hero to look over, unlock, upgrade and awaken.</summary>
public sealed partial class FormHero : HeroForm<FormHeroView>, ISeller
{
    /// <summary>The hero that the upgrade tutorial gives away.</summary>
    public const int FreeHero = 43;

    const float CentreDelay = 0.1f;

    int shownHero;
    bool wasCovered;

    public Seller Role => Seller.HeroScreen;

    /// <summary>The roster. Whoever covers the screen may hide it; it comes back by itself with the screen.</summary>
    public Widget objLstHero => View.Roster;

    /// <summary>The hero on show. It is looked up each time, because every save builds new records.</summary>
    public CharacterData dataCharCurrent => WithGiftMarked(DataCache.arrCharData[shownHero]);

    /// <summary>Asked at the coin balance, where the screen has no control. A popup that is fading out doesn't count.</summary>
    bool IsCovered => Ui.Current.WidgetAt(View.txtCoin.ScreenCenter) is { AcceptsInput: true } hit && hit != Root;

    public override void Open()
    {
        objLstHero.Active = true;
        base.Open();
        ResetEff();
        _Init();
        Menu.formMenu.HideHeroes();
        OnReachMarker(arrItemHeroShop[HeroToCentre()], isQuiet: true);
        View.Roster.Centre(itemHeroCurrent!, seconds: 0);
        Run(OpenHero());
    }

    public override void Close()
    {
        SoundController.Instance?.SetVolumeMusicOnBackShopHero();
        PlaySoundClick();
        ResetEff();
        if (MenuManager.Instance is { objLoadingStartGame.Active: false } menu)
            menu.formMenu.ShowHeroes();
        base.Close();
    }

    /// <summary>Has the first hero greet the player once the screen is up.</summary>
    public IEnumerator<Wait> OpenHero()
    {
        yield return Wait.Seconds(CentreDelay);
        SoundController.Required.PlaySoundShopHero(shownHero);
    }

    public void SetTextCoin() => GetCoin(View.txtCoin);

    /// <summary>Offers the upgrade tutorial, once, to a player who has not found the way alone.</summary>
    public void CheckTutorial()
    {
        // A player who has already left again is taught on the next visit.
        if (!isOpened || Prefs.Obscured.GetInt(KeyData.keyTutorialUpgrade) != 0)
            return;
        if (FormTutorialUpgrade.IsDue)
            Menu.formTutorialUpgrade.Open();
        Prefs.Obscured.SetInt(KeyData.keyTutorialUpgrade, 1);
    }

    protected override FormHeroView BuildView() => new(this);

    protected override void Update()
    {
        FollowRoster();
        CountDownCharge();
        NoticeReturn();
    }

    static int HeroToCentre() => DataCache.arrCharData[FreeHero].isUnlock ? VariableSystem.idHeroStrongestAll : 0;

    /// <summary>The three-day event's heroes can't be bought while it offers them.</summary>
    static CharacterData WithGiftMarked(CharacterData hero)
    {
        var services = CC_Interface.current;
        ReadOnlySpan<int> gifts = VariableSystem.IsTemplate2
            ? [services.HeroTemplate2_RankA, services.HeroTemplate2_RankS, services.HeroTemplate2_RankSL1]
            : [services.HeroTemplate1_RankA, services.HeroTemplate1_RankS, services.HeroTemplate1_RankSL1];
        if (gifts.Contains(hero.id))
            hero.typeUnlock = TypeUnlock.Gift3Day;
        return hero;
    }

    /// <summary>A shop or an event in front of the screen may have given heroes, coins or souls.</summary>
    void NoticeReturn()
    {
        var isCovered = IsCovered;
        if (!isCovered && (wasCovered || !objLstHero.Active))
        {
            objLstHero.Active = true;
            _Init();
            ShowDetails(dataCharCurrent);
        }
        wasCovered = isCovered;
    }

    void OpenInFront(FormBase form)
    {
        objLstHero.Active = false;
        form.Open();
    }
}
