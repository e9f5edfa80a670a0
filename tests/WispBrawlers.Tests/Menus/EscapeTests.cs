namespace WispBrawlers.Tests.Menus;

public sealed class EscapeTests
{
    /// <summary>
    /// The ways from the main menu to the screens and popups a player opens, as the captions clicked in turn. The last click
    /// opens the screen that Escape backs out of, to where it came from; a screen with no way back must stay.
    /// </summary>
    static readonly (Phrase[] Way, bool HasBack)[] Ways =
    [
        ([Key.Dailygift], true), ([Key.LuckyWheel], true), ([Key.FreeCoin], true), ([Key.WatchAds], true),
        ([Key.FlashSale], true), ([Key.ThreeDayEvent], true), ([Key.MenuPacks], true), ([Key.DailyRaidBoss], true),
        ([Key.Hero], true), ([Key.Shop], true), ([Key.SoulShop2], true), (["gear"], true), (["plus"], true),
        ([Key.Play], true), ([Key.Play, Key.StoryMode], true), ([Key.Play, Key.StoryMode, Key.Fight], true),
        ([Key.Play, Key.VersusMode], true), ([Key.Play, Key.VersusMode, "Player", "Enemy", Key.Fight], true),
        ([Key.Play, Key.TrainingMode], true), ([Key.Play, Key.PowerChallenge], true),
        ([Key.Play, Key.PowerChallenge, Key.Leaderboard], true),
        // The first climb of the day has begun, so its hero pick has no way back. It comes last, as it can't be left.
        ([Key.Play, Key.PowerChallenge, Key.JoinChallenge], false),
    ];

    [Fact]
    public void One_press_of_escape_tapped_or_held_goes_back_one_screen_to_where_the_screen_came_from()
    {
        using var game = TestGame.InMenu(game => game.BecomeSeasoned());
        Prefs.Obscured.SetString(KeyData.keyNamePlayer, "Emberkin");
        var faults = new List<string>();
        foreach (var (way, hasBack) in Ways)
        {
            // Escape tapped once the screen is up, tapped while it is still coming in, and held for a second.
            foreach (var (held, settle) in hasBack ? [(false, 0.8), (false, 0.05), (true, 0.8)] : new[] { (false, 0.8) })
            {
                game.BackToMenu();
                var before = OpenScreens();
                var opened = true;
                for (var step = 0; step < way.Length; step++)
                {
                    before = OpenScreens();
                    if (!TryClick(game, way[step].Read()))
                    {
                        opened = false;
                        break;
                    }
                    game.Run(seconds: step == way.Length - 1 ? settle : 0.8);
                }
                var path = string.Join(" > ", way.Select(caption => caption.Read()));
                if (!opened)
                {
                    faults.Add($"{path}: could not be opened");
                    continue;
                }
                var shown = OpenScreens();
                if (shown == before)
                {
                    faults.Add($"{path}: opened nothing");
                    continue;
                }
                if (held)
                {
                    // A second's hold, with the key going down again at every tick as a keyboard's repeat would send it.
                    for (var tick = 0; tick < Engine.TicksPerSecond; tick++)
                    {
                        game.Device.KeyDown(KeyCode.Escape);
                        game.Tick();
                    }
                    game.Device.KeyUp(KeyCode.Escape);
                }
                else
                {
                    game.Back();
                }
                game.Run(seconds: 0.8);
                var expected = hasBack ? before : shown;
                var after = OpenScreens();
                if (after != expected)
                    faults.Add($"{path}, Escape {(held ? "held" : "tapped")} after {settle} s: showed {after}, expected {expected}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Escape_from_the_tower_or_the_soul_hub_reached_from_the_hero_screen_goes_to_the_main_menu_as_their_back_does()
    {
        // The shortage popup's ways close the hero screen behind them, so the screen they open backs out to the main menu.
        foreach (var way in new[] { Key.PlaySurvivalChallengeMode, Key.GoIsotopeLab })
        {
            using var game = TestGame.InMenu(player => player.GrantHero(0, level: 20));
            Prefs.Obscured.SetString(KeyData.keyNamePlayer, "Emberkin");
            game.LookAt(0);
            game.Click(Key.Awaken);
            game.WaitFor<PopupNoSoul>(1);
            game.Back();
            game.Run(seconds: 0.8);
            Assert.Equal("FormHero, FormMenu", OpenScreens());

            game.Click(Key.Awaken);
            game.Click(way);
            game.Run(seconds: 0.8);
            Assert.NotEqual("FormMenu", OpenScreens());
            game.Back();
            game.Run(seconds: 0.8);
            Assert.Equal("FormMenu", OpenScreens());
        }
    }

    static bool TryClick(TestGame game, string caption)
    {
        try
        {
            game.Click(caption);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static string OpenScreens() => string.Join(", ", Scene.All<FormBase>().Where(form => form.isOpened && !form.IsClosing)
        .Select(form => form.GetType().Name).Order(StringComparer.Ordinal));
}
