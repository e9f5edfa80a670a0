/*
 * Takes the player from the menu into a climb. Open has DataTowerMode load the last checkpoint,
 * then asks for a name or loads the leaderboard, and fills the view. A join starts in
 * _OnClickJoinNow: a free one calls OnJoinPlay at once, a paid one goes to the store and reaches
 * OnJoinPlay through Grant. OnJoinPlay counts the join and hands over to the checkpoint popup or,
 * below the first checkpoint, to the hero pick for floor 1.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>The foot of the tower: the records, the rules, and the day's three joins.</summary>
public sealed class FormTowerMode : FormBase<FormTowerModeView>, ISeller, IProfileOwner
{
    public PopupReadyFightPCMode popupReady => Forms.Get<PopupReadyFightPCMode>();

    /// <summary>
    /// The flag and the count must both allow it; CountJoin clears the flag when it counts the
    /// third join.
    /// </summary>
    public bool isCanPlay => VariableSystem.IsCanPlayPowerMode && VariableSystem.IndexJoinPowerMode < DataTowerMode.JoinsADay;

    public int IdNational => PlayerProfile.Flag;

    public int IdAvt => PlayerProfile.Avatar;

    public Seller Role => Seller.Tower;

    static MenuManager Menu => MenuManager.Required;

    static DataTowerMode Tower => DataTowerMode.instance;

    /// <summary>What the next join costs; nothing for the day's first.</summary>
    static IAP_Product? Fee => VariableSystem.IndexJoinPowerMode switch
    {
        0 => null,
        1 => IAP_Product.vbr_dailychallenge,
        _ => IAP_Product.vbr_coin2,
    };

    public override void Open()
    {
        // Comes before _Init, which shows the floor worked out here as the starting stage.
        Tower._Init(isLoadStartGame: true);
        base.Open();
        if (CheckCreateName())
            Menu.formLdPowerMode.OnGetLeaderboard();
        VariableSystem.GetStrongestHeroBP();
        _Init();
    }

    public override void Close()
    {
        if (!Forms.IsOpen<FormSelectMode>())
            Menu.formMenu.ShowHeroes();
        base.Close();
    }

    /// <summary>False, with the popup that asks for one opened, while the player has no name.</summary>
    public bool CheckCreateName()
    {
        if (!PlayerProfile.HasName)
            Menu.popupCreateName.Open();
        return PlayerProfile.HasName;
    }

    public void _Init()
    {
        View.ShowJoin(!isCanPlay ? Key.ComebackTomorrow : Fee is { } fee ? Selling.Priced(Key.TryAgain, fee) : Key.JoinChallenge,
            isCanPlay, hasPrice: isCanPlay && Fee is not null);
        View.txtStageSaved.Say(TowerKit.Stage(VariableSystem.IndexFloorSaved));
        View.txtStartingStage.Say(TowerKit.Stage(Tower.IsAtCheckpointOrAbove ? Tower.floorCurrent : 1));
        View.Player.ShowOwn();
    }

    public void _OnClickJoinNow()
    {
        if (!isCanPlay)
            return;
        if (Fee is { } fee)
            CC_Interface.current.PurchaseItem(fee);
        else
            OnJoinPlay();
    }

    /// <summary>
    /// Either fee buys the same thing, one join, so the product isn't looked at.
    /// </summary>
    public void Grant(IAP_Product product) => OnJoinPlay();

    public void OnJoinPlay()
    {
        VariableSystem.gameMode = GameMode.PowerChallenge;
        // Counting comes before the branch, so a join is spent whether the climb starts at a
        // checkpoint or at the bottom.
        DataTowerMode.CountJoin();
        if (Tower.IsAtCheckpointOrAbove)
        {
            popupReady._Init();
            return;
        }
        Tower.StartFromBottom();
        OpenHeroPick();
    }

    public void OpenHeroPick()
    {
        Menu.formSelectHeroStory.Open();
        Close();
    }

    /// <summary>
    /// Sets the weights back to the catalogue's, including those that RemoveProbs or
    /// OnSetNotDetectRegen made 0. The collected abilities stay in their list.
    /// </summary>
    public void RestoreArrProbs() => Tower.RestoreWeights();

    /// <summary>Opens the board, named or not. One that the opening didn't load, for want of a name, loads now.</summary>
    public void _OnClickOpenLeaderboard()
    {
        var board = Menu.formLdPowerMode;
        if (!board.isLoaded)
            board.OnGetLeaderboard();
        board.Open();
    }

    public void _OnClickSelectNational(ItemFlagNational item)
    {
        PlayerProfile.Flag = item.ID;
        ShowChoice();
    }

    public void _OnClickSelectAvt(ItemAvtSelect item)
    {
        PlayerProfile.Avatar = item.ID;
        ShowChoice();
    }

    public void SetAnimHeroTop(int heroId)
    {
        // An id that isn't a hero's leaves the figure and the tint of the tower as they are.
        if (HeroModel.IsHero(heroId))
            SetActiveHero(heroId);
    }

    /// <summary>Stands a hero before the tower, which dims behind it.</summary>
    public void SetActiveHero(int heroId)
    {
        View.Champion.Show(heroId, Attachments.HeroScreen(heroId));
        View.Spire.Tint = Kit.Dimming;
    }

    protected override FormTowerModeView BuildView() => new(this, Menu.formLdPowerMode);

    protected override void OnBuilt() => Menu.formLdPowerMode.TopHeroFound += SetAnimHeroTop;

    void ShowChoice()
    {
        Menu.popupCreateName.Editor.Refresh();
        View.Player.ShowOwn();
    }
}
