/*
 * Holds the state of the versus set-up: both picks, whose turn it is, whether the enemy is locked
 * in, and the stakes. Open resets it through StartOver and then starts the delayed tutorial check.
 * Cells report picks to OnClickSelectHero and the corners' buttons report to _OnClickLockSelected,
 * which moves the turn on and in the end enables Fight. _OnClickFight copies the result into
 * VariableSystem for the forms that follow.
 */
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

    /// <summary>
    /// The dropdown's index is the mode itself, since InitDropdown fills the options in the order
    /// of Difficulty.All.
    /// </summary>
    public DifficultMode difficultMode => (DifficultMode)View.dropDownSelect.Value;

    /// <summary>What a win pays, as last worked out.</summary>
    public int coinReward { get; private set; }

    /// <summary>The enemy's strength, as last worked out.</summary>
    public float factorINc { get; private set; }

    /// <summary>By hero id.</summary>
    public IReadOnlyList<ItemHeroSelectVerus> arrItems => View.Heroes.Cells;

    /// <summary>
    /// Grouped once, on first use, and kept; the rows hold the grid's own cells, so a refresh of
    /// the grid shows here too.
    /// </summary>
    public IReadOnlyList<ListItemHeroSelectVerus> listPositionRankAvatas =>
        field ??= [.. View.Heroes.ByRank.Select(row => new ListItemHeroSelectVerus(row.Key, [.. row]))];

    /// <summary>In rank order.</summary>
    public IEnumerable<ItemHeroSelectVerus> NewListAva => listPositionRankAvatas.SelectMany(row => row.listAva);

    static MenuManager Menu => MenuManager.Required;

    public override void Open()
    {
        base.Open();
        StartOver();
        CheckTutorial();
    }

    public override void Close()
    {
        HideMarks();
        base.Close();
    }

    /// <summary>Takes back both picks.</summary>
    public void StartOver()
    {
        // Has to come before _Init, which resets both ids, and they are the only record of which
        // cells are marked.
        HideMarks();
        _Init();
        (IsPlayerSelect, isLockSelectedEnemy) = (true, false);
        OnClickSelectHero(IdSelect, isLoadEnemy: false, isFirstLoad: false);
        arrItems[IdSelect].OpenSelectedFirst(active: true);
        // Puts the enemy in its corner without marking its cell; the mark comes when the player
        // locks in.
        OnClickSelectHero(idSelectEnemy, isLoadEnemy: true, isFirstLoad: true);
        ShowStep();
    }

    /// <summary>Refreshes the cells, brings the owned heroes to the front, and puts the first hero on both sides.</summary>
    public void _Init()
    {
        View.Heroes.Refresh();
        // Gives each owned cell its place among the owned ones, which keeps them in rank order.
        // With A, B and C in rank order and B not owned, A goes to 0 and C to 1, which leaves B
        // behind them.
        foreach (var (place, cell) in NewListAva.Where(cell => cell.isUnlock).Index())
            cell.MoveToIndex(place);
        View.Heroes.List.ScrollTo(0);
        IdSelect = idSelectEnemy = (int)HeroID.Korvath0;
        InitDropdown();
    }

    public void InitDropdown() => View.dropDownSelect.Options = [.. Difficulty.All.Select(level => level.ColoredName.Read)];

    public void CheckTutorial() => Run(IECheckTutorial(TutorialDelay));

    /// <summary>
    /// Also stores the reward, which _OnClickFight later takes as it stands, so a change of pick or
    /// difficulty has to come through here.
    /// </summary>
    public int GetRewardRankEnemy() =>
        coinReward = VersusOdds.Table.Reward(difficultMode, RankOf(IdSelect), RankOf(idSelectEnemy));

    public float GetFactorRankEnemy() =>
        factorINc = VersusOdds.Table.Factor(difficultMode, RankOf(IdSelect), RankOf(idSelectEnemy));

    /// <summary>Puts an owned hero on the side that is being chosen.</summary>
    /// <param name="id">The hero.</param>
    /// <param name="isLoadEnemy">On the enemy's side, whichever is being chosen.</param>
    /// <param name="isFirstLoad">No enemy is marked yet.</param>
    public void OnClickSelectHero(int id, bool isLoadEnemy, bool isFirstLoad)
    {
        PlaySoundClick();
        if (!DataCache.arrCharData[id].isUnlock)
            return;
        if (IsPlayerSelect && !isLoadEnemy)
        {
            // Unmarks the old cell while IdSelect still points at it; a clicked cell has marked
            // itself by now. If id is already IdSelect, as in StartOver, this removes the mark, so
            // the caller has to set it afterwards.
            arrItems[IdSelect].OnDeselected();
            IdSelect = id;
            ShowReward(GetRewardRankEnemy());
            SetActiveHero(id);
            return;
        }

        if (!isFirstLoad)
            arrItems[idSelectEnemy].OnChangeState(active: false, isPlayer: false);
        idSelectEnemy = id;
        DropdownValueChanged();
        SetActiveEnemy(id);
    }

    /// <summary>Shows the player's hero, and the enemy in its alternate colours if the two are now the same.</summary>
    public void SetActiveHero(int id)
    {
        View.Player.Show(id, Attachments.VersusPlayer(id));
        // Redraws the enemy only when its colours have to change, so other picks by the player
        // leave that corner alone.
        if (HeroModel.IsMirror(id, idSelectEnemy) != View.Enemy.IsAlternate)
            SetActiveEnemy(idSelectEnemy);
    }

    public void SetActiveEnemy(int id) => View.Enemy.Show(id, Attachments.VersusEnemy(id), HeroModel.IsMirror(IdSelect, id));

    /// <summary>A side's button, which locks its choice in or takes it back.</summary>
    public void _OnClickLockSelected(int id)
    {
        // The player's button drops the enemy's lock whichever way it switches, so Fight can't
        // stay enabled while the player picks again. The enemy's button changes nothing until the
        // player is locked in.
        if (id == PlayerSide)
            (IsPlayerSelect, isLockSelectedEnemy) = (!IsPlayerSelect, false);
        else if (!IsPlayerSelect)
            isLockSelectedEnemy = !isLockSelectedEnemy;
        // The enemy's cell is marked only while the player's choice is locked, and keeps its mark
        // when the enemy is locked too.
        arrItems[idSelectEnemy].OnChangeState(active: !IsPlayerSelect, isPlayer: false);
        ShowStep();
        FormTutorialVersus.Pass(id == PlayerSide ? VersusLesson.LockHero : VersusLesson.LockEnemy);
    }

    public void DropdownValueChanged() => ShowReward(GetRewardRankEnemy());

    public void _OnClickFight()
    {
        VariableSystem.gameMode = GameMode.Versus;
        VariableSystem.IDSelected = IdSelect;
        VariableSystem.idEnemyVerus = idSelectEnemy;
        VariableSystem.coinRewardVerus = coinReward;
        VariableSystem.factorIncVerus = GetFactorRankEnemy();
        VariableSystem.diffMode = difficultMode;
        // Opened only after the ids are stored, because the map form reads both fighters from
        // VariableSystem as it opens.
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
        // Due once: the stored flag is still 0 and the free hero is owned. Until that hero is
        // owned the flag stays 0, so a later opening checks again.
        var isDue = Prefs.Obscured.GetInt(KeyData.keyTutorialVersus) == 0 && DataCache.arrCharData[FormHero.FreeHero].isUnlock;
        View.dropDownSelect.Value = (int)(isDue ? DifficultMode.Normal : DifficultMode.Easy);
        if (!isDue)
            yield break;
        // Stored before the tutorial opens, so leaving it halfway doesn't bring it back.
        Prefs.Obscured.SetInt(KeyData.keyTutorialVersus, 1);
        Menu.formTutorialVersus.Open();
    }

    void HideMarks()
    {
        arrItems[IdSelect].OnChangeState(active: false, isPlayer: true);
        arrItems[idSelectEnemy].OnChangeState(active: false, isPlayer: false);
    }

    void ShowReward(int coins) => View.txtReward.Text = $"{Key.Reward.Text()} : {Utils.formatStringWithDot(coins)}";

    /// <summary>
    /// Derives the whole look from two flags. While the player picks, the corners are Choosing and
    /// Waiting; once the player locks in, Locked and Choosing; once the enemy is locked too, both
    /// are Locked, the prompt is empty and Fight is enabled. Call it after changing either flag.
    /// </summary>
    void ShowStep()
    {
        View.Player.Turn = IsPlayerSelect ? PickTurn.Choosing : PickTurn.Locked;
        View.Enemy.Turn = IsPlayerSelect ? PickTurn.Waiting : isLockSelectedEnemy ? PickTurn.Locked : PickTurn.Choosing;
        View.txtWhoSelect.Say(IsPlayerSelect ? Key.SelectYourCharacter : isLockSelectedEnemy ? "" : Key.SelectEnemyCharacter);
        View.Fight.Interactable = isLockSelectedEnemy;
    }
}
