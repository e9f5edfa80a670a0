namespace Workshop.Gallery;

/// <summary>The screens of the tower and of the daily raid boss.</summary>
public sealed class ChallengeScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(FormTowerMode), game =>
        {
            AtTower(game, best: 14, joins: 0).SetAnimHeroTop((int)HeroID.Altrex1);
            game.Menu.formLdPowerMode.txtName.Text = "NightLantern";
            game.Menu.formLdPowerMode.txtStage.Say(87);
        }),
        new(nameof(FormTowerMode) + "-paid", game => AtTower(game, best: 7, joins: 1)),
        new(nameof(PopupReadyFightPCMode), game => AtTower(game, best: 37, joins: 0).OnJoinPlay(), SettleSeconds: 1),
        new(nameof(PopupReadyFightPCMode) + "-summit", game => AtTower(game, best: 194, joins: 0).OnJoinPlay(), SettleSeconds: 1),
        new(nameof(PopupSelectItem), game => OfferPick(game, chosen: 1)),
        new(nameof(PopupSelectItem) + "-heal", game => OfferPick(game, chosen: 0)),
        new(nameof(PopupMoreItem), game => InTower(game).popupSelectItem.popupMoreItems._Init(ItemPCMode.Bloodthirst)),
        new(nameof(Countdown), game => InTower(game).imgCountdown.Open()),
        new(nameof(ItemDrop), game => InTower(game, winsFloor: true), SettleSeconds: 3.8),
        new(nameof(FloorCover), game => InTower(game, winsFloor: true), SettleSeconds: 7.4),
        new(nameof(FormResultPowerChallenge), game =>
        {
            InTower(game, winsFloor: true);
            game.StartFloor();
            game.Match.formResultPCMode.Open();
        }),
        InMenu(nameof(PopupDaillyChallenge), menu => OfferRaid(menu, isFree: true)),
        InMenu(nameof(PopupDaillyChallenge) + "-paid", menu => OfferRaid(menu, isFree: false)),
        new(nameof(FormResultChallengeDaily), game => AfterRaid(game, isWin: true)),
        new(nameof(FormResultChallengeDaily) + "-lost", game => AfterRaid(game, isWin: false)),
    ];

    static void OfferPick(TestGame game, int chosen)
    {
        var pick = InTower(game).popupSelectItem;
        pick.View.ShowOffer([.. new[] { ItemPCMode.RegenHPLv2, ItemPCMode.ComboOfGod, ItemPCMode.AtkUpLv3 }
            .Select(item => game.Tower.lstItems[(int)item])]);
        pick.Open();
        pick._OnClickSelectItems(chosen);
    }

    static FormTowerMode AtTower(TestGame game, int best, int joins)
    {
        game.EnterMenu(player => player.BecomeSeasoned());
        (VariableSystem.IndexFloorSaved, VariableSystem.IndexJoinPowerMode) = (best, joins);
        return game.VisitTower();
    }

    static GameManager InTower(TestGame game, bool winsFloor = false)
    {
        game.EnterFight(hero: 4, enemy: 43, GameMode.PowerChallenge, level: 8);
        if (winsFloor)
            game.Defeat(game.Enemy);
        return game.Match;
    }

    static void OfferRaid(MenuManager menu, bool isFree)
    {
        DailyChallengeData.instance.Renew();
        DailyChallengeData.instance.IsFree = isFree;
        menu.popupDailyChallenge.Open();
    }

    static void AfterRaid(TestGame game, bool isWin) =>
        game.EnterFight(hero: 8, mode: GameMode.Challenge).Match.formResultChallenge._Init(isWin);
}
