/*
 * Plays one long story from an empty save folder: the first battle, the upgrade lesson, three more
 * levels, a loss, a versus match and training, and then reopens the save to compare progress. The
 * steps share the static game state and must run in this order, as each begins on the screen where
 * the one before it ended. A bot does the fighting, and CloseAllBefore clears away whatever covers
 * the form that a step needs next. The save is committed after every tick, so the second run sees
 * just what reached the folder.
 */
namespace WispBrawlers.Tests;

/// <summary>A new player's first evening, by clicks and keys alone. The game's state is read here, never set.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void From_an_empty_folder_the_main_road_can_be_played_and_a_restart_keeps_all_that_was_earned()
    {
        using var folder = new TempFolder();
        var clock = new ManualTime();
        string earned;
        // The game is disposed before the save, and both before the folder is opened again. The
        // clock lives outside, so time carries on in the second run.
        using (var save = SaveFile.Open(folder.Path, clock))
        using (var game = StartOn(save, clock))
        {
            WinTheFirstBattle(game);
            LearnToUpgrade(game);
            WinThreeLevels(game);
            LoseDespiteARevive(game);
            game.Click(Key.Retry);
            game.WaitForNextFight();
            PauseAndQuit(game);
            WinAVersusMatch(game);
            Train(game);
            // Read while the first game is still running, as the static state it comes from is
            // loaded anew by the second.
            earned = Progress();
        }

        using var reopened = SaveFile.Open(folder.Path, clock);
        using var again = StartOn(reopened, clock);
        ReachMainMenu(again);
        Assert.Equal(earned, Progress());
        Assert.True(again.Shows(Utils.formatStringWithDot(VariableSystem.Coins)));
    }

    static TestGame StartOn(SaveFile save, ManualTime clock)
    {
        var game = TestGame.Start(new EngineServices { Time = clock, ObscuredStore = save.Obscured, PlainStore = save.Plain });
        game.Engine.TickEnded += save.Commit;
        return game;
    }

    /// <summary>
    /// One text for everything that must survive, so that a failed comparison shows both states in
    /// full.
    /// </summary>
    static string Progress() =>
        $"level {VariableSystem.LevelMax}, {DataCache.arrLevelData.Count(level => level.isUnlock)} open, " +
        $"{VariableSystem.CountMatchWin} wins, {VariableSystem.Coins} coins, heroes " +
        string.Join(' ', DataCache.arrCharData.Where(hero => hero.isUnlock).Select(hero => (hero.id, hero.level)));

    static void WinTheFirstBattle(TestGame game)
    {
        game.WaitFor<FormTutorialInGame>();
        game.FollowLesson();
        Win(game);
        Assert.Equal(2, VariableSystem.LevelMax);
        game.Click("home");
        ReachMainMenu(game);
    }

    static void LearnToUpgrade(TestGame game)
    {
        game.Click(Key.Hero);
        game.WaitFor<FormTutorialUpgrade>();
        for (var step = 0; step < TutorialUpgrade.Count; step++)
            game.FollowTutorial();
        // The lesson leaves hero 0 one level up and the free hero unlocked, and the versus match
        // later relies on that free hero.
        Assert.Equal((1, true), (DataCache.arrCharData[0].level, DataCache.arrCharData[FormHero.FreeHero].isUnlock));
        ReachMainMenu(game);
    }

    static void WinThreeLevels(TestGame game)
    {
        game.Click(Key.Play);
        game.Click(Key.StoryMode);
        game.Click("Level 2");
        game.Click(Key.Fight);
        // Each win opens the level after it, so winning 4 leaves LevelMax at 5. The last click on
        // Next leads on to the fight of level 5, which the following step loses.
        for (var level = 2; level <= 4; level++)
        {
            game.WaitForNextFight();
            Win(game);
            Assert.Equal(level + 1, VariableSystem.LevelMax);
            game.Click(Key.Next);
        }
    }

    static void LoseDespiteARevive(TestGame game)
    {
        game.WaitForNextFight();
        // No key is pressed, so the hero stands still until it is beaten. The long wait leaves the
        // enemy time for that.
        game.WaitFor<FormSaveMe>(withinSeconds: 600);
        game.Click(Key.SaveMe);
        game.WatchVideo();
        game.WaitForEntrance<PopupAreYouReady>();
        game.Click(Key.Fight);
        Assert.True(game.Match.IsFighting && game.Hero.Hp > 0);
        game.WaitFor<FormLose>(withinSeconds: 600);
        CloseAllBefore<FormLose>(game);
        // The lost level 5 has opened nothing further.
        Assert.Equal(5, VariableSystem.LevelMax);
    }

    static void PauseAndQuit(TestGame game)
    {
        game.Press(Control.Pause);
        game.WaitFor<FormPause>();
        game.Click(Key.Menu);
        ReachMainMenu(game);
    }

    static void WinAVersusMatch(TestGame game)
    {
        game.Click(Key.Play);
        game.Click(Key.VersusMode);
        game.WaitFor<FormTutorialVersus>();
        // Followed until the form closes, so the number of steps in this lesson doesn't matter
        // here.
        while (game.IsOpen<FormTutorialVersus>())
            game.FollowTutorial();
        game.WaitForNextFight();
        Assert.Equal((GameMode.Versus, FormHero.FreeHero), (VariableSystem.gameMode, game.Hero.HeroId));
        Win(game);
        game.Click("home");
        ReachMainMenu(game);
    }

    static void Train(TestGame game)
    {
        game.Click(Key.Play);
        game.Click(Key.TrainingMode);
        game.Click(Key.Fight);
        game.WaitForNextFight();
        new FightBot(game).Play(seconds: 20);
        // Keys the bot still holds would otherwise go on acting after it stops.
        game.Device.ReleaseAll();
        // Full health after 20 seconds of fighting shows that training does the hero no lasting
        // damage.
        Assert.Equal((GameMode.Trainning, game.Hero.MaxHp), (VariableSystem.gameMode, game.Hero.Hp));
        Assert.True(game.Match.IsFighting);
        game.RunUntil(() => game.Match.imgPause.IsReachable);
        PauseAndQuit(game);
    }

    /// <summary>Fights, and asks for a rematch after a loss.</summary>
    static void Win(TestGame game)
    {
        const int MostAttempts = 5;
        var coins = VariableSystem.Coins;
        // The fight runs in the loop's condition, and the body runs after a loss. A fifth loss
        // fails the test, so there are at most four rematches. Each bot is given the number of its
        // attempt.
        for (var attempt = 1; !new FightBot(game, attempt).Fight(); attempt++)
        {
            Assert.True(attempt < MostAttempts, $"The bot keeps losing at level {VariableSystem.levelCurrent}.");
            game.DeclineRevive();
            CloseAllBefore<FormLose>(game);
            game.Click(Key.Retry);
            game.WaitForNextFight();
        }
        CloseAllBefore<FormWin>(game);
        // Coins are compared with those held before the first attempt.
        Assert.True(VariableSystem.Coins > coins);
    }

    static void ReachMainMenu(TestGame game)
    {
        // An ad can come up before the menu exists, and waiting for the menu alone would then
        // never end.
        game.RunUntil(() => MenuManager.Instance is not null || game.IsAdShowing);
        CloseAllBefore<FormMenu>(game);
        // A pause or a slowed fight must not leave its time scale behind in the menu.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>Goes back out of every ad, offer and screen, until a form has been in front for a few seconds.</summary>
    static void CloseAllBefore<T>(TestGame game) where T : FormBase, new()
    {
        const int CalmSeconds = 4, MostSeconds = 60;
        // Counts seconds in a row with the form in front. An offer that appears after three calm
        // seconds sets the count back to 0, so late popups are closed too.
        for (var (second, calm) = (0, 0); calm < CalmSeconds; second++)
        {
            Assert.True(second < MostSeconds, $"{typeof(T).Name} stays covered: {string.Join(" | ", game.Texts)}");
            game.Run(seconds: 1);
            // An open form can still be covered, so one of its buttons must also be reachable.
            var isInFront = game.IsOpen<T>() && Forms.Get<T>().Root.Walk().OfType<Button>().Any(button => button.IsReachable);
            calm = isInFront ? calm + 1 : 0;
            // Going back while the form is in front would leave the form itself.
            if (!isInFront)
                game.Back();
        }
    }
}
