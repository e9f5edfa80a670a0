/*
 * Checks what the menu resets when it is entered on a later day: the daily counters and the
 * three-day event. Both tests use Visit, which moves the game's clock and loads the menu scene
 * afresh, since the reset happens on entry. State is set between visits, and what is left of it
 * tells whether a reset took place.
 */
namespace WispBrawlers.Tests.Menus;

public sealed class DailyResetTests
{
    [Fact]
    public void The_days_counters_survive_a_second_visit_and_are_cleared_on_the_next_day()
    {
        using var game = TestGame.Bare();
        Visit(game, daysLater: 0);
        (VariableSystem.CountWatchAds, VariableSystem.CoinPvpGiftInDay, VariableSystem.CoinNormalGiftInPvp) = (1, 1, 1);
        (VariableSystem.IsPlayedChallenge, VariableSystem.IndexJoinPowerMode, VariableSystem.Soul10BoughtInDay) = (1, 1, 1);
        (VariableSystem.IsCanPlayPowerMode, VariableSystem.ThreeBoolListDealCoin) = (false, [0, 0, 1]);
        // Written to the stored value, which the next visit has to read back into the timer's
        // index.
        Prefs.Obscured.SetInt(KeyData.keyOnlineRewardIndex, 1);

        Visit(game, daysLater: 0);
        Assert.All(Counters(), count => Assert.Equal(1, count));

        Visit(game, daysLater: 1);
        Assert.All(Counters(), count => Assert.Equal(0, count));
        Assert.Equal((2, 2), (VariableSystem.CountDayFromInstalGame, Prefs.Obscured.GetInt(KeyData.keyDayGiftOnline)));
        // The flash sale starts at 1860 seconds, and the visit's own ticks may already have used
        // up part of one.
        Assert.InRange(SetTime.instant.secondsFlashSale, 1859, 1860);

        // Each entry is 1 while the day's mark stands and 0 once it is cleared. The power mode
        // flag is turned round for this, because its cleared state is true.
        static int[] Counters() =>
        [
            VariableSystem.CountWatchAds, VariableSystem.CoinPvpGiftInDay, VariableSystem.CoinNormalGiftInPvp,
            VariableSystem.IsPlayedChallenge, VariableSystem.IndexJoinPowerMode, VariableSystem.Soul10BoughtInDay,
            VariableSystem.IsCanPlayPowerMode ? 0 : 1, VariableSystem.ThreeBoolListDealCoin[2],
            TimerOnlineReward.instance.indexOnlineReward,
        ];
    }

    [Fact]
    public void The_three_day_event_turns_over_once_its_deadline_has_passed_even_if_that_day_was_missed()
    {
        using var game = TestGame.Bare();
        var firstDay = Clock.Now.Date;
        (int Day, bool TurnsOver, bool SecondTrio, int Deadline)[] visits =
        [
            (0, true, false, 3), (2, false, false, 3), (3, true, true, 6),
            (7, true, false, 9), (8, false, false, 9), (9, true, true, 12),
        ];

        // Deadlines stay on a grid of three days from the first visit. The visit on day 7 has
        // missed the deadline of day 6, and the next one is day 9, not day 10.
        foreach (var (day, turnsOver, secondTrio, deadline) in visits)
        {
            // A marker: the event's turnover sets the points to 0, and otherwise the 1 stays.
            VariableSystem.PointBuyIAP = 1;
            // Turns a day counted from the first visit into a step from today: day 7 after day 3
            // moves the clock by 4.
            Visit(game, daysLater: day - (Clock.Now.Date - firstDay).Days);

            // The day stands on both sides so that a failure names the visit.
            Assert.Equal(
                (day, turnsOver, secondTrio, firstDay.AddDays(deadline)),
                (day, VariableSystem.PointBuyIAP == 0, VariableSystem.IsTemplate2, SetTime.instant.nextTimeReset));
        }
    }

    static void Visit(TestGame game, int daysLater)
    {
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        Scene.Load(SceneNames.Menu);
        game.Tick(2);
    }
}
