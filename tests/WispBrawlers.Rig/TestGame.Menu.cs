namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    public MenuManager Menu => MenuManager.Required;

    /// <summary>A game at its main menu; see <see cref="EnterMenu"/>.</summary>
    public static TestGame InMenu(Action<TestGame>? arrange = null, EngineServices? services = null, bool quiet = true) =>
        Bare(services).EnterMenu(arrange, quiet);

    /// <summary>Loads the menu as on a return from a fight, past the first battle, and runs until the title picture lifts.</summary>
    /// <param name="arrange">Changes the player's state, after the hub has loaded it and reset the day.</param>
    /// <param name="quiet">Counts today's gifts, the raid boss's offer and the tutorials as seen, so that nothing pops up.</param>
    public TestGame EnterMenu(Action<TestGame>? arrange = null, bool quiet = true)
    {
        CC_Interface.current.isJustLaunch = false;
        Prefs.Obscured.SetInt(KeyData.keyTutorialInGame, 1);
        if (quiet)
            Prefs.Obscured.SetInt(KeyData.keyResetSubNewDay, VariableSystem.DayOfYear);
        Scene.Load(SceneNames.Menu);
        Tick(2);
        if (quiet)
        {
            foreach (var seen in new[] { KeyData.keyAutoOpenDaily, KeyData.keyTutorialUpgrade, KeyData.keyTutorialVersus })
                Prefs.Obscured.SetInt(seen, 1);
            VariableSystem.IsPlayedChallenge = 1;
        }
        arrange?.Invoke(this);
        return WaitForMenu();
    }

    /// <summary>Runs until the menu scene has loaded and its title picture has lifted.</summary>
    public TestGame WaitForMenu()
    {
        RunUntil(() => MenuManager.Instance is not null && !IsOpen<TitleCover>(), 15, "the menu shows");
        return this;
    }

    /// <summary>Makes the loaded player one of a few evenings: in the third saga, with eleven heroes and something to spend.</summary>
    public void BecomeSeasoned()
    {
        (VariableSystem.Coins, VariableSystem.CoinPvp, VariableSystem.LevelMax) = (482_500, 320, 41);
        foreach (var (hero, level) in new[] { (0, 9), (4, 6), (8, 4), (11, 7), (14, 2), (12, 10), (30, 3), (34, 5), (43, 8), (9, 1) })
            GrantHero(hero, level);
        GrantHero(2, level: 12, breakthrough: 2);
        VariableSystem.IDSelected = 2;
    }
}
