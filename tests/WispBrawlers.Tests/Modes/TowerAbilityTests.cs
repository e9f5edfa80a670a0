/*
 * Checks what the tower's abilities do to the fighters of a PowerChallenge fight. The tests enter
 * the fight first and then hand out abilities through PopupSelectItem.Collect, mostly by way of
 * With. They then strike a fighter or let the hero act, and compare the outcome with values read
 * beforehand.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class TowerAbilityTests
{
    [Theory]
    [InlineData(ItemPCMode.RegenHPLv1, 0.3f)]
    [InlineData(ItemPCMode.MaxHpUpLv1, 0.1f)]
    [InlineData(ItemPCMode.AtkUpLv1, 0.1f)]
    [InlineData(ItemPCMode.MaxKiUpLv1, 0.1f)]
    [InlineData(ItemPCMode.MaxSpeedUpLv1, 0.1f)]
    public void Each_grade_raises_its_stat_by_a_tenth_more(ItemPCMode first, float share)
    {
        using var game = TestGame.InFight(mode: GameMode.PowerChallenge);
        for (var grade = 0; grade < 3; grade++)
        {
            // Starts from full HP, so a RegenHP grade has to lift the HP above the maximum it had:
            // 1.3 times for the first.
            game.Hero.Hp = game.Hero.MaxHp;
            var before = Stat();
            // The grades of a stat follow one another in the enum, so first + 2 is the third. Each
            // is measured against the value just before it: the attack grades give 1.1, 1.2 and
            // 1.3, which multiply to 1.716.
            PopupSelectItem.Collect(first + grade);
            Assert.Equal(1 + share + grade * 0.1f, Stat() / before, tolerance: 0.001f);
        }

        float Stat() => first switch
        {
            ItemPCMode.RegenHPLv1 => game.Hero.Hp,
            ItemPCMode.MaxHpUpLv1 => game.Hero.MaxHp,
            ItemPCMode.AtkUpLv1 => game.Hero.Damage,
            ItemPCMode.MaxKiUpLv1 => game.Hero.MaxKi,
            _ => game.Hero.MoveSpeed,
        };
    }

    [Fact]
    public void Berserk_and_last_chance_grow_with_the_HP_lost()
    {
        using var game = With(ItemPCMode.Berseker, ItemPCMode.LastChance);
        // Read at full HP with both abilities held, so the factor of 1.5 comes from the lost half
        // alone.
        var (damage, charge) = (game.Hero.Damage, game.Hero.incPowerKI);

        Strike(game.Hero, game.Hero.MaxHp / 2);

        Assert.Equal((1.5f * damage, 1.5f * charge), (game.Hero.Damage, game.Hero.incPowerKI));
    }

    [Fact]
    public void A_divine_combo_of_twenty_hits_adds_a_fifth()
    {
        using var game = With(ItemPCMode.ComboOfGod);
        // Set by hand instead of landing twenty hits. The strike of 100 then has to take 120.
        game.Match.countHitDamePlayer = 20;

        Strike(game.Enemy, 100);

        Assert.Equal(game.Enemy.MaxHp - 120, game.Enemy.Hp);
    }

    [Fact]
    public void Bloodthirst_sooner_or_later_drinks_a_hundredth_of_the_boss()
    {
        using var game = With(ItemPCMode.Bloodthirst);
        game.Enemy.Hp = game.Enemy.MaxHp = 1_000_000;
        var hp = game.Hero.Hp;

        // The effect comes by chance, so blows are repeated until the HP changes. The fighters are
        // put back each time so that every blow starts from the same distance.
        for (var blow = 0; blow < 2000 && game.Hero.Hp == hp; blow++)
        {
            game.Place(heroX: 0, enemyX: 3);
            game.Hold(Control.Melee, seconds: 0.6);
        }

        Assert.Equal(hp + 10_000, game.Hero.Hp);
    }

    [Fact]
    public void Destruction_sooner_or_later_wins_the_floor()
    {
        using var game = With(ItemPCMode.Destruction);

        // Also a matter of chance. If it never strikes within the limit, the wait for the cover
        // fails the test.
        for (var cast = 0; cast < 50_000 && !game.Match.skillDestroy.isOpened; cast++)
            game.Hero.OnSkillDestruction();

        game.WaitFor<FloorCover>();
        game.StartFloor();
        Assert.Equal(3, game.Tower.floorCurrent);
    }

    static TestGame With(params ItemPCMode[] abilities)
    {
        var game = TestGame.InFight(mode: GameMode.PowerChallenge);
        Array.ForEach(abilities, PopupSelectItem.Collect);
        return game;
    }

    static void Strike(Fighter fighter, float damage) => fighter.TakeDamage(damage, attacker: null, fighter.Position, HitSettings.Shot);
}
