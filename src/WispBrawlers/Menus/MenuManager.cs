namespace WispBrawlers.Menus;

/// <summary>The menu scene's hub: it loads the player, starts the day, and is every screen's way to every other.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>, IServiceHub
{
    /// <summary>A window narrower than this for its height gets the main menu's tall layout.</summary>
    const float TallAspect = 1.5f;

    public FormMenu formMenu => Forms.Get<FormMenu>();

    public FormSelectMode formSelectMode => Forms.Get<FormSelectMode>();

    public FormSetting formSetting => Forms.Get<FormSetting>();

    public FormUpdate formUpdate => Forms.Get<FormUpdate>();

    public FormLoading formLoading => Forms.Get<FormLoading>();

    public PopupTitleNotify popupTitleNotify => Forms.Get<PopupTitleNotify>();

    public PopupGetCoin formPopupGetCoin => Forms.Get<PopupGetCoin>();

    public PopupGetCoin formPopupGetSoul => Forms.Get<PopupGetSoul>();

    public PopupGetCrystal popupGetCrystal => Forms.Get<PopupGetCrystal>();

    public PopupGetAll popupGetAll => Forms.Get<PopupGetAll>();

    public PopupNoCoin formPopupNoCoin => Forms.Get<PopupNoCoin>();

    public PopupNoCoin popupNotEnoughSoul => Forms.Get<PopupNoSoul>();

    public PopupNoCrystal objPopupNoCoinPvp => Forms.Get<PopupNoCrystal>();

    public EffectGetPoint effectGetPoint => Forms.Get<EffectGetPoint>();

    /// <summary>The title picture, which hides the menu until the start sequence has decided what to show.</summary>
    public Node objLoadingStartGame => Cover.Node;

    public Node objLoadingIAP => field ??= Scene.Add(Kit.BusyCover());

    /// <summary>The hero templates.</summary>
    public ListCharacterData lstChar => field ??= HeroTable.CreateTemplates();

    /// <summary>The story-level templates.</summary>
    public ListLevelData lstLevel => field ??= new(StoryTable.Levels);

    static TitleCover Cover => Forms.Get<TitleCover>();

    /// <summary>Rebuilds the heroes from their templates and the save.</summary>
    public void InitCharList()
    {
        DataCache.lstCharData = lstChar;
        DataCache.GetDataChar();
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
            Cover.Open();
    }

    protected override void Start()
    {
        CC_IAP.OnInitLized += OnCheckGetGiftSubNewDay;
        formMenu.Init();
        VariableSystem.Init();
        InitCharList();
        DataCache.lstLevelData = lstLevel;
        DataCache.GetLevelData();
        CheckResetNewDay();
        SoundController.Required.PlayMusic(true);
        TimerOnlineReward.instance.Init();
        formMenu.Open();
        if (Engine.Current.ScreenSize.X < TallAspect * Engine.Current.ScreenSize.Y)
            formMenu.OnResizeTallScreen();
        Run(IEStartCheckOpenNext());
        Run(OpenDelay());

        // The store says only once that it is ready, and that is usually before the first menu listens.
        if (CC_IAP.current.IsInitialized())
            OnCheckGetGiftSubNewDay();
        FormGetRewardSub.AnnounceOwed();
    }

    protected override void OnDisable() => CC_IAP.OnInitLized -= OnCheckGetGiftSubNewDay;
}
