/*
 * Drives the running main menu with clicks and simulated time, then checks the player's state and
 * the texts on screen. Each test that needs the game starts it at the menu through
 * TestGame.InMenu, while the chest's growth from day to day is checked straight on
 * FormMenu.OnlineCoins. Coins and settings sit in static members, so a payout is compared with the
 * balance read just before it.
 */
namespace WispBrawlers.Tests.Menus;

public sealed class MainMenuTests
{
    const string Chest = "OnlineReward";

    [Fact]
    public void The_chest_pays_five_growing_rewards_a_day_each_once_and_only_when_its_time_is_up()
    {
        using var game = TestGame.InMenu();
        var before = VariableSystem.Coins;
        game.Click(Chest);
        Assert.Equal(before, VariableSystem.Coins);

        foreach (var coins in new[] { 1000, 5000, 9000, 13_000, 17_000 })
        {
            before = VariableSystem.Coins;
            // Saves the last target as the timer's value and has Init read it again, so the chest
            // is ready within a simulated second.
            Prefs.Obscured.SetFloat(KeyData.keyTimerOnlineReward, TimerOnlineReward.timerTarget[^1]);
            TimerOnlineReward.instance.Init();
            game.RunUntil(() => game.Shows(Key.Get), 1, "the chest is ready");

            // The spot is read once, so that the second click lands where the first one did. The
            // exact sum below shows that it pays nothing more.
            var chest = game.Menu.formMenu.View.objBoxOnline.ScreenCenter;
            game.ClickAt(chest);
            game.ClickAt(chest);

            Assert.Equal(before + coins, VariableSystem.Coins);
            Assert.True(game.Shows("+" + Utils.formatStringWithDot(coins)));
        }
        Assert.False(game.Shows(Key.OnlineReward));
        Assert.False(game.EnterMenu().Shows(Key.OnlineReward));
    }

    /// <summary>
    /// Index 0 is the day's first reward. It rises from 1000 on day 0 to 4000 on day 7, and day 40
    /// pays the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(2, 1200)]
    [InlineData(7, 4000)]
    [InlineData(40, 4000)]
    public void The_chest_grows_over_the_first_week(int day, int coins) => Assert.Equal(coins, FormMenu.OnlineCoins(day, index: 0));

    [Fact]
    public void Settings_take_effect_at_once_and_outlast_a_restart()
    {
        var game = TestGame.InMenu();
        game.Click("gear");
        game.Click(Key.Music);
        game.Click("English");
        game.Click("Español");
        game.Back();
        Assert.False(SoundController.Required.audioMusic.IsPlaying);
        Assert.True(game.Shows("Jugar"));

        using var later = game.Restart(startUp: false).EnterMenu();
        // Sound is still on, so the click on Music changed and saved only its own setting.
        Assert.Equal((false, true), (VariableSystem.IsMusic, VariableSystem.IsSound));
        Assert.True(later.Shows("Jugar"));
    }

    [Fact]
    public void The_heroes_leave_while_the_mode_chooser_is_open_where_unfinished_modes_start_nothing()
    {
        using var game = TestGame.InMenu();
        var hero = game.Menu.formMenu.View.objChar1Menu;
        game.Run(seconds: 1.1);
        game.Click(Key.Play);
        Assert.False(hero.Active);

        game.Click(Key.TournamentMode);
        Assert.True(game.Shows(Key.ComingSoon));
        game.Run(seconds: 1.6);
        Assert.False(game.Shows(Key.ComingSoon));

        game.Back();
        Assert.True(hero.Active);
        Assert.False(game.IsOpen<FormSelectMode>());
    }
}
