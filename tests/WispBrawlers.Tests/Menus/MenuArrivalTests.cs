/*
 * Checks which screens meet a player who arrives at the menu, and that a request or prompt behind
 * them is used only once. The callback given to InMenu or EnterMenu sets the static flags a
 * battle's result screen would leave, and the test then looks at which forms are open. Entering
 * the menu a second time shows whether a flag was used up. Scripted services stand in where the
 * server's answer matters.
 */
using WispBrawlers.Menus.Story;
using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Tests.Menus;

public sealed class MenuArrivalTests
{
    /// <summary>
    /// The gift counts as paid when the saved day equals today's day of the year.
    /// </summary>
    static bool VipGiftIsPaid => Prefs.Obscured.GetInt(KeyData.keyResetSubNewDay) == VariableSystem.DayOfYear;

    [Fact]
    public void A_new_player_goes_from_the_title_into_the_first_battle_and_only_once()
    {
        var game = TestGame.Start();
        var bar = game.WaitFor<TitleCover>().View.Bar;

        game.Run(seconds: 3.5);
        Assert.InRange(bar.Fill, 0.45f, 0.55f);
        game.WaitFor<FormLoading>();
        // The loading screen opens while the title cover is still up, with the tutorial battle
        // already chosen.
        Assert.True(game.IsOpen<TitleCover>() && VariableSystem.IsTutorialIngame);
        game.RunUntil(() => Scene.Name == SceneNames.GamePlay, 5, "the battle loads");
        Assert.Equal(1, VariableSystem.levelStoryCurrent!.idLevel);

        // The second run passes an ad and reaches the menu with the daily gift, where the first
        // went straight into battle.
        using var later = game.Restart();
        later.RunUntil(() => later.IsAdShowing, 12, "the opening card shows");
        later.CloseAd();
        later.WaitForMenu();
        Assert.True(later.IsOpen<FormDailyGift>());
        Assert.False(VariableSystem.IsTutorialIngame);
    }

    [Fact]
    public void A_result_screen_gets_the_screen_it_asked_for_once()
    {
        using var game = TestGame.InMenu(_ => VariableSystem.isOpenVerusMode = true);
        Assert.True(game.IsOpen<FormVerus>());

        // Only the episode flag is set this time, so a versus screen here would mean that the
        // first arrival had left its flag standing.
        game.EnterMenu(_ => VariableSystem._isOpenNewEpisodeOnClickbtn = true);
        Assert.True(game.IsOpen<FormStory>());
        Assert.False(game.IsOpen<FormVerus>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_screens_upgrade_button_opens_the_heroes_or_points_a_newcomer_to_them(bool isTaught)
    {
        using var game = TestGame.InMenu(_ =>
        {
            VariableSystem.isOpenShopHeroFromGame = true;
            Prefs.Obscured.SetInt(KeyData.keyTutorialUpgrade, isTaught ? 1 : 0);
        });
        game.Run(seconds: 0.2);

        Assert.Equal((isTaught, !isTaught), (game.IsOpen<FormHero>(), game.Shows(Key.TutorialFreeHero)));
    }

    [Fact]
    public void The_update_prompt_shows_once_a_run_and_never_over_a_reopened_versus_screen()
    {
        var server = new ScriptedHttp(_ => HttpReply.Of("""{ "data": { "version_adr": 99.5 } }"""));
        using var game = TestGame.InMenu(_ => VariableSystem.isOpenVerusMode = true, new EngineServices { Http = server });
        Assert.False(game.IsOpen<FormUpdate>());

        // The arrival under the versus screen did not use up the prompt, so it appears on this
        // one, and the third arrival stays without it.
        game.EnterMenu().Run(seconds: 0.3);
        Assert.True(game.IsOpen<FormUpdate>());
        Assert.Contains("V99.5", game.Texts);

        game.EnterMenu();
        Assert.False(game.IsOpen<FormUpdate>());
    }

    /// <summary>
    /// Only major and minor count: 1.2.7 is not behind 1.2 but is behind 1.3. A bare "2" is ahead
    /// of 1.9, and text that is no version is not behind even 5.
    /// </summary>
    [Theory]
    [InlineData("1.2.7", 1.2f, false)]
    [InlineData("1.2.7", 1.3f, true)]
    [InlineData("2", 1.9f, false)]
    [InlineData("nightly", 5, false)]
    [InlineData("", 5, false)]
    public void Only_a_readable_lower_major_and_minor_is_out_of_date(string version, float latest, bool isBehind)
    {
        // The decimal sign is a comma in this locale, so a parser that follows the current culture
        // could read "1.2" as 12.
        using var commaForDecimals = new InLocale(vietnamese: true);

        Assert.Equal(isBehind, AppVersion.IsBehind(version, latest));
    }

    [Fact]
    public void The_vip_gift_comes_though_the_store_was_ready_first_and_is_not_lost_by_leaving_early()
    {
        using var game = TestGame.Bare();
        // The store is ready before the menu is entered, so the gift cannot depend on the menu
        // seeing that moment.
        game.RunUntil(CC_IAP.current.IsInitialized, 1, "the store is ready");
        game.EnterMenu(quiet: false);
        Assert.False(VipGiftIsPaid);

        Scene.Register("Elsewhere", _ => { });
        Scene.Load("Elsewhere");
        // Leaving at once must not mark the gift as paid. The next visit pays it within 2.5
        // seconds.
        game.Run(seconds: 5);
        Assert.False(VipGiftIsPaid);

        game.EnterMenu(quiet: false).Run(seconds: 2.5);
        Assert.True(VipGiftIsPaid);
    }
}
