namespace WispBrawlers.Menus.Versus;

/// <summary>The versus set-up: the player picks a hero, then its enemy, and a difficulty.</summary>
public sealed class FormVerus : FormBase<FormVerusView>
{
    public const int PlayerSide = 0;
    public const int EnemySide = 1;
    const float TutorialDelay = 0.5f;

    /// <summary>The player's own hero is being chosen.</summary>
    public bool IsPlayerSelect { get; private set; } = true;

    public bool isLockSelectedEnemy { get; private set; }

    public int IdSelect { get; private set; }

    public int idSelectEnemy { get; private set; }

    public DifficultMode difficultMode => (DifficultMode)View.dropDownSelect.Value;

    static MenuManager Menu => MenuManager.Required;

    public override void Open()
    {
        base.Open();
        StartOver();
        CheckTutorial();
    }

    /// <summary>Takes back both picks.</summary>
    public void StartOver()
    {
        _Init();
        (IsPlayerSelect, isLockSelectedEnemy) = (true, false);
        OnClickSelectHero(IdSelect, isLoadEnemy: false);
        OnClickSelectHero(idSelectEnemy, isLoadEnemy: true);
    }

    public void _Init()
    {
        View.Heroes.Refresh();
        View.Heroes.MoveOpenToFront();
        View.Heroes.List.ScrollTo(0);
        IdSelect = idSelectEnemy = (int)HeroID.Korvath0;
    }

    public void CheckTutorial() => Run(IECheckTutorial(TutorialDelay));

    public int GetRewardRankEnemy() => VersusOdds.Table.Reward(difficultMode, RankOf(IdSelect), RankOf(idSelectEnemy));

    public float GetFactorRankEnemy() => VersusOdds.Table.Factor(difficultMode, RankOf(IdSelect), RankOf(idSelectEnemy));

    /// <summary>A click on a cell picks its hero for the side that is being chosen.</summary>
    public void _OnClickSelected(int id)
    {
        if (!View.Heroes[id].isUnlock || isLockSelectedEnemy || id == (IsPlayerSelect ? IdSelect : idSelectEnemy))
            return;
        FormTutorialVersus.Pass(IsPlayerSelect ? VersusLesson.PickHero : VersusLesson.PickEnemy);
        OnClickSelectHero(id, isLoadEnemy: false);
    }

    /// <summary>Puts an owned hero on the side that is being chosen, or on the enemy's if so asked.</summary>
    public void OnClickSelectHero(int id, bool isLoadEnemy)
    {
        PlaySoundClick();
        if (!DataCache.arrCharData[id].isUnlock)
            return;
        if (IsPlayerSelect && !isLoadEnemy)
        {
            IdSelect = id;
            View.Player.Show(id, Attachments.VersusPlayer(id));
            ShowReward(Utils.formatStringWithDot(GetRewardRankEnemy()));
        }
        else
        {
            idSelectEnemy = id;
            View.Enemy.Show(id, Attachments.VersusEnemy(id));
            DropdownValueChanged();
        }
        ShowStep();
    }

    /// <summary>A side's button, which locks its choice in or takes it back.</summary>
    public void _OnClickLockSelected(int id)
    {
        if (id == PlayerSide)
            (IsPlayerSelect, isLockSelectedEnemy) = (!IsPlayerSelect, false);
        else if (!IsPlayerSelect)
            isLockSelectedEnemy = !isLockSelectedEnemy;
        ShowStep();
        FormTutorialVersus.Pass(id == PlayerSide ? VersusLesson.LockHero : VersusLesson.LockEnemy);
    }

    public void DropdownValueChanged() => ShowReward($"{GetRewardRankEnemy()}");

    public void _OnClickFight()
    {
        VariableSystem.gameMode = GameMode.Versus;
        VariableSystem.IDSelected = IdSelect;
        VariableSystem.idEnemyVerus = idSelectEnemy;
        VariableSystem.coinRewardVerus = GetRewardRankEnemy();
        VariableSystem.factorIncVerus = GetFactorRankEnemy();
        VariableSystem.diffMode = difficultMode;
        Menu.formSelectMap.Open();
        FormTutorialVersus.Pass(VersusLesson.Fight);
        Close();
    }

    public void _OnClickClose()
    {
        Menu.formMenu.ShowHeroes();
        Close();
    }

    protected override FormVerusView BuildView() => new(this);

    static RankID RankOf(int heroId) => DataCache.arrCharData[heroId].rank;

    IEnumerator<Wait> IECheckTutorial(float delay)
    {
        yield return Wait.Seconds(delay);
        var isDue = Prefs.Obscured.GetInt(KeyData.keyTutorialVersus) == 0 && DataCache.arrCharData[FormHero.FreeHero].isUnlock;
        View.dropDownSelect.Value = (int)(isDue ? DifficultMode.Normal : DifficultMode.Easy);
        if (!isDue)
            yield break;
        Prefs.Obscured.SetInt(KeyData.keyTutorialVersus, 1);
        Menu.formTutorialVersus.Open();
    }

    void ShowReward(string coins) => View.txtReward.Text = $"{Key.Reward.Text()} : {coins}";

    void ShowStep()
    {
        View.Player.Turn = IsPlayerSelect ? PickTurn.Choosing : PickTurn.Locked;
        View.Enemy.Turn = IsPlayerSelect ? PickTurn.Waiting : isLockSelectedEnemy ? PickTurn.Locked : PickTurn.Choosing;
        View.txtWhoSelect.Say(IsPlayerSelect ? Key.SelectYourCharacter : isLockSelectedEnemy ? "" : Key.SelectEnemyCharacter);
        View.Fight.Interactable = isLockSelectedEnemy;
        foreach (var cell in View.Heroes.Cells)
            cell.Mark(isPlayer: cell.ID == IdSelect, isEnemy: !IsPlayerSelect && cell.ID == idSelectEnemy);
    }
}
