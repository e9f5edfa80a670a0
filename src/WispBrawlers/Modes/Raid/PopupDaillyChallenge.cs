/*
 * Offers the raid in the menu and leads into hero selection. The free button goes straight to
 * _OnClickAccept, while a purchase gets there through Grant and OnSuccessIAP. Open hides the
 * menu's heroes and Close brings them back.
 */
namespace WispBrawlers.Modes.Raid;

/// <summary>The menu's offer of today's raid boss: free at first, and for a product after a loss.</summary>
public sealed class PopupDaillyChallenge : FormBase<PopupDaillyChallengeView>, ISeller
{
    public Seller Role => Seller.RaidBoss;

    static MenuManager Menu => MenuManager.Required;

    public override void Open()
    {
        var raid = DailyChallengeData.instance;
        // Called for its effect only; nothing that it returns is used here.
        VariableSystem.GetStrongestHeroBP();
        var hero = FormSelectHeroStory.FirstChoice(GameMode.Challenge);
        // The hero is a forecast for the boss's colours, since the player chooses only after
        // accepting.
        View.ShowRaid(raid.Boss, HeroModel.IsMirror(hero, raid.Boss), raid.Prize, raid.IsFree);
        Menu.formMenu.HideHeroes();
        base.Open();
    }

    public override void Close()
    {
        Menu.formMenu.ShowHeroes();
        Menu.formMenu.OnCheckShowDailyChangllenge();
        base.Close();
    }

    public void _OnClickAccept()
    {
        VariableSystem.gameMode = GameMode.Challenge;
        Menu.formSelectHeroStory.Open();
        _OnClickClose();
        // Hidden a second time, because _OnClickClose runs Close, which has just shown them again
        // behind the selection.
        Menu.formMenu.HideHeroes();
    }

    public void _OnBuyIAP() => CC_Interface.current.PurchaseItem(IAP_Product.vbr_dailychallenge);

    public void Grant(IAP_Product product) => OnSuccessIAP();

    public void OnSuccessIAP()
    {
        CC_Interface.current.AwardPurchasePoints();
        _OnClickAccept();
    }

    public void _OnClickClose()
    {
        // Only an unanswered offer moves on, so closing the popup cannot overwrite a win.
        // Accepting passes through here too and counts as an answer.
        if (VariableSystem.IsPlayedChallenge == RaidDay.Unanswered)
            VariableSystem.IsPlayedChallenge = RaidDay.Answered;
        Close();
    }

    protected override PopupDaillyChallengeView BuildView() => new(this);
}
