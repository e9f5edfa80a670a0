/*
 * Skill objects are built by hand on bare nodes and launched by the hero, to check that they hurt
 * the enemy and then leave the scene. Spare maps a type name to its builder, which the first
 * theory calls inside a Template so that Pool can spawn the object; Bind then ties it to the hero
 * and Action starts it. Other tests cover a beam that must miss a late arrival, sequences run
 * straight from the power slots, and the point counts of ZigZag.
 */
namespace WispBrawlers.Tests.Skills;

/// <summary>The skill objects and sequences that no hero uses yet, and the paths of the zig-zag bolt.</summary>
public sealed class SkillObjectTests
{
    /// <summary>
    /// The key must equal the name in the test data, since a missing one throws. Each builder
    /// receives the node it will sit on, because some need child nodes, lines or the collider found
    /// there.
    /// </summary>
    static readonly Dictionary<string, Func<Node, BaseSkill>> Spare = new()
    {
        [nameof(SkillPower1Ulvek)] = _ => new SkillPower1Ulvek { speed = 15 },
        [nameof(UltimateUlvek)] = _ => new UltimateUlvek(),
        [nameof(UltimateDrossan)] = node =>
            new UltimateDrossan { line = Line(node), line1 = Line(node), coll2D = node.Require<BoxCollider>() },
        [nameof(DragonSkillShot2)] = _ => new DragonSkillShot2(),
        [nameof(SkillPower1Trisse)] = node => new SkillPower1Trisse { objLight = node.AddChild(new Node()) },
        [nameof(SkillSword)] = _ => new SkillSword(),
        [nameof(SkillMultiBall)] = node => new SkillMultiBall { arrobjSkill = [Ball(node), Ball(node)], arrPosY = [0.1f, 0.2f] },
    };

    [Theory]
    [InlineData(nameof(SkillPower1Ulvek), 8)]
    [InlineData(nameof(UltimateUlvek), 8)]
    [InlineData(nameof(UltimateDrossan), 8)]
    [InlineData(nameof(DragonSkillShot2), 8)]
    [InlineData(nameof(SkillMultiBall), 18)]
    [InlineData(nameof(SkillPower1Trisse), 0.9f)]
    [InlineData(nameof(SkillSword), 1.3f)]
    public void A_spare_object_strikes_within_its_reach_and_leaves(string name, float gap)
    {
        using var game = TestGame.InFight();
        game.MakeSturdy();
        // The gap is split evenly about the centre: 8 puts the fighters at -4 and 4, and 0.9 puts
        // them at -0.45 and 0.45.
        game.Place(heroX: -gap / 2, enemyX: gap / 2);
        var template = new Template(name, node =>
        {
            // The collider goes on before the skill, because the UltimateDrossan builder requires
            // one on the node. It starts disabled.
            node.Add(new BoxCollider { Enabled = false });
            node.Add(Spare[name](node));
        });

        game.Hero.Bind(Pool.Spawn(template, game.Hero.Position), damageFactor: 1, PowerHits.Graze(HitEffects.Pop)).Action();

        game.AssertTidyAfterwards();
        Assert.True(game.Enemy.Hp < game.Enemy.MaxHp);
    }

    [Fact]
    public void A_beam_whose_front_has_passed_spares_whoever_steps_into_it()
    {
        using var game = TestGame.InFight();
        game.Place(heroX: -4, enemyX: 4);
        var spot = game.Enemy.Position;
        var template = new Template("Beam", node =>
            node.Add(new SkillUltimateSkarnBeam { line = Line(node), coll2D = node.Add(new BoxCollider()), timeDestroy = 1 }));
        var beam = Pool.Spawn(template, game.Hero.Position);
        game.Hero.Bind(beam, damageFactor: 1, PowerHits.Graze(HitEffects.Pop)).Action();

        // The enemy stands 5 units above the line for 0.4 s while the front goes by, then returns
        // for 0.2 s. That makes 0.6 s of the beam's timeDestroy of 1, so the beam is still there
        // when it is checked.
        game.Enemy.Position = spot + Vector3.UnitY * 5;
        game.Run(seconds: 0.4);
        game.Enemy.Position = spot;
        game.Run(seconds: 0.2);

        // Without this check, full health could simply mean that the beam had already gone.
        Assert.Contains(beam, game.SkillObjects);
        Assert.Equal(game.Enemy.MaxHp, game.Enemy.Hp);
    }

    [Fact]
    public void The_spare_sequences_strike_and_leave()
    {
        using var game = TestGame.InFight(hero: (int)HeroID.Tavish0);
        var (power1, power2) = (game.Hero.activeSkillPower1, game.Hero.activeSkillPower2);
        Action[] casts =
        [
            power2.Skarn3, () => power1.Run(power1.DelayPyrrel()),
            () => power2.Run(power2.Step2Tavish()), () => power2.Run(power2.CallCoppyHeroTavish()),
        ];

        // The four casts share one match, so the fighters are set 8 units apart again before each,
        // and each must be tidy before the next begins.
        Assert.All(casts, cast =>
        {
            game.MakeSturdy();
            game.Place(heroX: -4, enemyX: 4);
            cast();
            game.AssertTidyAfterwards();
            Assert.True(game.Enemy.Hp < game.Enemy.MaxHp);
        });
    }

    /// <summary>
    /// A distance of 10.5 holds 10 whole units and gives 11 points forward. Below one unit the
    /// count stays at 2. The reverse path has twice the forward count plus 2: 24 for 11, and 6 for
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 11, 24)]
    [InlineData(0.4f, 2, 6)]
    [InlineData(0, 2, 6)]
    public void A_zig_zag_has_a_point_for_each_whole_unit_and_never_none(float distance, int forward, int reverse)
    {
        using var game = TestGame.Bare();
        var end = new Vector3(distance, 0, 0);

        var (there, round) = (ZigZag.Forward(Vector3.Zero, end), ZigZag.Reverse(Vector3.Zero, end));

        Assert.Equal((forward, reverse), (there.Count, round.Count));
        Assert.Equal(end, round[^1]);
        // At distance 0 a direction found by dividing by the length would be NaN, and this catches
        // it in any point of either path.
        Assert.All([.. there, .. round], (Vector3 point) => Assert.True(float.IsFinite(point.Length())));
    }

    static LineRenderer Line(Node node) => Fx.Ray(node, Inks.Blue, width: 1);

    static Node Ball(Node node)
    {
        var ball = node.AddChild(new Node());
        ball.Add(new CircleCollider());
        return ball.Add<ChildCollision>().Node;
    }
}
