/*
 * The player's settings, balances and progress live in static members of VariableSystem, which the
 * static using lets these tests name directly. A test starts a bare game, edits the save if it
 * needs to, and calls Init to load it. Restart then stands for closing and reopening the game,
 * which separates what was saved from what was only in memory. Tests of spending use
 * WithPlayerLoaded instead.
 */
using static WispBrawlers.State.VariableSystem;

namespace WispBrawlers.Tests.State;

public class VariableSystemTests
{
    [Fact]
    public void A_new_save_has_the_first_start_values()
    {
        using var game = TestGame.Bare();

        Init();

        Assert.Equal((50, 1, 1, 0, -1), (Coins, LevelMax, CountOpenGame, CoinPvp, DayOfYearPack));
        Assert.True(IsMusic && IsSound && IsCanPlayPowerMode);
        Assert.Equal("Korvath", NameHeroStrongest);
        string[] keys = ["Coins", "levelStoryMax_", "isMusic", "keyIsCanPlayPCMode", "keyPvpCoin"];
        // Except leaves the expected keys that are missing from the save, so an empty result means
        // that Init wrote all five.
        Assert.Empty(keys.Except(Prefs.Obscured.Keys));
    }

    [Fact]
    public void Every_saved_value_survives_a_restart_and_nothing_else_does()
    {
        // These can be set like the rest but are not kept, so after a restart they must equal
        // their first values again.
        string[] forgotten = [nameof(isOpenNewEpisode), nameof(IdHeroStrongest), nameof(IdHeroStrongestAll), nameof(IsTutorialIngame)];
        // IsPrimitive leaves out strings, enums and arrays, which is why the two deal lists are
        // set by hand below. CountOpenGame is left out because a restart itself raises it.
        var values = typeof(VariableSystem).GetProperties()
            .Where(value => value.SetMethod is { IsPublic: true } && value.PropertyType.IsPrimitive)
            .Where(value => value.Name is not (nameof(CountOpenGame) or nameof(CountMatchShowPush)))
            .ToArray();
        var fields = typeof(VariableSystem).GetFields()
            .Where(member => member is { IsLiteral: false, FieldType.IsPrimitive: true })
            .ToArray();
        using var first = TestGame.Bare();
        Init();
        var firstValues = values.ToDictionary(value => value, value => value.GetValue(null));
        // Switches are flipped and numbers become 2 to 81, which differ between neighbours and
        // stay below the 84 heroes, so a hero's ID remains valid.
        foreach (var (index, value) in values.Index())
            value.SetValue(null, firstValues[value] is bool isOn ? !isOn : 2 + index % 80);
        foreach (var member in fields)
            member.SetValue(null, Convert.ChangeType(1, member.FieldType, provider: null));
        // The values are read back after all are set, so one setter that changes another property
        // does not upset the comparison.
        var set = values.ToDictionary(value => value, value => value.GetValue(null));
        ThreeListDealCoin = [4, 7, 9];
        ThreeBoolListDealCrystal = [false, true, false];

        using var second = first.Restart(startUp: false);
        // Plain fields must be back at their type's default before Init runs, since Init may set
        // them itself.
        Assert.All(fields, member => Assert.Equal(Activator.CreateInstance(member.FieldType), member.GetValue(null)));
        Init();

        Assert.All(values, value => Assert.Equal((forgotten.Contains(value.Name) ? firstValues : set)[value], value.GetValue(null)));
        Assert.Equal([4, 7, 9], ThreeListDealCoin);
        Assert.Equal([false, true, false], ThreeBoolListDealCrystal);
    }

