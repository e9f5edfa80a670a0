/*
 * Settles a finished raid and offers the way on. _Init pays a win or uses up the free attempt,
 * then shows the outcome; a bought retry comes back through Grant and loads the fight again. What
 * has to outlast the scene is kept in DailyChallengeData and VariableSystem.
 */
namespace WispBrawlers.Modes.Raid;

/// <summary>The end of a raid: it pays a win, and sells a retry after a loss.</summary>
public sealed class FormResultChallengeDaily : FormBase<FormResultChallengeDailyView>, ISeller
{
    public Seller Role => Seller.RaidResult;

    static GameManager Match => GameManager.Required;

    static DailyChallengeData Raid => DailyChallengeData.instance;

    /// <summary>
    /// Call it once for each fight, as every call with a win pays the prize again.
    /// </summary>
    public void _Init(bool isWin)
    {
        // This has to precede the view, because Prize depends on IsFree. After a loss it becomes
        // the paid prize, which a retry would win; after a win IsFree is untouched, so the view
        // shows what was paid.
        if (isWin)
            Pay(Raid.Prize);
        else
            Raid.IsFree = false;
        View.Present(isWin);
        View.ShowOutcome(isWin, Raid.Boss, HeroModel.IsMirror(VariableSystem.IDSelected, Raid.Boss), Raid.Prize);
        Match.Sound.PlaySoundUI(isWin ? BattleUiSound.WinScreen : BattleUiSound.LoseScreen);
        Open();
    }

    public void _OnClickBuyIAP() => CC_Interface.current.PurchaseItem(IAP_Product.vbr_dailychallenge);

    public void Grant(IAP_Product product) => OnCallbackSuccessBuyIAP();

    public void OnCallbackSuccessBuyIAP()
    {
        CC_Interface.current.AwardPurchasePoints();
        // Set before the scene changes, so that the new attempt plays for the paid prize.
        Raid.IsFree = false;
        Match.LeaveFor(SceneNames.GamePlay);
    }

    public void _OnClickClose() => Match.LeaveFor(SceneNames.Menu);

    protected override FormResultChallengeDailyView BuildView() => new(this);

    static void Pay(GiftChallenge prize)
    {
        VariableSystem.AddCoins(prize.coins);
        VariableSystem.LogResource("source", "coinwinraidbossdaily", prize.coins);
        VariableSystem.AddGems(prize.gems);
        LogManager.LogResource("source", "coinpvpwinraidbossdaily", currency: "coinpvp", prize.gems, VariableSystem.LevelMax);
        // Only a win sets this; a loss leaves the day's mark as it was.
        VariableSystem.IsPlayedChallenge = RaidDay.Won;
    }
}
