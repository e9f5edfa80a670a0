/*
 * Checks when ads appear, what they pay and how they hold the game's time, through CC_Interface
 * and CC_Ads.Current. Start with plain EngineServices uses the ads the game shows by itself.
 * StartScripted instead puts in two providers, first and fallback, whose loads and showings a test
 * can read, end or make fail, and a log that records what is reported. Start already runs two
 * ticks, so a provider that should fail from its first load has to be told so beforehand.
 */
using WispBrawlers.Services.MerrowSDK;

namespace WispBrawlers.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so loads and log lines do not carry
    /// over.
    /// </summary>
    readonly ScriptedAds first = new();
    readonly ScriptedAds fallback = new();
    readonly RecordedLog log = new();

    static CC_Interface Facade => CC_Interface.current;

    [Fact]
    public void A_video_pays_once_after_five_seconds_and_never_when_closed_early()
    {
        using var game = Start(new EngineServices());
        var (paid, failed) = (0, 0);

        CC_Ads.Current.ShowRewardedAd(() => paid++, () => failed++);
        // Just short of the five seconds. Neither the click nor the skip may pay, and the failure
        // is reported once.
        game.Run(4.8);
        game.ClickAt(new Vector2(20, 20));
        game.SkipVideo();
        game.Run(10);
        Assert.Equal((0, 1), (paid, failed));

        // The video has to count its five seconds although the game's time stands still.
        Time.Scale = 0;
        Facade.ShowRewardAds(() => paid++, "test", level: 1);
        // Would pay 100, so a second video stacked on the first would show in the sum.
        Facade.ShowRewardAds(() => paid += 100, "a second click", level: 1);
        game.Run(4.9);
        Assert.Equal(0, paid);
        game.WatchVideo();
        Assert.Equal(1, paid);
        game.Run(10);
        // Time goes back to the 0 it had before the video, not to 1.
        Assert.Equal((1, 1, 0f), (paid, failed, Time.Scale));
    }

    [Fact]
    public void A_provider_that_reports_a_reward_twice_pays_once()
    {
        using var game = StartScripted();
        var paid = 0;
        Facade.ShowRewardAds(() => paid++, "test", level: 1);
        var video = first.Showing!;

        // The second report comes before the game has ticked, so it must be dropped even then.
        video.Close(rewarded: true);
        video.Close(rewarded: true);
        game.Tick();

        Assert.Equal(1, paid);
    }

    /// <summary>
    /// The speeds 0.3 and 0 show that closing restores the value found instead of setting 1.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.3f, false)]
    [InlineData(0f, true)]
    public void An_interstitial_stops_time_until_a_click_or_Esc_and_gives_back_the_speed_it_found(float scale, bool byClick)
    {
        using var game = Start(new EngineServices());
        Time.Scale = scale;

        Facade.ShowInterAds("test", level: 1);
        // If this stacked, closing one ad would leave another on the screen.
        Facade.ShowInterAds("a second request must not stack", level: 1);
        game.Run(8);
        Assert.Equal((true, 0f), (game.IsAdShowing, Time.Scale));
        if (byClick)
            game.ClickAt(new Vector2(640, 360));
        else
            game.Tap(KeyCode.Escape);
        game.Tick(2);

        Assert.Equal((false, scale), (game.IsAdShowing, Time.Scale));
    }

    [Fact]
    public void A_speed_set_behind_an_ad_waits_until_the_ad_has_closed()
    {
        using var game = Start(new EngineServices());
        Time.Scale = 0;
        Facade.ShowInterAds("quitting from the pause screen", level: 1);
        game.Tick(5);

        // Set while the ad is open, the speed still reads as 0 and takes effect only once the ad
        // has closed.
        Time.Scale = 1;
        game.Tick();
        Assert.Equal(0, Time.Scale);
        game.CloseAd();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_fight_stands_still_under_an_app_open_ad_and_goes_on_after_it()
    {
        using var game = TestGame.InFight();
        CC_Ads.Current.ShowAdIfReady();
        game.Tick(2);
        var before = (Time.Now, game.Hero.Hp);

        // Twenty seconds pass for the ad, yet neither the game's clock nor the hero's HP may move.
        game.Run(20);
        Assert.Equal(before, (Time.Now, game.Hero.Hp));
        game.CloseAd();

        Assert.Equal((1f, false), (Time.Scale, game.Match.objLoadingIAP.Active));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void Failed_loads_back_off_to_64_seconds_and_a_success_starts_over(AdFormat format)
    {
        first.Fails = true;
        using var game = StartScripted();
        // Asked for before any video has loaded, so the reward callback must not run.
        Facade.ShowRewardAds(() => Assert.Fail("No video was ready."), "test", level: 1);

        // The waits 2, 4, 8, 16, 32 and 64 add up to 126 seconds, so the next try falls at 190.
        // Success is allowed from 130 on, and running to 195 takes in that try, which ends the
        // series.
        game.Run(130);
        first.Fails = false;
        game.Run(65);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        first.Fails = true;
        first.Loads.Clear();
        if (format == AdFormat.Rewarded)
            CC_Ads.Current.ShowRewardedAd(callback: null);
        else
            CC_Ads.Current.ShowInterstitial();
        // Closing the loaded ad sets off the next load. It fails, and the tries after 2 and then 4
        // seconds fit into the seven seconds; a wait still at 64 would leave no gap to measure.
        first.Showing!.Close();
        game.Run(7);
        Assert.Equal([2, 4], Gaps());

        int[] Gaps()
        {
            // Pairs each load with the one after it. Gaps are rounded because loads fall on ticks,
            // slightly after the exact second.
            var times = first.Loads.Where(load => load.Format == format).Select(load => load.Seconds).ToList();
            return [.. times.Zip(times.Skip(1), (before, after) => (int)MathF.Round(after - before))];
        }
    }

    [Fact]
    public void The_fallback_tries_each_tier_once_and_serves_when_the_first_provider_cannot()
    {
        first.Fails = fallback.Fails = true;
        using var game = StartScripted();
        game.Run(30);
        // Thirty seconds would leave room for repeats, so the list also shows that no tier is
        // tried twice.
        Assert.Equal(["open-1", "open-2", "open-3"], fallback.Loads.Where(load => load.Format == AdFormat.AppOpen).Select(load => load.Unit));

        fallback.Fails = false;
        // Nothing is loaded yet, so this request shows no ad and only causes a load; the next one
        // shows it.
        Facade.ShowInterAds("loads one for next time", level: 1);
        game.Tick();
        Assert.Null(fallback.Showing);
        Facade.ShowInterAds("shows it", level: 1);
        game.Tick();
        Assert.Equal((AdFormat.Interstitial, 0f), (fallback.Showing?.Format, Time.Scale));
        Assert.Contains("ad revenue scripted Fallback 0.0025 EUR", log.EventsOf("attribution"));
    }

    [Fact]
    public void The_fallback_app_open_ad_keeps_ten_seconds_of_quiet()
    {
        first.Fails = true;
        using var game = StartScripted();

        CC_Ads.Current.ShowAdIfReady();
        fallback.Showing!.Close();
        // Nine seconds after closing is still too soon; two more pass the limit of ten.
        game.Run(9);
        CC_Ads.Current.ShowAdIfReady();
        Assert.Null(fallback.Showing);
        game.Run(2);
        CC_Ads.Current.ShowAdIfReady();

        Assert.Equal(AdFormat.AppOpen, fallback.Showing?.Format);
    }

    [Fact]
    public void Restoring_the_window_shows_an_app_open_ad_only_when_nothing_holds_it_back()
    {
        using var game = Start(new EngineServices());

        Assert.False(ShowsOnRestore(), "before the menu's first request");
        // Clearing this flag is not enough: the next restore is swallowed as well, and only the
        // one after it shows an ad.
        Facade.isJustLaunch = false;
        Assert.False(ShowsOnRestore(), "the first trigger of an installation");
        Assert.True(ShowsOnRestore());
        Assert.False(ShowsOnRestore(), "within 8 s of the last");
        game.Run(8);
        // The eight seconds have passed by now, so only the rating can hold the ad back.
        Facade.RateInApp();
        Assert.False(ShowsOnRestore(), "while rating");
        game.Run(2);
        Assert.True(ShowsOnRestore());
        // Long enough to rule out the pause between ads, so that the removal of ads is the only
        // reason left.
        game.Run(9);
        VariableSystem.IsRemoveAds = true;
        Assert.False(ShowsOnRestore(), "with ads removed");

        bool ShowsOnRestore()
        {
            // Reports the window as active again and gives the ad 1.2 seconds to come. The ad is
            // closed before returning, so each call starts with a clear screen.
            game.Engine.SetSuspended(false);
            game.Run(1.2);
            var showing = game.IsAdShowing;
            game.CloseAd();
            return showing;
        }
    }

    [Fact]
    public void The_rectangle_keeps_clear_of_controls_and_is_gone_when_ads_are_removed()
    {
        using var game = Start(new EngineServices());
        var left = new Button().Sized(200, 60).At(Anchor.BottomLeft, 20, 20);
        var right = new Button().Sized(200, 60).At(Anchor.BottomRight, 20, 20).Hidden();
        var scrim = new Widget().Stretched().Blocking().Hidden();
        Scene.Add(new Canvas(left, right, scrim));

        CC_Ads.Current.ShowMRec();
        // The button at the bottom left is visible, so the rectangle goes to the other side. With
        // both buttons shown it has no room and stays away.
        Assert.Equal(Align.End, Side());
        right.Active = true;
        Assert.Null(Side());
        // The scrim covers the buttons and blocks them, so they no longer count and the rectangle
        // takes the left side.
        scrim.Active = true;
        Assert.Equal(Align.Start, Side());

        VariableSystem.IsRemoveAds = true;
        CC_Ads.Current.DestroyMREC();
        CC_Ads.Current.ShowMRec();
        Assert.Null(Side());

        Align? Side()
        {
            // The rectangle needs a moment to follow the controls. A missing card and an inactive
            // one both give null.
            game.Run(0.5);
            return Scene.Find<HouseRectangle>()?.Card is { Active: true } card ? card.AlignX : null;
        }
    }

    [Fact]
    public void Every_tip_fits_the_rectangle_in_every_language()
    {
        using var game = Start(new EngineServices());
        // One card for each tip, all open at once, so that a single tick lays out all the texts of
        // a language.
        var cards = Enumerable.Range(0, HouseTip.Count).Select(number => HouseRectangle.Open(new HouseTip(number, HeroId: 0)).Card).ToList();

        foreach (var language in Enum.GetNames<LanguageChoose>())
        {
            LocalizationManager.instance.ChooseLanguage(language);
            game.Tick();
            // Forced visible for each language, since hidden or faded cards would drop out of the
            // search for labels.
            cards.ForEach(card => (card.Active, card.Alpha) = (true, 1));
            var labels = Ui.Current.Visible().OfType<Label>().ToList();
            // Two labels to a card; a lower count would mean that some text escaped the check.
            Assert.Equal(2 * HouseTip.Count, labels.Count);
            Assert.Empty(labels.Where(label => label.IsClipped).Select(label => label.Text).ToList());
        }
    }

    [Fact]
    public void A_paid_impression_is_reported_without_logging_its_unit()
    {
        using var game = StartScripted();

        Facade.ShowInterAds("test", level: 1);
        game.Tick();

        // The unit has to appear as asterisks, although StartScripted sets a real name for it.
        const string values = "ad_platform=scripted ad_source=network ad_unit_name=*** ad_format=Interstitial value=0.0025 currency=USD";
        Assert.Equal([$"ad_impression {values}", $"ad_impression_mediation {values}"], log.EventsOf("analytics"));
        Assert.Contains("ad revenue network Mediation 0.0025 USD", log.EventsOf("attribution"));
        Assert.DoesNotContain(log.Lines, line => line.Contains("secret-unit"));
    }

    [Fact]
    public void Network_descriptions_are_read_and_broken_ones_skipped()
    {
        // Entries are parted by three dollar signs and fields by three tildes. The first is whole
        // but not marked 1, so it counts as unavailable; the empty one, the one without fields and
        // the one with cut-off JSON are skipped. The last takes its id from the group named House,
        // not from the first group listed.
        const string networks = """
            1~~~Far~~~?~~~{"zoneId":"z","unitId":"u"}$$$$$$broken$$$2~~~Bad~~~1~~~{$$$
            3~~~OurHouse~~~1~~~{"rewardedVideo":[{"demandGroupName":"x"},{"demandGroupName":"House","nextInstance":"n"}]}
            """;
        using var game = Start(new EngineServices { Sdks = new() { Mediation = new ScriptedAds { Networks = networks } } });

        Assert.Equal(["Far;False;z;Other", "OurHouse;True;n;House"], MediationInfo.GetAdsInformation().Select(each => each.ToString()));
        Assert.Equal("OurHouse", MediationInfo.GetAvailableAdsInformation()?.Name);
    }

    static TestGame Start(EngineServices services)
    {
        var game = TestGame.Bare(services).WithPlayerLoaded();
        game.Tick(2);
        return game;
    }

    /// <summary>
    /// Builds on the providers of this instance. The three tiers get names of their own so that
    /// their order can be read from the loads.
    /// </summary>
    TestGame StartScripted() => Start(new EngineServices
    {
        Logger = log,
        Sdks = new() { Mediation = first, FallbackAds = fallback },
        App = new()
        {
            Settings = new()
            {
                ["adUnitInterstitial"] = "secret-unit",
                ["adUnitAppOpenTier1"] = "open-1",
                ["adUnitAppOpenTier2"] = "open-2",
                ["adUnitAppOpenTier3"] = "open-3",
            },
        },
    });
}