    [Fact]
    public void Each_load_of_the_menu_clears_the_match_but_only_a_new_run_counts_as_an_opening()
    {
        using var first = TestGame.Bare();
        Init();
        (gameMode, diffMode, idEnemyVerus, idMapSelected) = (GameMode.Versus, DifficultMode.God, 9, 3);
        Assert.Equal(9, RetunrtIDEnemy());

        Init();
        // The second Init in one run resets the modes and the enemy but keeps the chosen map at 3,
        // and the opening count stays at 1.
        Assert.Equal((GameMode.Story, DifficultMode.Easy, 0, 3, 1), (gameMode, diffMode, idEnemyVerus, idMapSelected, CountOpenGame));

        using var second = first.Restart(startUp: false);
        Init();
        Assert.Equal(2, CountOpenGame);
    }

    /// <summary>
    /// Level 12 is saved in each case. Finishing at 12 means that the story has since grown, so 13
    /// opens and the key is removed. With 0 nothing was finished, and 335 is the last level there
    /// is, so neither opens one and the key stays.
    /// </summary>
    [Theory]
    [InlineData(12, 13, false)]
    [InlineData(0, 12, true)]
    [InlineData(335, 12, true)]
    public void A_longer_story_opens_its_next_level_to_a_player_who_had_finished(int finishedAt, int opened, bool keyStays)
    {
        using var game = TestGame.Bare();
        Prefs.Obscured.SetInt("levelStoryMax_", 12);
        Prefs.Obscured.SetInt(KeyData.keyPassLevelLimited, finishedAt);

        Init();

        Assert.Equal((opened, 12, keyStays), (LevelMax, levelCurrent, Prefs.Obscured.HasKey(KeyData.keyPassLevelLimited)));
    }

    [Fact]
    public void Values_out_of_range_or_unreadable_take_their_defaults()
    {
        using var game = TestGame.Bare();
        // Hero IDs run from 0 to 83, so 84 is the first one out of range.
        Prefs.Obscured.SetInt("idHeroSelected_", 84);
        Prefs.Obscured.SetInt(KeyData.keyIdHeroSelectedPvp, -1);
        Prefs.Obscured.SetInt("levelStoryMax_", -7);
        Prefs.Obscured.SetString("Coins", "lots");
        Prefs.Obscured.SetInt("isMusic", 2);

        Init();

        Assert.Equal((0, 0, 1, 50, false), (IDSelected, IDHeroPvpSelected, LevelMax, Coins, IsMusic));
    }

    [Fact]
    public void Only_spending_coins_stops_at_zero_and_no_balance_wraps()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        // 50 coins less 80 stop at 0, but souls go to -3 in the save while Soul3 shows 0. A
        // negative AddCoins is not stopped either and leaves -5.
        SpendCoins(80);
        SpendSouls(SoulsID.Soul3, 3);
        AddSouls(SoulsID.NOTHING, 5);
        Assert.Equal((0, -3, 0, 0), (Prefs.Obscured.GetInt("Coins"), Prefs.Obscured.GetInt(KeyData.keySoul3), Soul3, GetCountSouls(SoulsID.NOTHING)));
        AddCoins(-5);
        Assert.Equal(-5, Coins);

        // Two rounds are needed: coins start at -5, so the first only reaches int.MaxValue - 5,
        // and the second would wrap round without a cap.
        for (var time = 0; time < 2; time++)
        {
            AddCoins(int.MaxValue);
            AddGems(int.MaxValue);
            AddSouls(SoulsID.Soul10, int.MaxValue);
        }
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (Coins, CoinPvp, Soul10));
    }

    /// <summary>
    /// None is not a product, yet it still gives 1 point.
    /// </summary>
    [Theory]
    [InlineData(IAP_Product.vbr_coin1, 1)]
    [InlineData(IAP_Product.vbr_vippvp, 15)]
    [InlineData(IAP_Product.vbr_vorgul, 50)]
    [InlineData(IAP_Product.vbr_ranka_char, 5)]
    [InlineData(IAP_Product.vbr_rankbe_char_sale, 30)]
    [InlineData(IAP_Product.None, 1)]
    public void A_product_grants_its_points(IAP_Product product, int points) => Assert.Equal(points, ReturnPoint(product));
}
