/*
 * Opens the story map at a chosen level and checks what it shows, what can be clicked and which
 * level a fight starts. AtMap sets the player's progress for the menu's arrival and then clicks
 * through to the map. The level chosen there lands in VariableSystem.levelStoryCurrent, which is
 * where the tests read it.
 */
using WispBrawlers.Menus.Story;
using WispBrawlers.Menus.Versus;
using WispBrawlers.Modes.Results;

namespace WispBrawlers.Tests.Menus;

public sealed class StoryMapTests
{
    /// <summary>
    /// Levels 14 and 15 lie on either side of a border: the first belongs to Korvath's saga and the
    /// second already to Skarn's.
    /// </summary>
    [Theory]
    [InlineData(1, SAGA.KorvathStory)]
    [InlineData(14, SAGA.KorvathStory)]
    [InlineData(15, SAGA.SkarnStory)]
    [InlineData(270, SAGA.MachineWar)]
    [InlineData(335, SAGA.BattleOfAllRealms)]
    public void The_map_opens_with_the_players_saga_and_level_in_view(int level, SAGA saga)
    {
        using var game = AtMap(level);
        var view = game.Menu.formStory.View;

        // The last unlocked stop is the player's own level, and the last unlocked card the saga it
        // belongs to.
        var current = view.Levels.Last(stop => stop.isUnlock);
        var card = view.Sagas.Last(each => each.isUnlock);
        Assert.Equal(($"Level {level}", saga.ToString()), (current.Name, card.Name));
        Assert.True(current.IsReachable && card.IsReachable && card.objSelected.Active);
    }

    [Fact]
    public void Locked_levels_and_sagas_ignore_clicks_and_a_cleared_level_can_be_replayed()
    {
        using var game = AtMap(level: 17);
        game.Click("Level 18");
        game.Click(nameof(SAGA.VelgardStory));
        // Sagas count from 0, so 1 is still Skarn's, the one that holds level 17. The two locked
        // clicks changed nothing.
        Assert.Equal((true, 1), (game.IsOpen<FormStory>(), game.Menu.formStory.idSagaSelect));

        game.Click(nameof(SAGA.KorvathStory));
        game.Click("Level 3");

        Assert.False(game.IsOpen<FormStory>());
        Assert.Equal((3, 3), (VariableSystem.levelCurrent, VariableSystem.levelStoryCurrent!.idLevel));
    }

    [Fact]
    public void Fight_leads_to_the_next_level_whichever_saga_is_shown()
    {
        using var game = AtMap(level: 17);
        // Shows a saga without level 17, so that Fight cannot be taking its level from the saga in
        // view.
        game.Click(nameof(SAGA.KorvathStory));

        game.Click(Key.Fight);

        Assert.Equal(17, VariableSystem.levelStoryCurrent!.idLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_saga_is_announced_once_and_shown_after_a_click_or_fifteen_seconds(bool clicks)
    {
        using var game = AtMap(level: 31, opensSaga: true);
        var story = game.Menu.formStory;
        // The map stays on the old saga, 1, behind the announcement and moves to 2 only when that
        // closes.
        Assert.Equal((true, 1), (game.Shows(Key.YouUnlockedNewEpisode), story.idSagaSelect));

        if (clicks)
            game.Click("Anywhere");
        game.Run(seconds: clicks ? 0.1 : 15);
        Assert.Equal((false, 2), (game.Shows(Key.YouUnlockedNewEpisode), story.idSagaSelect));

        // Leaves the map and opens it again: the announcement must not come a second time.
        game.Back();
        game.Click(Key.StoryMode);
        game.Run(seconds: 0.5);
        Assert.Equal((true, false), (game.IsOpen<FormStory>(), game.Shows(Key.YouUnlockedNewEpisode)));
    }

    [Fact]
    public void A_story_level_has_its_own_word_from_the_map_to_the_result_and_a_heros_level_keeps_its_own()
    {
        // In Vietnamese a hero's level reads "Cấp" and a story level "Màn", so a shared text would
        // fail one of the checks.
        using var game = TestGame.InMenu(_ => VariableSystem.LevelMax = 17);
        game.Speak(LanguageChoose.Vietnamese);
        game.LookAt(0);
        Assert.Contains(game.Texts, text => text.StartsWith("Cấp : ", StringComparison.Ordinal));
        game.Back();
        game.Click(Key.Play);
        game.Click(Key.StoryMode);
        game.Run(seconds: 0.4);
        Assert.True(game.Shows("Màn 17"));

        game.Click(Key.Fight);
        game.Click(Key.Fight);
        game.WaitFor<FormVS>(1);
        Assert.True(game.Shows("Màn 17"));

        // The win is asked for only once the match has started. Instance can still be null while
        // the battle loads.
        game.RunUntil(() => GameManager.Instance?.isStartMatch == true, 30, "the fight starts");
        game.Win<FormWin>();
        Assert.Contains("Màn", game.Texts);
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. The short run lets the map settle before
    /// anything is checked or clicked.
    /// </summary>
    static TestGame AtMap(int level, bool opensSaga = false)
    {
        var game = TestGame.InMenu(_ => (VariableSystem.LevelMax, VariableSystem.isOpenNewEpisode) = (level, opensSaga));
        game.Click(Key.Play);
        game.Click(Key.StoryMode);
        game.Run(seconds: 0.4);
        return game;
    }
}
