/*
 * Opens single popups and checks what they show, how long they stay and what they save or pay.
 * Those that stand alone run in a bare game with a loaded player and come from Forms, while those
 * that hide or bring back the menu's heroes start from the menu itself. Simulated time takes the
 * place of real waiting, and the promotion gets a scripted server and a browser that only records
 * links.
 */
namespace WispBrawlers.Tests.Menus;

public sealed class PopupTests
{
    [Fact]
    public void A_reward_shows_only_what_was_given_and_a_second_one_gets_its_full_two_seconds()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var popup = Forms.Get<PopupGetAll>();
        popup._Init(25_000, Crystal: 0, Hero: 4);
        game.Run(seconds: 1.5);
        // An amount of 0 gets no line, so only the coins and hero 4, Skarn, are listed. Skip(1)
        // leaves out the first text, which is not one of the rewards.
        Assert.Equal(["+25.000", "Skarn"], game.Texts.Skip(1));

        popup._Init(0, Crystal: 50, Hero: 0);
        // The first reward was 1.5 seconds old when the second came. If its two seconds still
        // counted, the popup would close after another 0.5 seconds, long before this check at 1.9.
        // By 2.1 seconds it must be gone.
        game.Run(seconds: 1.9);
        Assert.Equal(["+50"], game.Texts.Skip(1));
        game.Run(seconds: 0.2);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void The_coin_popup_steps_aside_while_a_prize_is_showing()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var popup = Forms.Get<PopupGetCoin>();
        var wheel = Scene.Add(new Node()).Add<PrizeScreen>();
        popup._Init(100);
        Assert.Equal(940, popup.Root.ScreenCenter.X, tolerance: 1);

        // An inactive prize screen no longer counts, so the next popup appears at 640 instead of
        // 300 further right.
        wheel.Node.Active = false;
        popup._Init(100);
        Assert.Equal(640, popup.Root.ScreenCenter.X, tolerance: 1);
    }

    /// <summary>
    /// Five stars lead to the review and the thanks the first time, but only to the thanks after
    /// that. Four stars lead to neither. In all three cases the rating is saved and the form
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(5, false, true, true)]
    [InlineData(5, true, false, true)]
    public void Only_a_first_rating_of_five_stars_leads_to_the_review(int stars, bool ratedBefore, bool reviews, bool thanks)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        Prefs.Obscured.SetInt(FormRate.RatedKey, ratedBefore ? 1 : 0);
        Forms.Get<FormRate>().Open();

        game.Click($"Star {stars}");
        game.Click(Key.RateSubmit);

        Assert.Equal((reviews, thanks), (CC_Interface.current.isOnRate, game.Shows(Key.ThankForRating)));
        Assert.Equal((1, false), (Prefs.Obscured.GetInt(FormRate.RatedKey), game.IsOpen<FormRate>()));
    }

    /// <summary>
    /// The second icon contains both "http" and ".png", so looking for those words is not enough to
    /// turn it down. The 700 coins are paid in either case, but the link is opened and the icon
    /// requested only in the first.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/?id=one", "https://store.example/one.png", 1)]
    [InlineData("file:///etc/passwd?id=one", "file:///etc/http.png", 0)]
    public void The_promotion_pays_once_and_uses_only_safe_links(string link, string icon, int uses)
    {
        List<Uri> opened = [];
        var http = new ScriptedHttp(_ => HttpReply.Of($$"""
            { "data": { "linkPushGame": "{{link}}", "linkIconPush_And": "{{icon}}", "nameGamePush_And": "One", "coinAddPush": 700 } }
            """));
        using var game = TestGame.Bare(new EngineServices { Http = http, Browser = opened.Add }).WithPlayerLoaded();
        // Gives the server's reply time to arrive before the form opens.
        game.Run(seconds: 0.2);
        var before = VariableSystem.Coins;
        Forms.Get<FormPush>().Open();

        game.Click(Key.DownloadNow);
        // Presses the same button again, found by its label. Neither the coins nor the opened link
        // may be doubled.
        game.ClickAt(game.Visible<Button>().Single(button => button.Label?.Text == Key.DownloadNow.Text()).ScreenCenter);

        Assert.Equal(before + 700, VariableSystem.Coins);
        Assert.Equal((uses, uses), (opened.Count, http.Sent.Count(query => query.ToString().Contains(".png"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_breakthroughs_star_leaves_by_itself_unless_a_new_skill_waits_to_be_seen(bool unlocksSkill)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        Forms.Get<PopupEffectStar>()._Init(isChangeStar: false, unlocksSkill, SkillIcons.Specials[0]);

        game.Run(seconds: 4);
        Assert.Equal(unlocksSkill, game.Shows(Key.UnlockNewSkill));

        // Closes the notice of the new skill, which is still up after four seconds and would
        // otherwise stay.
        game.Back();
        Assert.False(game.IsOpen<PopupEffectStar>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_update_prompt_brings_the_heroes_back_unless_the_calendar_is_still_open(bool calendarIsOpen)
    {
        using var game = TestGame.InMenu();
        if (calendarIsOpen)
            game.Menu.formDailyGift.Open();
        game.Menu.formUpdate.Open();

        game.Click(Key.Continue);

        // The first hero stands for the menu's heroes, which must stay hidden while the calendar
        // lies over the menu.
        Assert.Equal(!calendarIsOpen, game.Menu.formMenu.View.objChar1Menu.Active);
    }

    /// <summary>
    /// The popup closes over each of three screens, and only the plain menu gets its heroes back.
    /// </summary>
    [Theory]
    [InlineData(nameof(FormMenu))]
    [InlineData(nameof(FormHero))]
    [InlineData(nameof(FormShopPvp))]
    public void The_new_hero_popup_leaves_the_menus_heroes_hidden_under_a_screen_with_heroes_of_its_own(string under)
    {
        using var game = TestGame.InMenu(player => player.BecomeSeasoned());
        if (under == nameof(FormHero))
            game.Menu.formHero.Open();
        else if (under == nameof(FormShopPvp))
            game.Menu.formShopPvp.Open();
        game.Run(seconds: 1);

        game.Menu.formGiftHero.Init(3);
        game.Run(seconds: 1);
        game.Back();
        game.Run(seconds: 0.5);

        Assert.False(game.IsOpen<PopupGiftHero>());
        Assert.Equal(under == nameof(FormMenu), game.Menu.formMenu.View.objChar1Menu.Active);
    }

    /// <summary>
    /// Has no behaviour of its own: the coin popup moves aside for an active component with this
    /// interface, so no real wheel is needed.
    /// </summary>
    sealed class PrizeScreen : Component, IPrizeScreen;
}
