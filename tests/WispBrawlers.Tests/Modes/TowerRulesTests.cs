/*
 * Checks the numbers and the bookkeeping of the tower without playing its fights. The first tests
 * put plain figures into TowerRules; the others work on the tower of a game and on the floors kept
 * in VariableSystem. Climb takes the place of won fights: it pays each floor and raises the stored
 * floor itself, then lets _Init set up the next one.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class TowerRulesTests
{
    /// <summary>
    /// The columns are floor, HP, attack, ki, speed and coins, for a boss of 1000 HP, 50 attack,
    /// 300 ki and speed 9. Floor 0 gives zeros, floor 1 the boss as it is, and from floor 29 on the
    /// coins stay at 10,000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(1, 1000, 50, 300, 9, 200)]
    [InlineData(2, 1500, 75, 300, 12, 230)]
    [InlineData(3, 2550, 108, 300, 12, 264)]
    [InlineData(10, 23002, 562, 300, 12, 703)]
    [InlineData(28, 303607, 4744, 300, 12, 8687)]
    [InlineData(29, 331604, 5126, 300, 12, 10000)]
    [InlineData(50, 1637924, 19368, 800, 12, 10000)]
    [InlineData(62, 3375951, 33741, 800, 12, 10000)]
    [InlineData(100, 14799267, 120861, 1300, 14, 10000)]
    [InlineData(171, 125132800, 538410, 1800, 17.5f, 10000)]
    [InlineData(260, 1685143424, 1783927, 2800, 20, 10000)]
    public void A_floor_has_its_boss_and_its_coins(int floor, long hp, int attack, int ki, float speed, int coins) => Assert.Equal(
        (hp, attack, ki, speed, coins),
        (TowerRules.Hp(1000, floor), TowerRules.Attack(50, floor), TowerRules.Ki(300, floor), TowerRules.Speed(9, floor),
            TowerRules.Coins(floor)));

    [Theory]
    [InlineData(TowerRules.TopFloor + 1)]
    [InlineData(int.MaxValue)]
    public void Above_the_top_floor_the_boss_and_the_coins_stay_those_of_the_top_floor(int floor)
    {
        Assert.Equal(
            (TowerRules.Hp(1000, TowerRules.TopFloor), TowerRules.Attack(50, TowerRules.TopFloor), TowerRules.Coins(TowerRules.TopFloor)),
            (TowerRules.Hp(1000, floor), TowerRules.Attack(50, floor), TowerRules.Coins(floor)));
        // Guards against overflow: a sum that wrapped round would turn negative or fall below the
        // floor before the top.
        Assert.InRange(TowerRules.Hp(1000, floor), TowerRules.Hp(1000, TowerRules.TopFloor - 1), long.MaxValue / 2);
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-5, int.MaxValue)]
    [InlineData(int.MaxValue, -5)]
    public void A_stored_floor_beyond_the_top_loads_as_the_top(int current, int best)
    {
        // The values are stored by the first game and have to be brought into range when the
        // second one loads them.
        using var first = TestGame.Bare();
        (VariableSystem.IndexFloorPowerChallenge, VariableSystem.IndexFloorSaved) = (current, best);

        using var game = first.Restart(startUp: false).WithPlayerLoaded();
        game.Tower._Init(isLoadStartGame: true);

        Assert.InRange(VariableSystem.IndexFloorPowerChallenge, 0, TowerRules.TopFloor);
        Assert.InRange(VariableSystem.IndexFloorSaved, 0, TowerRules.TopFloor);
        // No floor pays more than 10,000 coins, so a gift beyond this bound, or below 0, would
        // show a sum gone wrong.
        Assert.InRange(game.Tower.coinGiftsAll, 0, TowerRules.TopFloor * 10_000);
    }

    [Fact]
    public void A_new_even_floor_always_holds_a_soul_and_replayed_ones_every_second_time()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();

        // Floor 8 was reached but not won, so the second climb treats it as new along with 10 and
        // 12. Of the replayed floors 2, 4 and 6 only 4 pays, and once all are replays, 4, 8 and 12
        // do.
        Assert.Equal([2, 4, 6], Climb(game, lostOn: 8));
        Assert.Equal([4, 8, 10, 12], Climb(game, lostOn: 13));
        Assert.Equal([4, 8, 12], Climb(game, lostOn: 13));
        Assert.Equal((8, 2), (VariableSystem.Soul1, VariableSystem.Soul2));
    }

    [Fact]
    public void The_checkpoint_gift_is_the_same_however_often_it_is_worked_out()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        Climb(game, lostOn: 27);
        VariableSystem.IndexFloorSaved = 27;
        game.EnterMenu();

        // Working the gift out again must replace the earlier result; adding to it would double
        // the souls on the second visit.
        for (var visit = 0; visit < 3; visit++)
        {
            game.Tower._Init(isLoadStartGame: true);
            Assert.Equal(20, game.Tower.floorCurrent);
            Assert.Equal([new(SoulsID.Soul1, 2), new(SoulsID.Soul2, 2)], game.Tower.lstGiftsInTower);
            // Floor 1 counts in full with its 200 coins, and floors 2 to 19, those below the
            // checkpoint at 20, with half each, rounded down.
            Assert.Equal(200 + Enumerable.Range(2, 18).Sum(floor => TowerRules.Coins(floor) / 2), game.Tower.coinGiftsAll);
        }
    }

    [Fact]
    public void A_pick_offers_three_different_abilities_or_those_that_are_left()
    {
        using var game = TestGame.Bare();
        var tower = game.Tower;
        tower.AddItem(ItemPCMode.Berseker);

        // Picks are random, so 200 of them are drawn to let each possible ability turn up at least
        // once.
        var first = Enumerable.Range(0, 200).Select(_ => tower.PickItem(isFirstPick: true)).ToList();
        Assert.All(first, pick => Assert.Equal(3, pick.Distinct().Count()));
        // A first pick leaves out the entries up to RegenHPLv3 and the ability already held.
        Assert.Equal(
            Enum.GetValues<ItemPCMode>().Where(item => item > ItemPCMode.RegenHPLv3 && item != ItemPCMode.Berseker),
            first.SelectMany(pick => pick).Select(ability => ability.item).Distinct().Order());

        // With just one entry left, a first pick gives that single ability, while a later pick
        // still comes to three.
        Array.Clear(tower.arrProps);
        tower.arrProps[(int)ItemPCMode.AtkUpLv1] = 1;
        Assert.Equal(ItemPCMode.AtkUpLv1, Assert.Single(tower.PickItem(isFirstPick: true)).item);
        Assert.Equal(3, tower.PickItem(isFirstPick: false).Count);
    }

    /// <summary>Wins every floor below one, and gives those that paid a soul.</summary>
    static List<int> Climb(TestGame game, int lostOn)
    {
        List<int> withSoul = [];
        var tower = game.Tower;
        tower.StartFromBottom();
        tower.EnterFirstFloor();
        while (tower.floorCurrent < lostOn)
        {
            if (tower.soulInFloor != SoulsID.NOTHING)
            {
                withSoul.Add(tower.floorCurrent);
                tower.PaySoul();
            }
            tower.PayCoins();
            // Raised only after the floor has paid. _Init then moves the tower to the new floor,
            // which in the end stops the loop; lostOn itself is entered but not paid.
            VariableSystem.IndexFloorPowerChallenge++;
            tower._Init(isLoadStartGame: false);
        }
        return withSoul;
    }
}
