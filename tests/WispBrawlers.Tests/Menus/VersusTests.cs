/*
 * Covers the way to a versus match: picking and locking both heroes, choosing difficulty and
 * arena, and the odds that follow from the ranks. AtSetUp brings a seasoned player to the versus
 * screen, where a click on "Player" or "Enemy" locks that side's hero or frees it again. Hero
 * clicks go to the player until that side is locked, and then to the enemy. Fight carries the
 * choices on through static state in VariableSystem, which the battle and the tests both read.
 */
using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Tests.Menus;

public sealed class VersusTests
{
    [Fact]
    public void A_match_is_fought_with_the_heroes_difficulty_and_arena_last_shown()
    {
        using var game = AtSetUp();
        var reward = game.Menu.formVerus.View.txtReward;
        game.Click("Skarn");
        game.Click("Player");
        game.Click("Tollmar");
        game.Click("Enemy");
        Assert.Equal("Reward : 1.500", reward.Text);
        game.Click("Difficulty");
        game.Click(Difficulty.All[(int)DifficultMode.God].ColoredName.Read());
        // The same pair of heroes pays nine times as much on God: 1.500 becomes 13.500.
        Assert.Equal("Reward : 13.500", reward.Text);

        game.Click(Key.Fight);
        game.Click(nameof(Key.ArenaCaldera));
        game.Click(Key.Fight);
        Assert.Equal((4, 9), (game.Menu.formVS.View.Hero.Figure.HeroId, game.Menu.formVS.View.Enemy.Figure.HeroId));
        game.RunUntil(() => Scene.Name == SceneNames.GamePlay, 4, "the battle loads");
        game.Tick(2);

        Assert.Equal((4, 9), (game.Hero.HeroId, game.Enemy.HeroId));
        Assert.Equal((GameMode.Versus, DifficultMode.God), (VariableSystem.gameMode, VariableSystem.diffMode));
        // The factor is compared exactly, so it is written as the float product and not as a
        // rounded decimal.
        Assert.Equal((13_500, 1.1f * 1.18f), (VariableSystem.coinRewardVerus, VariableSystem.factorIncVerus));
        Assert.Equal((true, 4), (VariableSystem.IsSelectedMap, VariableSystem.idMapSelected));
    }

    [Fact]
    public void Only_owned_heroes_can_be_picked_and_Fight_waits_until_both_are_locked_in()
    {
        using var game = AtSetUp();
        var versus = game.Menu.formVerus;
        // Coralek is not owned, so the choice stays on hero 0. The enemy's button stays off until
        // the player's side is locked.
        game.Click("Coralek");
        Assert.Equal((0, false), (versus.IdSelect, versus.View.Enemy.Ok.Interactable));

        game.Click("Player");
        Assert.False(versus.View.Fight.Interactable);
        game.Click("Enemy");
        // Both sides are locked by now, so this click must change neither of them.
        game.Click("Skarn");
        Assert.Equal((0, true), (versus.idSelectEnemy, versus.View.Fight.Interactable));

        // Frees the player's side, which turns Fight off again. Skarn then goes to the player, and
        // the enemy stays as it was.
        game.Click("Player");
        game.Click("Skarn");
        Assert.Equal((4, 0, false), (versus.IdSelect, versus.idSelectEnemy, versus.View.Fight.Interactable));
    }

    [Fact]
    public void Each_side_marks_one_cell_and_no_mark_outlasts_the_screen()
    {
        using var game = AtSetUp();
        game.Click("Skarn");
        game.Click("Player");
        game.Click("Tollmar");
        Assert.Equal(("Skarn", "Tollmar"), Marked());

        game.Click("Player");
        // Freeing the player's side also takes away the enemy's mark.
        Assert.Equal(("Skarn", ""), Marked());

        game.Click("Player");
        game.Back();
        game.Click(Key.VersusMode);
        Assert.Equal(("Korvath", ""), Marked());

        (string, string) Marked() => (Names(cell => cell.objSelected.Active), Names(cell => cell.objSelectEnemy.Active));

        // Joins the names of all marked cells, so a second mark on one side would appear after a
        // comma and fail the comparison. No mark gives an empty text.
        string Names(Func<ItemHeroSelectVerus, bool> isMarked) =>
            string.Join(',', game.Menu.formVerus.arrItems.Where(isMarked).Select(cell => cell.Name));
    }

    [Fact]
    public void The_splash_shows_even_the_last_raid_boss()
    {
        using var game = TestGame.InMenu();
        // IdBot is a position in ID_DailyChallenger and not a hero's id, so the last boss is at
        // Count - 1.
        var raid = DailyChallengeData.instance;
        (VariableSystem.gameMode, raid.IdBot) = (GameMode.Challenge, raid.ID_DailyChallenger.Count - 1);

        game.Menu.formVS.Open();

        Assert.Equal(raid.ID_DailyChallenger[^1], game.Menu.formVS.View.Enemy.Figure.HeroId);
    }

