/*
 * Plays the tower from the menu through its fights to the result and back to the checkpoint. Tests
 * get in either through the menu, with VisitTower or AtCheckpoint, or straight into a fight, with
 * InFight or HandOverFight. StartFloor sets a floor going and tells whether an ability pick came
 * first, so a test calls it before the floor is fought. The floor reached, the coins and the souls
 * are kept in VariableSystem, where the tests prepare and check them.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class TowerTests
{
    const int Champion = 37;

    [Fact]
    public void A_bot_climbs_past_floor_twelve_loses_is_paid_and_starts_again_from_the_checkpoint()
    {
        // Starting without coins makes the final balance equal to what the climb earned.
        using var game = TestGame.InMenu(player =>
        {
            player.GrantHero(Champion, level: 10);
            (VariableSystem.IDSelected, VariableSystem.Coins) = (Champion, 0);
        });
        game.VisitTower();
        game.Click(Key.JoinChallenge);
        game.ConfirmHero();
        var (match, bot) = (game.Match, new FightBot(game));
        List<int> picks = [], nodes = [];

        for (var floor = 1; floor <= 12; floor++)
        {
            if (game.StartFloor())
                picks.Add(floor);
            Assert.Equal(((int)game.Tower.floorsData[floor - 1].enemyId, TowerRules.Hp(1000, floor)), (game.Enemy.HeroId, (long)game.Enemy.MaxHp));
            // Counted at the start of each floor: just the two fighters may be there, with no
            // shots or effects left from the floor before.
            nodes.Add(Scene.All<Fighter>().Count() + Pool.SpawnedCount);
            Assert.True(bot.Fight(), $"The bot lost floor {floor}.");
        }
        game.StartFloor();
        // All floors are fought in one match object; going up does not load a new one.
        Assert.Same(match, game.Match);
        // The gap between picks grows by one each time: 2, 3, then 4 floors.
        Assert.Equal([1, 3, 6, 10], picks);
        Assert.All(nodes, count => Assert.Equal(2, count));

        game.Lose<FormResultPowerChallenge>();
        // Floors 1 to 12 were won and pay double; the lost thirteenth pays nothing.
        var earned = 2 * Enumerable.Range(1, 12).Sum(TowerRules.Coins);
        // The six even floors up to 12 gave five souls of one kind and one of the other. The saved
        // floor is 13, which was reached but not won.
        Assert.Equal((earned, 5, 1, 13), (VariableSystem.Coins, VariableSystem.Soul1, VariableSystem.Soul2, VariableSystem.IndexFloorSaved));
        Assert.Contains("X5", game.Texts);

        game.Click(Key.TryMore);
        game.WaitForMenu().WaitForEntrance<FormTowerMode>();
        game.Buy("Join");
        game.WaitForEntrance<PopupReadyFightPCMode>();
        // The checkpoint is floor 10, so the picks of floors 1, 3 and 6 are made up for here. That
        // of floor 10 itself is still to come, which is why StartFloor returns true below.
        Assert.Equal(3, game.Tower.lstItemsCurrent.Count);
        game.Click(Key.Fight);
        game.ConfirmHero();
        Assert.True(game.StartFloor());
        // The gift for the skipped floors is 200 for floor 1 and half the coins of floors 2 to 9.
        var gift = 200 + Enumerable.Range(2, 8).Sum(floor => TowerRules.Coins(floor) / 2);
        Assert.Equal((10, earned + gift, 7), (game.Tower.floorCurrent, VariableSystem.Coins, VariableSystem.Soul1));
    }

    [Fact]
    public void A_checkpoint_reached_but_never_won_pays_its_soul_and_its_abilities_take_effect()
    {
        using var game = AtCheckpoint(best: 10);
        // The abilities drawn for the checkpoint are random, so they are dropped to leave one
        // known effect: 30% more HP.
        game.Tower.lstItemsCurrent.Clear();
        game.Tower.AddItem(ItemPCMode.MaxHpUpLv3);
        game.Click(Key.Fight);
        game.ConfirmHero();
        game.WaitFor<PopupSelectItem>();
        Assert.Equal(1.3f * DataCache.arrCharData[0].Health(), game.Hero.MaxHp, tolerance: 0.01);
        game.StartFloor();
        // Read only now, after the climb has been entered, so that souls given for the floors
        // below do not count towards the one expected.
        var souls = VariableSystem.Soul1;

        game.Defeat(game.Enemy);
        game.WaitFor<FloorCover>();

        Assert.Equal(souls + 1, VariableSystem.Soul1);
    }

    [Fact]
    public void A_reroll_replaces_the_abilities_and_a_restart_drops_them()
    {
        using var game = AtCheckpoint(best: 25);
        // Copied, since a reroll that refilled the same list would otherwise be compared with
        // itself.
        var drawn = game.Tower.lstItemsCurrent.ToList();

        game.Click(Key.Rerandomize);
        game.WatchVideo();
        Assert.NotEqual(drawn, game.Tower.lstItemsCurrent);
        // Picks fall on floors 1, 3, 6, 10, 15 and 21. The checkpoint for a best of 25 is floor
        // 20, so five abilities are due and the next pick comes on 21.
        Assert.Equal((5, 21), (game.Tower.lstItemsCurrent.Count, game.Tower.lvCheckShowItem + game.Tower.step));

        game.Click(Key.TowerFromBottom);
        game.Run(seconds: 6);
        game.ConfirmHero();
        // Read after the restart, to show that starting from the bottom brings no checkpoint gift.
        var coins = VariableSystem.Coins;
        game.WaitFor<PopupSelectItem>();
        Assert.Equal((1, 0, coins), (game.Tower.floorCurrent, game.Tower.lstItemsCurrent.Count, VariableSystem.Coins));
    }

    [Fact]
    public void The_first_join_is_free_two_more_are_bought_and_the_next_day_is_free_again()
    {
        using var game = TestGame.InMenu();
        List<string> bought = [];
        for (var join = 0; join < 3; join++)
        {
            game.VisitTower();
            game.Buy("Join");
            game.WaitFor<FormSelectHeroStory>();
            // Tells how the join was paid for; an empty product stands for the free one.
            bought.Add(CC_Interface.current.productID);
            game.EnterMenu();
        }
        Assert.Equal(["", nameof(IAP_Product.vbr_dailychallenge), nameof(IAP_Product.vbr_coin2)], bought);
        game.VisitTower();
        Assert.True(game.Shows(Key.ComebackTomorrow));

        // Moves the clock on by a day and keeps the stored joins, so only the new day can make the
        // join free again.
        using var tomorrow = game.Restart(TimeSpan.FromDays(1), startUp: false).EnterMenu();
        tomorrow.VisitTower();
        Assert.True(tomorrow.Shows(Key.JoinChallenge));
    }

    [Fact]
    public void A_video_adds_another_of_the_offered_abilities()
    {
        using var game = TestGame.Bare();
        game.HandOverFight(mode: GameMode.PowerChallenge);
        // The tower has to stand on its first floor before the fight is loaded, so that the fight
        // opens with the pick.
        game.Tower.StartFromBottom();
        game.LoadFight();
        var pick = game.WaitForEntrance<PopupSelectItem>();

        game.Click(pick.lstItems[2].keyItem);
        game.Click(Key.Get);
        game.Click(Key.WatchVideo);
        game.WatchVideo();
        game.Click(Key.Fight);

        Assert.True(game.Match.IsFighting);
        Assert.Equal(pick.lstItems[2], game.Tower.lstItemsCurrent[0]);
        // The third ability was chosen, so the one the video adds must be either of the first two.
        Assert.Contains(game.Tower.lstItemsCurrent[1], pick.lstItems.Take(2));
    }

    [Fact]
    public void A_cancelled_revive_lets_the_countdown_run_on()
    {
        using var game = TestGame.InFight(mode: GameMode.PowerChallenge);
        game.Defeat(game.Hero);
        var offer = game.WaitFor<FormSaveMe>();
        game.Click(nameof(IAP_Product.vbr_rebornsurvivalchallenge));
        game.Click(Key.Cancel);

        // Read after the cancelled purchase: three seconds later it must be lower by three, and no
        // points may have been credited.
        var count = offer.countSave;
        game.Run(seconds: 3);
        Assert.Equal((count - 3, 0), (offer.countSave, VariableSystem.PointBuyIAP));
    }

    [Fact]
    public void The_revive_is_bought_and_quitting_ends_on_the_result()
    {
        using var game = TestGame.InFight(mode: GameMode.PowerChallenge);
        game.Defeat(game.Hero);
        game.WaitFor<FormSaveMe>();
        game.Buy(nameof(IAP_Product.vbr_rebornsurvivalchallenge));
        game.Click(Key.Fight);
        // The bought revive restores all HP.
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);
        Assert.Equal(VariableSystem.ReturnPoint(IAP_Product.vbr_rebornsurvivalchallenge), VariableSystem.PointBuyIAP);

        game.Tick(2);
        game.Press(Control.Pause);
        game.Click(Key.Menu);

        // Quitting a climb from the pause leads to the result form and not straight to the menu.
        game.WaitForEntrance<FormResultPowerChallenge>();
        Assert.True(game.Shows(Key.TowerNoSouls), "The soul of a floor that was not won is no loot.");
    }

    [Fact]
    public void The_climb_cannot_be_paused_and_so_not_quit_before_its_first_fight()
    {
        using var game = AtCheckpoint(best: 10);
        game.Click(Key.Fight);
        game.ConfirmHero();

        // The presses spread over the whole opening, from the chosen hero to the waiting pick, and
        // none of them may pause the match.
        for (var press = 0; press < 400; press++)
        {
            game.Press(Control.Pause);
            Assert.False(game.Match.isPaused);
        }

        Assert.True(game.StartFloor());
        game.Tick(2);
        game.Press(Control.Pause);
        Assert.True(game.Match.isPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_traders_offer_leads_to_the_fight(bool isOverPick)
    {
        using var game = TestGame.InFight(hero: Champion, mode: GameMode.PowerChallenge);
        VariableSystem.GetStrongestHeroBP();
        // Takes the running fight back to before its start, so that closing the offer has a fight
        // to begin.
        game.Match.isStartMatch = false;
        if (isOverPick)
        {
            game.Tower.StartFromBottom();
            game.Match.popupSelectItem._Init();
        }
        // The offer has to open for the rest to mean anything, hence the check of its result.
        Assert.True(game.Match.formShopSpecial._Init());

        // True only when a pick was lying under the offer; in both cases the fight must be running
        // afterwards, with no countdown left open.
        Assert.Equal(isOverPick, game.StartFloor());

        game.Run(seconds: 0.1);
        Assert.False(game.IsOpen<Countdown>());
    }

    [Fact]
    public void A_countdown_begun_under_the_ability_pick_stops_at_one_until_the_pick_starts_the_fight()
    {
        using var game = TestGame.Bare();
        game.HandOverFight(mode: GameMode.PowerChallenge);
        game.Tower.StartFromBottom();
        game.LoadFight();
        var pick = game.WaitForEntrance<PopupSelectItem>();

        // Opened by hand while the pick still covers the fight. After 3.5 seconds it would
        // normally be over, but it has to hold at 1 and leave the match unstarted.
        game.Match.imgCountdown.Open();
        game.Run(seconds: 3.5);

        Assert.True(game.IsOpen<Countdown>());
        Assert.Equal("1", game.Match.imgCountdown.txtCountDown.Text);
        Assert.False(game.Match.isStartMatch);

        game.Click(pick.lstItems[0].keyItem);
        game.Click(Key.Get);
        game.Click(Key.Fight);
        Assert.True(game.Match.IsFighting);
        game.Run(seconds: 1);
        Assert.False(game.IsOpen<Countdown>());
    }

    [Fact]
    public void Boss_after_boss_fights_back_with_its_own_power_skills_and_leaves_nothing_behind()
    {
        using var game = TestGame.InFight(enemy: 43, mode: GameMode.PowerChallenge, ai: true);
        for (var floor = 2; floor <= 14; floor++)
        {
            // So much HP keeps the hero alive while the boss is given up to 240 seconds to cast.
            var hp = game.Hero.Hp = game.Hero.MaxHp = 1_000_000;
            game.RunUntil(() => game.Enemy.IsPowerSkill && game.Hero.Hp < hp, 240, $"the boss of floor {floor} casts");

            // The boss falls in the middle of its power skill, the moment at which shots, holds or
            // the dark background could be left over.
            game.Defeat(game.Enemy);
            game.StartFloor();

            Assert.Equal((0, Restraint.None, false), (Pool.SpawnedCount, game.Match.Holds.Current, game.Match.bgBlack.Active));
            Assert.True(game.Hero.skeletonAnimated.Enabled && game.Hero.boxCollider2D.Enabled);
        }
    }

    /// <summary>
    /// The best floor is stored before the menu opens, so joining leads to the ready popup, where a
    /// first climb goes on to the choice of hero.
    /// </summary>
    static TestGame AtCheckpoint(int best)
    {
        var game = TestGame.InMenu(_ => VariableSystem.IndexFloorSaved = best);
        game.VisitTower();
        game.Click(Key.JoinChallenge);
        game.WaitForEntrance<PopupReadyFightPCMode>();
        return game;
    }
}
