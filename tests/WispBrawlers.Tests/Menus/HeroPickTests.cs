/*
 * Checks the hero pick that comes before a fight: the order of its cells, its first choice in each
 * mode, the way back, the way into the fight and the arena field. The tests own heroes 4, 8 and 12
 * besides the starting hero 0, and read the result from the static selection or from the fight
 * that loads. The game mode must be set before the form opens, as it decides the first choice.
 */
using WispBrawlers.Menus.Story;
using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Tests.Menus;

public sealed class HeroPickTests
{
    const int Skarn = 4, Braxo = 8, Cogspire = 12;

    [Fact]
    public void Training_starts_with_the_picked_hero_and_a_locked_one_cannot_be_picked()
    {
        using var game = WithThreeMoreHeroes();
        game.Click(Key.Play);
        game.Click(Key.TrainingMode);
        var pick = game.WaitFor<FormSelectHeroStory>();
        var cells = pick.View.Grid.List.Content.Children.OfType<HeroCell>().Select(cell => cell.ID);
        // Owned heroes come first by id, and the free hero, not owned here, follows them.
        Assert.Equal([0, Skarn, Braxo, Cogspire, FormHero.FreeHero], cells.Take(5));

        game.Click("Cogspire");
        // While the best hero is itself the pick, no cell carries the separate mark for the best.
        Assert.DoesNotContain(pick.arrItems, cell => cell.objSelectedBestHero.Active);
        game.Click("Braxo");
        // Quorin is locked, so this click must leave Braxo selected.
        game.Click("Quorin");
        Assert.Equal(Cogspire, Assert.Single(pick.arrItems, cell => cell.objSelectedBestHero.Active).ID);
        Assert.Equal(Braxo, Assert.Single(pick.arrItems, cell => cell.objSelected.Active).ID);

        game.Click(Key.Fight);
        game.WaitFor<FormVS>(1);
        game.RunUntil(() => GameManager.Instance is not null, 15, "the fight loads");
        game.Tick(2);
        Assert.Equal((Braxo, 14), (game.Hero.HeroId, game.Enemy.HeroId));
    }

    /// <summary>
    /// Hero 4 is selected beforehand. Story and the tower keep it, while Challenge puts the best
    /// owned hero, 12, in its place. Story alone lets Escape lead back.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Story, Skarn, true)]
    [InlineData(GameMode.Challenge, Cogspire, false)]
    [InlineData(GameMode.PowerChallenge, Skarn, false)]
    public void The_mode_decides_the_first_choice_and_whether_there_is_a_way_back(GameMode mode, int chosen, bool leadsBack)
    {
        using var game = WithThreeMoreHeroes();
        (VariableSystem.gameMode, VariableSystem.IDSelected) = (mode, Skarn);

        game.Menu.formSelectHeroStory.Open();
        game.Run(0.5);
        game.Back();

        Assert.Equal(chosen, VariableSystem.IDSelected);
        Assert.Equal((leadsBack, !leadsBack), (game.IsOpen<FormStory>(), game.IsOpen<FormSelectHeroStory>()));
    }

    [Fact]
    public void The_tower_skips_the_splash()
    {
        using var game = WithThreeMoreHeroes();
        VariableSystem.gameMode = GameMode.PowerChallenge;
        game.Menu.formSelectHeroStory.Open();

        game.Click(Key.Fight);

        // The tower goes straight to loading, where training shows the versus splash first.
        Assert.Equal((true, false), (game.IsOpen<FormLoading>(), game.IsOpen<FormVS>()));
    }

    /// <summary>
    /// Arenas run from 0 to 5: 9 is cut to 5, -3 is raised to 0, and a text that is no number gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("9", 5)]
    [InlineData("2", 2)]
    [InlineData("-3", 0)]
    [InlineData("sea", 0)]
    public void The_map_field_always_gives_an_arena(string typed, int arena)
    {
        using var game = TestGame.InMenu();
        var pick = game.Menu.formSelectHeroStory;

        pick.View.inputField.Text = typed;
        pick._OnClickSelectMap();

        Assert.Equal((true, arena), (VariableSystem.IsSelectedMap, VariableSystem.idMapSelected));
    }

    /// <summary>
    /// Granted out of order, so a list sorted by id can't be owed to the order of the grants.
    /// </summary>
    static TestGame WithThreeMoreHeroes() => TestGame.InMenu(player =>
    {
        foreach (var hero in new[] { Cogspire, Skarn, Braxo })
            player.GrantHero(hero);
    });
}
