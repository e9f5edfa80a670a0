/*
 * Checks the two notices about saving: a recovery stays on screen across a change of scene until
 * it is closed, and a failing write shows just while the status says so.
 */
namespace WispBrawlers.Tests.Core;

public sealed class SaveNoticeTests
{
    [Fact]
    public void A_recovery_is_told_across_scenes_until_the_player_closes_it()
    {
        using var game = TestGame.Bare(new EngineServices { SaveStatus = new SaveStatus { Recovery = SaveRecovery.Restored } });
        Scene.Load(SceneNames.StartUp);
        game.Tick(2);
        Assert.True(game.Shows(Key.SaveRestored));

        game.Click("close");

        Assert.False(game.Shows(Key.SaveRestored));
    }

    [Fact]
    public void A_failing_write_is_shown_for_as_long_as_it_fails()
    {
        using var game = TestGame.Bare();
        // Goes through both states twice, so the notice must also come back after it has gone.
        foreach (var isFailing in new[] { false, true, false, true })
        {
            SaveStatus.Current.IsFailing = isFailing;
            game.Tick();
            Assert.Equal(isFailing, game.Shows(Key.SaveFailing));
        }
    }
}
