/*
 * Hero and level records are checked from their tables through saving and loading to the figures
 * worked out from them. Tests that need the player's records load them with WithPlayerLoaded,
 * which fills the static arrays in DataCache, and a restart shows what really reached the save.
 * The formula tests build a CharacterData directly and need no game. Because DataCache and
 * VariableSystem are static, Heroes reads the array afresh at each use and so follows a restart.
 */
namespace WispBrawlers.Tests.State;

public class HeroRecordTests
{
    static CharacterData[] Heroes => DataCache.arrCharData;

    [Fact]
    public void A_new_player_has_the_first_hero_and_the_first_level()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();

        Assert.Equal(0, Assert.Single(Heroes, hero => hero.isUnlock).id);
        Assert.Equal(1, Assert.Single(DataCache.arrLevelData, level => level.isUnlock).idLevel);
        Assert.Equal((84, 335), (Heroes.Length, DataCache.arrLevelData.Length));
    }

    /// <summary>
    /// A null price list means that these heroes cost what the table gives for their rank, so the
    /// expected prices are looked up through RankRows.
    /// </summary>
    [Theory]
    [InlineData(TypeUnlock.CoinPvp, new[] { 1, 7, 10, 74, 80 }, new[] { 300, 1200, 2500, 2000, 5000 })]
    [InlineData(TypeUnlock.Souls, new[] { 76, 77, 79, 82 }, new[] { 12, 15, 35, 20 })]
    [InlineData(TypeUnlock.IAP, new[] { 5, 22, 36, 46, 53, 69, 78 }, null)]
    public void A_few_heroes_are_not_sold_for_coins(TypeUnlock unlock, int[] ids, int[]? prices)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();

        Assert.Equal(ids, Heroes.Where(hero => hero.typeUnlock == unlock).Select(hero => hero.id));
        var rankPrices = ids.Select(id => HeroTable.RankRows[Heroes[id].rank.Position()].coinUnlock);
        Assert.Equal(prices ?? rankPrices, ids.Select(id => Heroes[id].coinUnlock));
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        using var first = TestGame.Bare().WithPlayerLoaded();
        (Heroes[14].isUnlock, Heroes[14].level, Heroes[14].indexBreakthrough) = (true, 30, 2);
        // Saving is per record: hero 14 is written as owned, and hero 15, still locked, is written
        // as "false". SaveLevelData(2) is what opens the second level, so the first three read
        // true, true, false after the restart.
        DataCache.SaveDataChar(14);
        DataCache.SaveLevelData(2);
        DataCache.SaveDataChar(15);
        Assert.Equal(("true", "false"), (Prefs.Obscured.GetString("Char_Unlock_14"), Prefs.Obscured.GetString("Char_Unlock_15")));

        using var second = first.Restart(startUp: false).WithPlayerLoaded();

        Assert.Equal((true, 30, 2), (Heroes[14].isUnlock, Heroes[14].level, Heroes[14].indexBreakthrough));
        Assert.Equal([true, true, false], DataCache.arrLevelData.Take(3).Select(level => level.isUnlock));
        Assert.Equal((14, "Quorin"), (VariableSystem.IdHeroStrongestAll, VariableSystem.NameHeroStrongest));
    }

    /// <summary>
    /// The flag is read without regard to case or outer spaces, and "yes" counts as false. Numbers
    /// are pulled into range: level 25000 becomes 10000, stage 99 becomes 11, and negatives become
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(" TRUE ", 25000, 99, true, 10000, 11)]
    [InlineData("yes", -3, -1, false, 0, 0)]
    [InlineData("True", 3, 1, true, 3, 1)]
    [InlineData("False", 3, 1, false, 3, 1)]
    public void A_damaged_hero_loads_within_bounds(string unlock, int level, int stage, bool owned, int loadedLevel, int loadedStage)
    {
        using var game = TestGame.Bare();
        Prefs.Obscured.SetString("Char_Unlock_69", unlock);
        Prefs.Obscured.SetInt("Char_Level_69", level);
        Prefs.Obscured.SetInt("Char_IndexBreakthrough_69", stage);

        game.WithPlayerLoaded();

        Assert.Equal((owned, loadedLevel, loadedStage), (Heroes[69].isUnlock, Heroes[69].level, Heroes[69].indexBreakthrough));
        // A hero who is not owned cannot be the strongest, so the choice falls back to hero 0.
        Assert.Equal(owned ? 69 : 0, VariableSystem.IdHeroStrongestAll);
    }

    /// <summary>
    /// Each skill level above the first takes 1, 3, 5 and 1 off the four costs. At hero level 200
    /// levelPower1 is 10, so its cost is 100 - 9 × 3 = 73.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 1, 1, 1 }, new[] { 15f, 100, 150, 25 }, new[] { 6f, 10, 3 })]
    [InlineData(5, new[] { 2, 2, 2, 2 }, new[] { 14f, 97, 145, 24 }, new[] { 5.7f, 9.6f, 2.9f })]
    [InlineData(200, new[] { 6, 10, 9, 10 }, new[] { 10f, 73, 110, 16 }, new[] { 2.5f, 6.8f, 2.1f })]
    public void Skills_get_cheaper_and_faster_with_the_level(int level, int[] levels, float[] costs, float[] cooldowns)
    {
        var hero = new CharacterData(new CharacterData { levelMax = 50 }, isUnlock: true, level, indexBreakthrough: 0);

        Assert.Equal(levels, new[] { hero.levelSkill1, hero.levelPower1, hero.levelPower2, hero.levelTele });
        Assert.Equal(costs, new[] { hero.kiUsingSkill1, hero.kiUsingPower1, hero.kiUsingPower2, hero.kiUsingTele });
        Assert.Equal(cooldowns, new[] { hero.timeCdPower1, hero.timeCdPower2, hero.timeCdTele });
        // These figures are the same in all three cases and do not cap the levels above:
        // levelPower1 reaches 10 while maxLvPower1 stays 4.
        Assert.Equal((6, 4, 4, 5), (hero.maxLvSkill1, hero.maxLvPower1, hero.maxLvPower2, hero.maxLvTele));
    }

    /// <summary>
    /// The figures fit 3 per point of health and 50 per point of attack, times a factor for the
    /// rank. Rank S gives (3000 + 500) × 1.25 = 4375, and one stage adds a tenth: 4812.5, which
    /// comes out as 4812. In the A case ten levels first raise health to 1200 and attack to 70.
    /// </summary>
    [Theory]
    [InlineData(RankID.S, 1000, 10, 0, 0, 4375)]
    [InlineData(RankID.S, 1000, 10, 0, 1, 4812)]
    [InlineData(RankID.A, 1000, 50, 10, 0, 8520)]
    [InlineData(RankID.B, 0, 2, 0, 0, 114)]
    [InlineData(RankID.BE1, 0, 2, 0, 0, 100)]
    public void Battle_power_weighs_health_attack_rank_and_stage(RankID rank, float hp, float attack, int level, int stage, int power)
    {
        // Vietnamese writes decimals with a comma, so a total that passed through culture-bound
        // text would show it here.
        using var locale = new InLocale(vietnamese: true);
        var hero = new CharacterData { rank = rank, maxHp = hp, damage = attack, factorIncHealth = 20, factorIncDame = 2 };
        (hero.level, hero.indexBreakthrough) = (level, stage);

        Assert.Equal(power, hero.BattlePowerWithBreakthrough());
    }

    [Fact]
    public void Energy_and_speed_grow_up_to_their_caps()
    {
        var hero = new CharacterData { ki = 100, factorIncKI = 5, maxKi = 130, moveSpeed = 2, maxSpeed = 3, level = 4 };
        // Level 4 gives 100 + 4 × 5 = 120 energy. Level 10 would give 150 and is held at maxKi,
        // 130; speed is held at maxSpeed, with 3 shown as 3000.
        Assert.Equal((120, 2500), (hero.Energy(), hero.ShownSpeed()));

        hero.level = 10;
        Assert.Equal((130, 3000), (hero.Energy(), hero.ShownSpeed()));
    }

    [Fact]
    public void Of_equals_the_first_hero_is_strongest_and_a_league_counts_only_the_ranks_it_admits()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        game.GrantHero(43);
        // Hero 43 ties with hero 0, and a tie leaves the earlier hero in place.
        Assert.Equal(0, VariableSystem.IdHeroStrongestAll);

        game.GrantHero(14);
        game.GrantHero(69);
        var league = new League { rankCanPlay = [RankID.E, RankID.D] };
        VariableSystem.GetStrongestHeroBP(league, out var best);
        VariableSystem.GetStrongestHeroMaxRank(league, out var rung);

        // Hero 69 is the strongest overall, but its rank BE is not in the league's list, so the
        // league picks hero 14.
        Assert.Equal((69, RankID.BE, 14, 2), (VariableSystem.IdHeroStrongestAll, VariableSystem.RankHeroStrongest, best, rung));
    }

    /// <summary>
    /// The A2 and BE1 cases have no suffix or colour slot, which is null, while E1 has an empty
    /// suffix and slot 0. The spaces in the suffixes count: the SSL1 one begins with a space and
    /// the S1 one does not.
    /// </summary>
    [Theory]
    [InlineData(RankID.E1, 1, "E+", "", 0, 0)]
    [InlineData(RankID.S1, 11, "S+", "( RankSpecial )", 2, 5)]
    [InlineData(RankID.SSL1, 19, "SSL+", " ( RankSuperSpecialLimited )", 3, 10)]
    [InlineData(RankID.A2, 0, "A++", null, null, 4)]
    [InlineData(RankID.BE1, 20, "BE+", null, null, 0)]
    public void A_rank_is_numbered_and_written(RankID rank, int number, string label, string? suffix, int? slot, int tier) =>
        Assert.Equal(
            (number, label, suffix, slot, tier),
            (VariableSystem.ConvertRankToInt(rank), rank.Label(), rank.Suffix(title => title.ToString()), rank.ColorSlot(), rank.Tier()));
}
