/*
 * Plays through the rewards handed out over days: the gift calendar, the VIP gift that repeats a
 * calendar gift, and the three-day event with its milestones. A test usually enters the menu,
 * notes Holdings, acts or restarts with the clock moved on, and compares the difference. Arrive
 * enters with the automatic claims running and waits them out, whereas the default entry is quiet
 * and leaves claiming to the test. The order of the calendar and VIP gifts matters, since it
 * decides which calendar gift is repeated.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class DailyGiftTests
{
    /// <summary>
    /// Both weeks in one list, indexed by the number of gifts claimed so far and not by the days
    /// that have passed.
    /// </summary>
    static EachGift[] Gifts => [.. FormDailyGift.giftWeek1.Concat(FormDailyGift.giftWeek2).Select(day => day.eachGift)];

    [Fact]
    public void Thirty_visits_with_gaps_and_restarts_pay_every_gift_once_and_roll_the_offers()
    {
        var game = TestGame.Bare();
        var (day, eventsSeen, lastEvent) = (0, 0, -1);
        var deals = new HashSet<string>();
        // A new player starts with 50 coins, so the first visit's gain is measured from there.
        var before = new Holdings(Coins: 50);
        foreach (var (visit, gift) in Gifts.Take(30).Index())
        {
            // Every fifth visit comes 2 to 5 days after the last, the rest one day after: visit 5
            // waits 3 days and visit 10 waits 4. Some gaps skip a whole event, as from day 11 to
            // day 15.
            var gap = visit == 0 ? 0 : visit % 5 == 0 ? 2 + visit % 4 : 1;
            day += gap;
            game = Arrive(game.Restart(TimeSpan.FromDays(gap), startUp: false));

            // Each visit earns the event's first gift and leaves it unclaimed, so it arrives when the event ends.
            var isNewEvent = day / 3 != lastEvent;
            // eventsSeen has not been raised yet, so eventsSeen - 1 is the number of the event
            // that just ended. On visit 3 that is event 0, whose gift comes from template1. The
            // count follows events the player saw, so a skipped one does not change which template
            // is next.
            var delivered = isNewEvent && visit > 0 ? FirstEventGift(eventsSeen - 1) : new(0, 0);
            (lastEvent, eventsSeen) = (day / 3, eventsSeen + (isNewEvent ? 1 : 0));

            // Doubled because the calendar pays the gift once and the VIP gift repeats it. For a
            // hero the repeat finds it already unlocked and pays its price in coins instead.
            var calendarCoins = gift.typeGift == TypeGift.coin ? 2 * gift.countGift : 0;
            var heroRefund = gift.typeGift == TypeGift.hero ? DataCache.arrCharData[gift.countGift].coinUnlock : 0;
            var calendarGems = gift.typeGift == TypeGift.crystal ? 2 * gift.countGift : 0;
            var gained = Holdings.Now - before;
            // Coins and gems are compared as gains since the last visit, but Soul2 as a running
            // total of two per visit.
            Assert.Equal(
                (visit, 25_000 + calendarCoins + heroRefund + delivered.coint, 40 + calendarGems + delivered.Crystal, 2 * (visit + 1)),
                (visit, gained.Coins, gained.Gems, VariableSystem.Soul2));
            // The two points set at the end of the previous visit survive within an event and are
            // cleared when a new one begins.
            Assert.Equal((isNewEvent ? 0 : 2, eventsSeen % 2 == 0), (VariableSystem.PointBuyIAP, VariableSystem.isTemplate2));
            // The reset falls at the midnight that starts the next event: on day 4, one day into
            // its event, that is two days ahead.
            Assert.Equal(Clock.Now.Date.AddDays(3 - day % 3), SetTime.instant.nextTimeReset);
            Assert.Equal((3, 3), (ShopShelf.Coins.Deals.Distinct().Count(), ShopShelf.Gems.Deals.Distinct().Count()));
            deals.Add(string.Join(' ', ShopShelf.Coins.Deals));
            VariableSystem.PointBuyIAP = 2;
            before = Holdings.Now;

            // A second launch on the same day must pay nothing.
            if (visit % 3 == 0)
            {
                game = Arrive(game.Restart(TimeSpan.FromMinutes(5), startUp: false));
                Assert.Equal(before, Holdings.Now);
            }
        }

        Assert.All(Gifts.Where(gift => gift.typeGift == TypeGift.hero),
            gift => Assert.True(DataCache.arrCharData[gift.countGift].isUnlock));
        Assert.True(deals.Count > 1, "The deals never changed.");
        game.Dispose();

        static GiftFor3Day FirstEventGift(int number) =>
            (number % 2 == 0 ? ThreeDayEvent.Table.template1 : ThreeDayEvent.Table.template2)[0];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Quitting_while_the_days_gifts_arrive_loses_none_and_doubles_none(double secondsAfterTheTitle)
    {
        var game = TestGame.InMenu(quiet: false);
        game.Run(secondsAfterTheTitle);

        using var later = Arrive(game.Restart(startUp: false));
        // Claims the calendar gift if the launch has not done so; if it has, this call must add
        // nothing.
        later.Menu.formDailyGift.GetGift();

        // The VIP gift repeats the calendar's only if that was claimed first; a missed one waits for a click.
        var repeats = secondsAfterTheTitle > 0 ? 2 : 1;
        Assert.Equal(50 + 25_000 + repeats * Gifts[0].countGift, VariableSystem.Coins);
    }

    [Fact]
    public void At_launch_the_vip_gift_comes_before_the_calendar_and_so_repeats_the_last_days_gift()
    {
        var game = Arrive(TestGame.Bare());
        var before = Holdings.Now;

        using var tomorrow = game.Restart(TimeSpan.FromDays(1));
        tomorrow.RunUntil(() => FormDailyGift.IsClaimedToday, withinSeconds: 15);

        // The VIP gift repeats yesterday's Gifts[0] and the calendar then pays Gifts[1]. In the
        // other order the sum would be twice Gifts[1].
        Assert.Equal(new Holdings(25_000 + Gifts.Take(2).Sum(gift => gift.countGift), Gems: 40), Holdings.Now - before);
    }

    [Fact]
    public void A_player_claims_by_hand_once_and_the_next_day_stays_shut()
    {
        using var game = TestGame.InMenu();
        game.Click(Key.Dailygift);
        var view = game.Menu.formDailyGift.View;

        // The double click checks that the second press on the same button is not paid.
        var gained = Holdings.GainedBy(() => game.ClickTwice(view.lstItemDailyreward[0].btnGet));
        game.Back();
        game.Click(Key.Dailygift);

        Assert.Equal(new Holdings(Gifts[0].countGift), gained);
        Assert.DoesNotContain(view.lstItemDailyreward, cell => cell.btnGet.Active);
        Assert.False(game.Menu.formMenu.objNotifyDaily.Active);
    }

    [Fact]
    public void A_calendar_left_open_past_midnight_offers_the_new_days_gift()
    {
        using var game = TestGame.InMenu();
        game.Click(Key.Dailygift);
        var view = game.Menu.formDailyGift.View;
        game.Click(Key.Get);
        Assert.True(view.Tomorrow.Active);

        // Moves the clock exactly to midnight with the form still open; the short run afterwards
        // lets the view notice the new day.
        game.Clock.Advance(Clock.Now.Date.AddDays(1) - Clock.Now);
        game.Run(seconds: 0.5);
        Assert.False(view.Tomorrow.Active);
        Assert.True(view.lstItemDailyreward[1].btnGet.Active);

        Assert.Equal(new Holdings(Gifts[1].countGift), Holdings.GainedBy(() => game.Click(Key.Get)));
        Assert.True(view.Tomorrow.Active);
    }

    [Fact]
    public void The_vip_gift_is_announced_after_the_calendar_and_in_front_of_the_tutorial()
    {
        using var game = Arrive(TestGame.Bare());
        Assert.False(game.IsOpen<FormGetRewardSub>());

        // Arrive leaves the calendar open, and closing it is what lets the announcement through.
        game.Back();
        var announcement = game.WaitFor<FormGetRewardSub>(withinSeconds: 1);
        game.Click(announcement.Root.Find<Button>()!);

        Assert.False(game.IsOpen<FormGetRewardSub>());
        Assert.True(game.Menu.formTutorialUpgrade.Node.Active);
    }

    [Fact]
    public void A_new_players_first_vip_gift_paid_before_the_first_battle_is_announced_on_the_way_back_and_only_then()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => Scene.Name == SceneNames.GamePlay, 15, "the first battle loads");
        Assert.Equal(50 + 25_000, VariableSystem.Coins);
        Assert.False(game.IsOpen<FormGetRewardSub>());

        Arrive(game);
        game.Back();
        game.Click(game.WaitFor<FormGetRewardSub>(withinSeconds: 1).Root.Find<Button>()!);

        // Goes back to the menu in the same game, with an extra second in which a repeated
        // announcement would have shown.
        Arrive(game).Run(seconds: 1);
        Assert.False(game.IsOpen<FormGetRewardSub>());
    }

    [Fact]
    public void The_raid_boss_waits_for_the_calendar()
    {
        using var game = TestGame.InMenu(player => player.BecomeSeasoned(), quiet: false);
        game.Run(seconds: 1);
        Assert.False(game.IsOpen<PopupDaillyChallenge>());

        game.Back();

        Assert.True(game.IsOpen<PopupDaillyChallenge>());
    }

    [Fact]
    public void Every_milestone_of_the_event_is_claimed_once_and_an_owned_hero_is_replaced()
    {
        var heroes = ServiceDefaults.Table.GiftHeroes;
        var game = TestGame.InMenu(player =>
        {
            player.GrantHero(heroes[1]);
            // The last goal's points put every milestone within reach at once.
            VariableSystem.PointBuyIAP = ThreeDayEvent.Table.pointToEarn[^1];
        });
        game.Click(Key.ThreeDayEvent);

        foreach (var cell in game.Menu.form3Day.View.itemGiftThreeDays)
        {
            // The player already owns heroes[1], the hero of cell 5, so that cell pays its
            // replacement.
            var gift = cell.Id == 5 ? ThreeDayEvent.Table.ConVertWhenUnLockHero[1] : ThreeDayEvent.Table.template1[cell.Id];
            Assert.Equal(new Holdings(gift.coint, gift.Crystal), Holdings.GainedBy(() => game.ClickTwice(cell.btnClick)));
        }
        game.Back();
        Assert.False(game.Menu.formMenu.View.objNotify3Day.Active);

        var claimed = Holdings.Now;
        using var nextEvent = game.Restart(TimeSpan.FromDays(3), startUp: false).EnterMenu();
        // Had a milestone been left unclaimed, its gift would arrive now that the event is over;
        // here just the points change.
        Assert.Equal(claimed with { Points = 0 }, Holdings.Now);
        Assert.True(DataCache.arrCharData[heroes[0]].isUnlock && DataCache.arrCharData[heroes[2]].isUnlock);
    }

    [Fact]
    public void A_purchase_that_reaches_a_milestone_marks_the_event()
    {
        using var game = TestGame.InMenu();
        game.Click(Key.ThreeDayEvent);
        // Opening and closing the event first shows that there is no mark before the purchase.
        game.Back();
        Assert.False(game.Menu.formMenu.View.objNotify3Day.Active);

        game.Click(Key.Shop);
        game.Run(seconds: 0.6);
        game.Buy(nameof(IAP_Product.vbr_coin2));

        Assert.True(game.Menu.formMenu.View.objNotify3Day.Active);
    }

    /// <summary>
    /// With four goals each spans a quarter. 35 lies halfway from 20 to 50, so the fill is 0.5 +
    /// 0.25 × 15/30 = 0.625; counts beyond the last goal stay at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0.25f)]
    [InlineData(35, 0.625f)]
    [InlineData(100, 1)]
    [InlineData(250, 1)]
    public void A_milestone_bar_gives_each_goal_an_equal_share(int count, float fill) =>
        Assert.Equal(fill, MilestoneTrack.Fill(count, [10, 20, 50, 100]));

    /// <summary>Enters the menu and waits for the calendar's claim and the VIP gift.</summary>
    static TestGame Arrive(TestGame game)
    {
        game.EnterMenu(quiet: false).Run(seconds: 2.2);
        return game;
    }
}
