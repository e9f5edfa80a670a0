/*
 * Lists the tower and raid screens, each with the steps that bring a fresh game to it. The helpers
 * below share that work: AtTower goes by way of the menu, InTower and AfterRaid go straight into a
 * fight, and OfferPick and OfferRaid open a popup. Raid shots also write to the shared
 * DailyChallengeData.instance, and must do so before the popup or fight that is to show it.
 * SettleSeconds picks the moment of shots that come later in an animation.
 */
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
        new(nameof(FloorCover), game => InTower(game, winsFloor: true, hero: 8), SettleSeconds: 7.4),
        new(nameof(FloorCover) + "-mirror", game => InTower(game, winsFloor: true, hero: NextBoss), SettleSeconds: 7.4),
        new(nameof(FormResultPowerChallenge), game =>
        {
            // The floor is won first and the next one started, and only then is the result opened.
            InTower(game, winsFloor: true);
            game.StartFloor();
            game.Match.formResultPCMode.Open();
        }),
        InMenu(nameof(PopupDaillyChallenge), menu => OfferRaid(menu, isFree: true)),
        InMenu(nameof(PopupDaillyChallenge) + "-paid", menu => OfferRaid(menu, isFree: false)),
        new(nameof(PopupDaillyChallenge) + "-mirror", game =>
        {
            // The raid's pick begins on the strongest hero, which is here the boss itself.
            game.EnterMenu(player =>
            {
                // Must come before the grant, which reads Boss to give the player that same hero.
                DailyChallengeData.instance.IdBot = MirroredRaidBoss;
                player.GrantHero(DailyChallengeData.instance.Boss, level: 30, breakthrough: 3);
            });
            // Renewing is skipped, so that the boss chosen above stays.
            OfferRaid(game.Menu, isFree: true, renews: false);
        }),
        new(nameof(FormResultChallengeDaily), game => AfterRaid(game, isWin: true)),
        new(nameof(FormResultChallengeDaily) + "-mirror", game =>
        {
            // Set before AfterRaid is called, since Boss is read for its hero argument.
            DailyChallengeData.instance.IdBot = MirroredRaidBoss;
            AfterRaid(game, isWin: true, hero: DailyChallengeData.instance.Boss);
        }),
        new(nameof(FormResultChallengeDaily) + "-lost", game => AfterRaid(game, isWin: false)),
    ];

    /// <summary>
    /// Opens the choice of three items and clicks one. The argument chosen is a position in the
    /// offer, not an item id: 0 is RegenHPLv2 and 1 is ComboOfGod.
    /// </summary>
    static void OfferPick(TestGame game, int chosen)
    {
        var pick = InTower(game).popupSelectItem;
        // An item's enum value serves as its index in lstItems, so the two must keep the same
        // order.
        pick.View.ShowOffer([.. new[] { ItemPCMode.RegenHPLv2, ItemPCMode.ComboOfGod, ItemPCMode.AtkUpLv3 }
            .Select(item => game.Tower.lstItems[(int)item])]);
        pick.Open();
        pick._OnClickSelectItems(chosen);
    }

    static FormTowerMode AtTower(TestGame game, int best, int joins)
    {
        // The saved floor and join count are written after the menu is entered and before the
        // tower is visited, so that the form opens on them.
        game.EnterMenu(player => player.BecomeSeasoned());
        (VariableSystem.IndexFloorSaved, VariableSystem.IndexJoinPowerMode) = (best, joins);
        return game.VisitTower();
    }

    /// <summary>The boss of the floor after the one that <see cref="InTower"/> fights.</summary>
    static int NextBoss => (int)DataTowerMode.instance.floorsData[2].enemyId;

    /// <summary>The place in the list of raid bosses of one whom the player can own, and so meet as its own double.</summary>
    const int MirroredRaidBoss = 3;

    static GameManager InTower(TestGame game, bool winsFloor = false, int hero = 4)
    {
        // Defeat is called at once, so the time a shot then settles for runs from the win: 3.8
        // seconds for the item drop, 7.4 for the floor cover.
        game.EnterFight(hero, enemy: 43, GameMode.PowerChallenge, level: 8);
        if (winsFloor)
            game.Defeat(game.Enemy);
        return game.Match;
    }

    static void OfferRaid(MenuManager menu, bool isFree, bool renews = true)
    {
        if (renews)
            DailyChallengeData.instance.Renew();
        // Written after any renewal, so the popup opens with the value the caller asked for.
        DailyChallengeData.instance.IsFree = isFree;
        menu.popupDailyChallenge.Open();
    }

    /// <summary>
    /// No raid is fought: the outcome is handed straight to the result form.
    /// </summary>
    static void AfterRaid(TestGame game, bool isWin, int hero = 8) =>
        game.EnterFight(hero, mode: GameMode.Challenge).Match.formResultChallenge._Init(isWin);
}
