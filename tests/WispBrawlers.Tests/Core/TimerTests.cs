/*
 * Checks that timers keep the right time across restarts, pauses, damaged saves and a change of
 * locale. The countdown tests go through Start, which stores its state under the key "offer"; the
 * game is then restarted with the clock moved on, and a second Start picks up what the first one
 * saved. The others drive SetTime and TimerOnlineReward directly. The label and timesDone are
 * shared by a test and its helper, and xUnit builds a new instance for every case, so both begin
 * fresh.
 */
namespace WispBrawlers.Tests.Core;

public class TimerTests
{
    readonly Label label = new("", new TextStyle());
    int timesDone;

    [Theory]
    [InlineData(2, 0, "Ends in : 01:59:59")]
    [InlineData(30, 1, "Ends in : 1d 04h")]
    public void A_countdown_shows_its_time_left_after_a_restart_in_another_locale(float hours, int hoursAway, string text)
    {
        using var first = TestGame.Bare();
        // The locale scope covers just this Start, so the deadline is written under Vietnamese and
        // read back under the surrounding locale.
        using (new InLocale(vietnamese: true))
            Start(hours, runOffGame: true);

        using var second = first.Restart(TimeSpan.FromHours(hoursAway), startUp: false);
        Start(hours, runOffGame: true);

        // With 30 hours set and one spent away, just under 29 remain, shown as 1d 04h; a countdown
        // begun afresh would show 1d 05h.
        Assert.Equal($"<i>{text}</i>", label.Text);
    }

    [Theory]
    [InlineData(false, 0, 589)]
    [InlineData(true, 1, 0)]
    public void Only_a_free_running_countdown_ends_while_the_game_is_closed(bool runOffGame, int ends, int secondsLeft)
    {
        using var first = TestGame.Bare();
        Start(hours: 1 / 6f, runOffGame);
        // A sixth of an hour is 600 seconds, so 589.5 are left here and read as 589. The hour away
        // uses up the free-running countdown and takes nothing from the other.
        first.Run(seconds: 10.5);

        using var second = first.Restart(TimeSpan.FromHours(1), startUp: false);
        var times = Start(hours: 1 / 6f, runOffGame);
        Assert.Equal(secondsLeft, times.GetCurrentTotalSeconds(0));
        second.Run(seconds: 1);

        Assert.Equal((ends, runOffGame, !runOffGame), (timesDone, times.GetDoneWithIndex(0), label.Active));
    }

    [Fact]
    public void A_countdown_restarted_by_its_own_end_runs_and_ends_again()
    {
        using var game = TestGame.Bare();
        var times = Start(hours: 1, runOffGame: true);
        // Added with +=, so the counter set in Start still runs. 1/360 of an hour is 10 seconds:
        // the end is counted once after 9 seconds and a second time after 11.
        times.countDowns[0].DoneCountDown += () => times.RunAgain(0, 1 / 360f);
        game.Clock.Advance(TimeSpan.FromHours(2));

        times.Init(runOffGame: true);
        game.Run(seconds: 9);
        Assert.Equal((1, true), (timesDone, label.Active));

        game.Run(seconds: 2);
        Assert.Equal(2, timesDone);
    }

    [Theory]
    [InlineData("offer", true)]
    [InlineData("offerOn", false)]
    public void An_unreadable_countdown_starts_afresh(string key, bool runOffGame)
    {
        using var game = TestGame.Bare();
        // When key is "offer" the next line overwrites this value; when it is "offerOn" a readable
        // date stays beside the unreadable entry, and the countdown must still begin at its full
        // hour.
        Prefs.Obscured.SetString("offer", "2020-01-01T00:00:00");
        Prefs.Obscured.SetString(key, "soon");

        Assert.Equal(3600, Start(hours: 1, runOffGame).GetCurrentTotalSeconds(0));
    }

    [Fact]
    public void A_pause_keeps_the_newest_deadline_and_a_damaged_one_reads_as_now()
    {
        using var game = TestGame.Bare();
        // The number fits a long but lies beyond DateTime.MaxValue.Ticks, about 3.16e18.
        Prefs.Plain.SetString(SetTime.FlashSaleEndKey, "4000000000000000000");
        var time = Scene.Add(new Node()).Add(new SetTime { time3day = Scene.Add(label) });
        Assert.Equal(0, time.secondsFlashSale);

        time.WriteTimestamp(SetTime.NextResetKey, Clock.Now.AddHours(50));
        // Suspending after the write shows that a pause does not put an older deadline back over
        // the new one. 50 hours are 2 days and 2 hours, hence 02:01:59:59 a moment later.
        game.Engine.SetSuspended(true);
        game.Engine.SetSuspended(false);
        game.Tick();
        Assert.Equal("02:01:59:59", label.Text);

        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Tick();
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void The_online_reward_counts_only_time_played()
    {
        using var first = TestGame.Bare();
        // A negative index must behave like the first reward, whose target the run below stops
        // 65.5 seconds short of.
        Prefs.Obscured.SetInt(KeyData.keyOnlineRewardIndex, -4);
        TimerOnlineReward.instance.Init();
        first.Run(TimerOnlineReward.timerTarget[0] - 65.5);

        using var second = first.Restart(TimeSpan.FromHours(1), startUp: false);
        var timer = TimerOnlineReward.instance;
        timer.Init();
        timer.txtTimer = label;
        // The text is there without a tick, as soon as the label is assigned, and the hour away
        // has not been counted.
        Assert.Equal("0:01:05", label.Text);
        second.Run(seconds: 67);
        Assert.Equal((true, 1), (timer.isDoneRunTime, Prefs.Obscured.GetInt(KeyData.keyOnlineRewardDone)));

        Prefs.Obscured.SetInt(KeyData.keyOnlineRewardIndex, 5);
        Prefs.Obscured.SetInt(KeyData.keyOnlineRewardDone, 0);
        timer.Init();
        second.Tick(2);
        Assert.False(timer.isRunning || timer.isDoneRunTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_online_reward_keeps_the_part_of_a_second_counted_when_the_game_pauses_or_quits(bool pauses)
    {
        var store = new MemoryStore();
        using var first = TestGame.Bare(new EngineServices { ObscuredStore = store });
        TimerOnlineReward.instance.Init();
        first.Run(seconds: 10.5);
        // Both ways out must write the fraction themselves: the store is read before Restart could
        // save anything. After a quit, Restart and the using act on a game already disposed, so
        // both must bear that.
        if (pauses)
            first.Engine.SetSuspended(true);
        else
            first.Dispose();

        Assert.Equal(10.5, store.GetFloat(KeyData.keyTimerOnlineReward), 0.02);
        using var second = first.Restart(startUp: false);
        TimerOnlineReward.instance.Init();
        Assert.Equal(10.5, TimerOnlineReward.instance.countdowntime, 0.02);
    }

    /// <summary>
    /// Builds one countdown on a new node. The handler is set before Init, so that an end raised as
    /// early as Init is counted.
    /// </summary>
    CountDownTimes Start(float hours, bool runOffGame)
    {
        var countDown = new CountDown { keyName = "offer", initTime = hours, txtCountDownTime = label };
        countDown.DoneCountDown = () => timesDone++;
        var times = Scene.Add(new Node()).Add(new CountDownTimes { countDowns = [countDown] });
        times.Init(runOffGame);
        return times;
    }
}
