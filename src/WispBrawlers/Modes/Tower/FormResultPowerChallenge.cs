/*
 * Sums up a finished climb from the match's coin total and from DataTowerMode's floor and souls.
 * Open runs _Init before the form appears, and _Init also pays through AddX2CoinReward, so each
 * run of it adds coins to the player's account. Both buttons leave for the menu scene, the retry
 * one after setting isOpenPowerChallengeMode.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>The end of a climb. Its floors have been paid already; this pays their coins a second time.</summary>
public sealed class FormResultPowerChallenge : FormBase<FormResultPowerChallengeView>
{
    static GameManager Match => GameManager.Required;

    static DataTowerMode Tower => DataTowerMode.instance;

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public void _Init()
    {
        var hasClimbed = Match.coinAllPC > 0;
        View.Present(isWin: hasClimbed, Key.TowerClimbOver);
        Match.Sound.PlaySoundUI(hasClimbed ? BattleUiSound.WinScreen : BattleUiSound.LoseScreen);
        View.txtThisRecord.Say(TowerKit.Stage(Tower.floorCurrent));
        View.txtYourTopRecord.Say(TowerKit.Stage(VariableSystem.IndexFloorSaved));
        View.txtCoinEarn.Say(Match.coinAllPC);
        AddX2CoinReward();
        View.btnRetry.Active = VariableSystem.IndexJoinPowerMode < DataTowerMode.JoinsADay;
        View.ShowSouls(Tower.lstGiftsInTower);
    }

    public void AddX2CoinReward()
    {
        // A climb that ends on floor 1 isn't doubled: the label keeps the single sum, and the x2
        // mark isn't turned on.
        if (Tower.floorCurrent == 1)
            return;
        VariableSystem.AddCoins(Match.coinAllPC);
        // With 300 coins from the floors, 300 more are added above and the label reads 600.
        View.txtCoinEarn.Say(2 * Match.coinAllPC);
        View.objX2.Active = true;
    }

    public void _OnClickHome() => Match.LeaveFor(SceneNames.Menu);

    public void _OnClickPlayMore()
    {
        VariableSystem.isOpenPowerChallengeMode = true;
        Match.LeaveFor(SceneNames.Menu);
    }

    /// <summary>Begins a new climb from floor 1, for a player who has reached no checkpoint.</summary>
    public void OnJoinPlay()
    {
        if (VariableSystem.IndexFloorPowerChallenge >= TowerRules.CheckpointEvery)
            return;
        Tower.StartFromBottom();
        DataTowerMode.CountJoin();
        MenuManager.Instance?.formSelectHeroStory.Open();
        Close();
    }

    protected override FormResultPowerChallengeView BuildView() => new(this);
}