    [Fact]
    public void The_grid_lists_owned_heroes_first_and_each_group_by_rank()
    {
        using var game = AtSetUp();

        var shown = game.Visible<HeroCell>().Select(cell => DataCache.arrCharData[cell.ID]).ToList();

        // False sorts before true, so owned heroes come first. The id settles the order of heroes
        // with the same rank.
        Assert.Equal(DataCache.arrCharData.OrderBy(hero => (!hero.isUnlock, hero.rank.Position(), hero.id)), shown);
    }

    /// <summary>
    /// Equal letters, such as A1 and A, pay the plain 111 and factor 2. An enemy one letter up
    /// gives 111 * 1.5 = 166.5, cut to 166, and 2 * 3 = 6. One letter down gives 111 * 0.9, cut to
    /// 99, and 2 * 0.5 = 1. The last two cases reach the ends of the tables: 111 * 2 and 2 * 4,
    /// then 111 * 0.5 and 2 * 0.25.
    /// </summary>
    [Theory]
    [InlineData(RankID.A1, RankID.A, 111, 2)]
    [InlineData(RankID.D, RankID.D1, 111, 2)]
    [InlineData(RankID.E1, RankID.D, 166, 6)]
    [InlineData(RankID.SL1, RankID.L, 99, 1)]
    [InlineData(RankID.SL, RankID.SSL, 222, 8)]
    [InlineData(RankID.BE, RankID.E, 55, 0.5f)]
    public void The_odds_follow_the_gap_in_letters_up_to_the_ends_of_their_tables(RankID hero, RankID enemy, int reward, float factor)
    {
        // The 7 in the middle of each table belongs to equal letters and must not be applied: it
        // would turn 111 into 777.
        var odds = new VersusOdds([111], [0.5f, 0.9f, 7, 1.5f, 2], [2], [0.25f, 0.5f, 7, 3, 4]);

        Assert.Equal((reward, factor), (odds.Reward(DifficultMode.Easy, hero, enemy), odds.Factor(DifficultMode.Easy, hero, enemy)));
    }

    [Fact]
    public void The_roulette_moves_on_until_another_arena_is_picked_and_Fight_takes_the_one_in_view()
    {
        using var game = TestGame.InMenu();
        var maps = game.Menu.formSelectMap;
        VariableSystem.gameMode = GameMode.Versus;
        maps.Open();
        game.Click(Key.MapRandom);
        game.RunUntil(() => maps.IdSelect != 3, 1, "the roulette moves");
        // Clicks the arena the roulette is showing at this moment, which must not stop it.
        game.Click(maps.View.arrItemMap[maps.IdSelect]);
        Assert.True(maps.isRandom);

        // Arena 3 is no longer the one in view, so this click picks it. Two seconds later the
        // choice must still be there.
        game.Click(maps.View.arrItemMap[3]);
        game.Run(seconds: 2);
        Assert.Equal(3, maps.IdSelect);

        game.Click(Key.MapRandom);
        game.RunUntil(() => maps.IdSelect != 3, 1, "the roulette moves");
        game.Click(Key.Fight);
        Assert.Equal(maps.IdSelect, VariableSystem.idMapSelected);
    }

    [Fact]
    public void Every_difficulty_reads_clearly_on_the_chosen_row_of_the_open_list()
    {
        using var game = AtSetUp();
        var dropdown = game.Menu.formVerus.View.dropDownSelect;
        foreach (var (index, level) in Difficulty.All.Index())
        {
            // Set before the list opens, so that the row being measured is the chosen one.
            dropdown.Value = index;
            game.Click("Difficulty");
            var row = game.Visible<Button>().Last(button => button.Find<Label>()?.Text == level.ColoredName.Read());
            var plate = Assert.IsType<Plate>(row.Background);

            // The plate runs from one colour to another, so the text must reach a contrast of 3
            // against both ends.
            foreach (var ground in new[] { plate.Top, plate.Bottom })
                Assert.True(Contrast(Color.Hex(level.Color), ground) >= 3, $"{level.Name} on {ground}");
            // Closes the list, so that the next round's click opens it again.
            game.Back();
        }

        // The ratio of the lighter colour's relative luminance to the darker's, each plus 0.05.
        static double Contrast(Color a, Color b)
        {
            var (la, lb) = (Luminance(a), Luminance(b));
            // The 0.05 keeps the divisor above zero: white on black gives 1.05 / 0.05 = 21, and
            // equal colours give 1.
            return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
        }

        static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

        // Channels run from 0 to 1 and must be made linear before they are weighted: 0.5 becomes
        // about 0.214.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    static TestGame AtSetUp()
    {
        // A seasoned player owns Skarn but not Coralek, and the tests rely on both.
        var game = TestGame.InMenu(player => player.BecomeSeasoned());
        game.Click(Key.Play);
        game.Click(Key.VersusMode);
        game.Run(seconds: 0.6);
        return game;
    }
}
