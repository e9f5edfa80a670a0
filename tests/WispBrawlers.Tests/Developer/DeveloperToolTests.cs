/*
 * Covers the tools meant for developers: the hidden cheat panel, the debug keys in a fight and the
 * command-line save editor. Services supplies the IsDev flag that decides whether the panel and
 * keys exist, and cases with it off show that an ordinary player gets neither. Results are read
 * from the saved variables, after a restart where saving itself is under test.
 */
using WispBrawlers.Developer;
using Workshop.Saves;

namespace WispBrawlers.Tests.Developer;

public sealed class DeveloperToolTests
{
    /// <summary>
    /// Three clicks on one spot and then three on the other open the panel. The results fit a count
    /// that a wrong click clears: with four zeros the fourth wipes the first three and "111" finds
    /// nothing, while seven make three, a reset and three more.
    /// </summary>
    [Theory]
    [InlineData(true, "000111", true)]
    [InlineData(true, "0000111", false)]
    [InlineData(true, "0000000111", true)]
    [InlineData(true, "00111", false)]
    [InlineData(false, "000111", false)]
    public void The_panel_opens_to_its_clicks_and_only_for_a_developer(bool isDev, string clicks, bool opens)
    {
        using var game = TestGame.InMenu(services: Services(isDev));

        foreach (var half in clicks)
            game.ClickAt(new Vector2(half == '0' ? 600 : 680, 130));

        Assert.Equal(opens, game.IsOpen<FormCheat>());
    }

    [Fact]
    public void The_panel_saves_what_was_filled_in_and_leaves_the_rest()
    {
        // These two values are seeded so that the end can tell "left alone" from "reset to zero":
        // the floor field is not filled in, and the coin field gets an entry that must be refused.
        using var game = TestGame.InMenu(_ => (VariableSystem.CoinPvp, VariableSystem.IndexFloorSaved) = (7, 3), Services());
        var panel = Forms.Get<FormCheat>();
        var view = panel.View;
        panel.Open();
        game.WaitForEntrance<FormCheat>();
        foreach (var toggle in new[] { view.tgCheatFullLevel, view.tgCheatUnlockFull, view.tgAddSouls, view.enableMediation })
            game.Click(toggle);
        game.Type(view.inputField, "12");
        // A negative amount is not accepted, so the seeded 7 must survive Apply.
        game.Type(view.inputCoinPvp, "-5");
        game.Type(view.inputIdLeague, "2");
        game.Type(view.inputMatchWinLeague, "9");

        game.Click("Apply");

        // Loading the player in a restarted game proves that Apply reached the store and not just
        // memory.
        using var again = game.Restart(startUp: false).WithPlayerLoaded();
        Assert.Equal((12, 7, 3), (VariableSystem.LevelMax, VariableSystem.CoinPvp, VariableSystem.IndexFloorSaved));
        Assert.Equal((1000, new MatchRecord(9, 9)), (VariableSystem.Soul10, MatchRecord.Of((LuagueType)2)));
        Assert.All(DataCache.arrCharData, hero => Assert.True(hero.isUnlock && hero.level == hero.levelMax));
        again.RunUntil(() => again.IsAdShowing, withinSeconds: 1);
    }

    [Fact]
    public void The_instant_win_works_in_the_intro_and_pays_once()
    {
        using var game = TestGame.Bare(Services());
        game.HandOverFight();
        game.LoadFight();
        (VariableSystem.Coins, VariableSystem.coinRewardVerus) = (0, 100);

        // The loop's step runs the game for a second after each tap, so W is pressed throughout
        // the intro, at the win and after it. The total must stop at 200, however many taps
        // follow.
        for (var second = 0; second < 15; second++, game.Run(seconds: 1))
            game.Tap(KeyCode.W);

        Assert.True(game.IsOpen<FormWin>());
        Assert.Equal((200, false), (VariableSystem.Coins, game.Match.isStartMatch));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_debug_keys_exist_only_for_a_developer_and_then_come_before_the_controls(bool isDev)
    {
        using var game = TestGame.Bare(Services(isDev)).EnterFight(ai: true);
        var melee = 0;
        // The hero attacks on Z in both cases, so IsAttack cannot tell them apart; this counter
        // shows whether the press got through to the melee control.
        game.Match.Hud.Controls[Control.Melee].Pressed += () => melee++;

        game.Tap(KeyCode.Z);
        Assert.Equal((true, isDev ? 0 : 1), (game.Hero.IsAttack, melee));
        // W comes last because it ends the match.
        foreach (var key in new[] { KeyCode.R, KeyCode.S, KeyCode.W })
            game.Tap(key);

        Assert.Equal((isDev, isDev, isDev), (game.Enemy.damesSkill == 0, game.Match.isTesting, game.Match.isEndMatch));
    }

    [Fact]
    public void The_workshop_edits_the_values_that_the_game_reads()
    {
        using var folder = new TempFolder();
        // Each edit runs as its own command on the same folder, and exit code 0 means success.
        foreach (var edit in new[] { "set-coins", "complete-tutorials" })
            Assert.Equal(0, new SaveVerb().Build().Parse([edit, "--data-dir", folder.Path]).Invoke());

        using var save = SaveFile.Open(folder.Path);
        using var game = TestGame.Start(new EngineServices { ObscuredStore = save.Obscured, PlainStore = save.Plain }).WaitForMenu();

        // The margin of 100,000 leaves room for gifts paid on the way to the menu, such as the
        // daily 25,000 coins.
        Assert.InRange(VariableSystem.Coins, 5_000_000, 5_100_000);
    }

    static EngineServices Services(bool isDev = true) => new() { App = new AppInfo { IsDev = isDev } };
}
