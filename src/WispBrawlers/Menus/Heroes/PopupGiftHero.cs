namespace WispBrawlers.Menus.Heroes;

/// <summary>Presents a hero that a shop, the calendar or the wheel has just given.</summary>
public sealed class PopupGiftHero : FormBase<PopupGiftHeroView>
{
    int? hero;

    /// <summary>The hero of each gift index.</summary>
    public static IReadOnlyList<int> arrHeroes => field ??= Tables.Rows<int>("gift-heroes");

    /// <summary>The gift index. One that is not in <see cref="arrHeroes"/> leaves the last hero on show.</summary>
    public int ID
    {
        get;
        set
        {
            field = value;
            hero = value >= 0 && value < arrHeroes.Count ? arrHeroes[value] : hero;
        }
    }

    public void Init(int id)
    {
        ID = id;
        Open();
    }

    /// <summary>Opens with any hero, by hero id.</summary>
    public void Present(int heroId)
    {
        hero = heroId;
        Open();
    }

    public override void Open()
    {
        base.Open();
        CC_Ads.Current.ShowMRec();
        SetGiftHero();
        MenuManager.Required.formMenu.HideHeroes();
    }

    public void SetGiftHero()
    {
        if (hero is { } id)
            View.Show(DataCache.arrCharData[id]);
    }

    public override void Close()
    {
        if (Forms.IsOpen<FormShopPvp>())
            MenuManager.Required.formShopPvp._Init();
        CC_Ads.Current.DestroyMREC();

        // The calendar closes under this popup and leaves the main menu's heroes to it.
        Underneath.RestoreHeroes();
        base.Close();
    }

    protected override PopupGiftHeroView BuildView() => new(this);
}
