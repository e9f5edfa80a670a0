using WispBrawlers.Economy.MiniGames;

namespace WispBrawlers.Menus.Home;

/// <summary>The main menu. It stays open under every other screen.</summary>
public sealed partial class FormMenu : FormBase<FormMenuView>
{
    /// <summary>Which of its two heroes each side of the stage shows.</summary>
    int rd1, rd2;

    public override FormLayer Layer => FormLayer.Home;

    /// <summary>Says that today's login gift waits.</summary>
    public Widget objNotifyDaily => View.objNotifyDaily;

    public Widget objBtnDailyChallenge => View.objBtnDailyChallenge;

    static MenuManager Menu => MenuManager.Required;

    public void Init() => Open();

    public override void Open()
    {
        base.Open();
        OnCheckShowDailyChangllenge();
        ShowOnlineReward();
        Form3Day.ShowNote();
        FormShop.ShowNote();
        FormWatchAds.ShowNote();
        OnShowX2OnlineBySub(true);
    }

    /// <summary>The raid boss gets its button once today's popup has been answered.</summary>
    public void OnCheckShowDailyChangllenge() => objBtnDailyChallenge.Active = VariableSystem.IsPlayedChallenge == RaidDay.Answered;

    /// <summary>Shows or hides the two heroes after a delay; at random it draws a new pair and shows it.</summary>
    public void SetEnableOutline(bool isActive, float timeDelay, bool isRandom) => Run(IEEnableOutline(isActive, timeDelay, isRandom));

    /// <summary>For a screen that opens over the menu.</summary>
    public void HideHeroes() => SetEnableOutline(isActive: false, timeDelay: 0, isRandom: false);

    /// <summary>For a screen that closes over the menu.</summary>
    public void ShowHeroes() => SetEnableOutline(isActive: true, timeDelay: 0, isRandom: false);

    /// <summary>Spreads the side buttons over the extra height of a tall window.</summary>
    public void OnResizeTallScreen() => View.SpreadOut();

    /// <summary>Shows the buttons of the offers.</summary>
    public void OnCheckShowReview()
    {
        foreach (var button in new[] { View.objFlashSale, View.obj3DayEvent, View.objBtnSoul, View.objLuckyWheel, View.objPacks })
            button.Active = true;
    }

    protected override FormMenuView BuildView() => new(this);

    protected override void OnBuilt()
    {
        TimerOnlineReward.instance.txtTimer = View.txtTimer;
        Node.Add(new SaleClock(View.txtTimeFlashSale));
    }

    protected override void LateUpdate() => View.objNotifyWheel.Active = MiniGame_Controller.flagActiveFree;

    protected override void Start() => Run(OfferMoreGames());

    IEnumerator<Wait> IEEnableOutline(bool isActive, float timeDelay, bool isRandom)
    {
        if (timeDelay > 0)
            yield return Wait.Seconds(timeDelay);
        if (isRandom)
            (rd1, rd2) = (Rng.Cosmetic.Range(0, 2), Rng.Cosmetic.Range(0, 2));
        SetHeroes(isActive || isRandom);
    }

    /// <summary>The player's last or strongest hero faces the story's next opponent or the master of its saga.</summary>
    void SetHeroes(bool shown)
    {
        if (shown)
        {
            var next = StoryTable.NextLevel.idLevel;
            var saga = StoryTable.SagaOf(next)!;
            View.Pose(View.objChar1Menu, rd1 == 0 ? VariableSystem.IDSelected : VariableSystem.IdHeroStrongestAll);
            View.Pose(View.objChar2Menu, (int)StoryTable.Levels[(rd2 == 0 ? next : saga.levelMax) - 1].enemy);
        }
        View.objChar1Menu.Active = View.objChar2Menu.Active = shown;
    }
}
