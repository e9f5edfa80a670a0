/*
 * Checks the melee combo, the basic shot and the rules that hits share, mostly by pressing
 * controls in a running fight and comparing exact health, position and counters. Timing matters
 * throughout: a press uses up ticks of its own, and the waits between presses decide whether a
 * strike starts, a combo goes on or a finisher comes out. The last two tests call the pure
 * calculations directly.
 */
namespace WispBrawlers.Tests.Skills;

public sealed class MeleeAndShotTests
{
    [Fact]
    public void A_press_from_up_to_three_units_on_either_side_lands_once_with_every_archetype()
    {
        using var game = TestGame.Bare();
        foreach (var model in HeroModel.All.Where(model => model.Skin == 0))
        {
            game.EnterFight(hero: model.HeroId, enemy: model.HeroId);
            game.Enemy.Ki = 0;
            foreach (var x in new[] { -3, -2, -1, -0.1f, 0, 0.1f, 1, 2, 3 })
            {
                game.Place(heroX: x, enemyX: 0);
                game.Enemy.Hp = game.Enemy.MaxHp;

                game.Press(Control.Melee);
                game.Run(seconds: 0.7);

                // One strike is worth half of Damage. The exact comparison also catches a second
                // landing, which would bring the loss to a whole Damage.
                Assert.True(game.Enemy.Hp == game.Enemy.MaxHp - game.Hero.Damage / 2, $"{model.Group} from {x}");
            }
        }
    }

    [Theory]
    [InlineData(-3, Field.GroundY)]
    [InlineData(-0.2f, Field.GroundY)]
    [InlineData(1, Field.GroundY)]
    [InlineData(2, 2)]
    public void Three_taps_deal_two_halves_and_a_double_that_knocks_down(float x, float y)
    {
        using var game = TestGame.InFight();
        (game.Hero.Position, game.Enemy.Position, game.Enemy.Ki) = (new(x, y, 0), new(0, y, 0), 0);

        for (var tap = 0; tap < 3; tap++)
        {
            game.Press(Control.Melee);
            game.Run(seconds: 0.25);
        }

        // The strikes take 0.5, 0.5 and 2 times Damage, which makes 3.
        Assert.Equal(game.Enemy.MaxHp - 3 * game.Hero.Damage, game.Enemy.Hp);
        // The same three taps raise the hit counter to 6 but the highest combo only to 3, so the
        // two must not be taken for one measure.
        Assert.Equal((true, 104, 6, 3), (game.Enemy.IsFalling, game.Hero.Ki, game.Match.countHitDamePlayer, game.Match.hitComboHightest));
    }

    [Theory]
    [InlineData(0.15, 1)]
    [InlineData(0.25, 2)]
    public void Taps_too_close_together_start_one_strike(double apart, int strikes)
    {
        using var game = TestGame.InFight();

        game.Press(Control.Melee);
        // The presses are to be the given time apart, and the first one already takes two ticks of
        // it.
        game.Run(apart - 2 * Time.RealDelta);
        game.Press(Control.Melee);

        // The hero's place tells how many strikes began: each carries it two units on from -4, so
        // one ends at -2 and two end at 0.
        Assert.Equal(-4 + 2 * strikes, game.Hero.Position.X);
    }

    [Fact]
    public void Every_heros_combo_comes_out_at_any_steady_pace_of_tapping()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        // Keeps the first hero for each distinct first active skill, since heroes that share it
        // would repeat the same combo.
        var heroes = Enumerable.Range(0, HeroModel.All.Count).DistinctBy(id => DataCache.arrCharData[id].lstActiveSkill[0]).ToList();
        foreach (var hero in heroes)
        {
            game.EnterFight(hero);
            for (var ticksApart = 4; ticksApart <= 24; ticksApart++)
            {
                // A second of rest lets the previous pace's combo lapse, so that its presses don't
                // count towards this one.
                game.Run(seconds: 1);
                game.Place(heroX: -14, enemyX: 4);
                // Taps for at most a second of game time and stops once the finisher has begun,
                // because a further press could change the count checked below.
                for (var tick = 0; tick < Engine.TicksPerSecond && !game.Hero.isSpecialMeleeAtk; tick += ticksApart)
                {
                    game.Press(Control.Melee);
                    // Press takes two ticks itself, so the wait is shorter by two; at the fastest
                    // pace of 4, two ticks remain.
                    game.Tick(ticksApart - 2);
                }

                Assert.True(game.Hero.timePressed == ActiveSkill_MeleeAtk.ComboLength, $"hero {hero}, {ticksApart} ticks apart");
            }
        }
    }

    [Fact]
    public void A_finisher_that_is_cut_short_never_opens_its_collider()
    {
        using var game = TestGame.InFight();
        game.Place(heroX: -14, enemyX: 4);
        for (var tap = 0; tap < 3; tap++)
        {
            // The wait comes before the press here, so the loop ends on the third tap and the
            // finisher has only just begun when it is cut short.
            game.Run(seconds: 0.25);
            game.Press(Control.Melee);
        }

        Assert.True(game.Hero.isSpecialMeleeAtk);
        game.Hero.OnHit();
        game.Run(seconds: 0.2);

        Assert.False(game.Hero.collMeleeSpecial.Active);
    }

    [Fact]
    public void Every_heros_shot_hits_for_half_its_damage_from_either_side_and_returns_to_the_pool()
    {
        using var game = TestGame.Bare();
        for (var id = 0; id < HeroModel.All.Count; id++)
        {
            game.EnterFight(hero: id, enemy: id);
            game.Press(Control.Skill1);
            game.Run(seconds: 2);
            // The enemy has to be back on its feet before it can be told to shoot.
            game.RunUntil(() => !game.Enemy.IsDown);
            game.Enemy.Ki = 0;
            game.EnemyDoes(AIState.Skill1State);
            game.Run(seconds: 2);

            // Brannock's blast adds half again by itself.
            var share = game.Hero.Archetype == Characters.Brannock ? 0.75f : 0.5f;
            // The id is part of both tuples so that a failure names the hero.
            Assert.Equal((id, game.Enemy.MaxHp - game.Hero.Damage * share), (id, game.Enemy.Hp));
            Assert.Equal((id, game.Hero.MaxHp - game.Enemy.damesSkill * share), (id, game.Hero.Hp));
            // The hero's own hit has dropped out of its counter by now, while the enemy's shot
            // counts as one.
            Assert.Equal((0, 1), (game.Match.countHitDamePlayer, game.Match.countHitDameEnemy));
            Assert.Empty(Scene.All<BaseSkill>());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-3)]
    public void A_shot_that_flies_up_or_down_or_nowhere_returns_to_the_pool(float above)
    {
        using var game = TestGame.InFight();
        // With the collider off the shot can't end by hitting, so it has to find its way back to
        // the pool without a target.
        game.Enemy.boxCollider2D.Enabled = false;

        // The offset sets the flight: from 3 above the enemy the shot goes down, from 3 below it
        // goes up, and at 0 it starts on its target and has no direction to take.
        game.Hero.Bind(Pool.Spawn(Skill1Templates.All[0], game.Enemy.Position + new Vector3(0, above, 0)), 1, HitSettings.Shot);
        game.Run(seconds: 2);

        Assert.Empty(Scene.All<BaseSkill>());
    }

    [Fact]
    public void A_child_collider_hits_for_its_parent_and_spares_its_own_side()
    {
        using var game = TestGame.InFight();
        var box = new Node { LocalPosition = game.Hero.Position };
        box.Add<SkillHitCollider>();
        var child = box.AddChild(new Node());
        child.Add(new CircleCollider(0.3f));
        child.Add(new ChildCollision { isVorgul = true });
        game.Hero.Bind(Scene.Add(box), damageFactor: 3.5f, HitSettings.Finisher);
        game.Tick();
        // The box starts on its own caster, and a hit would have removed the child. That it still
        // exists shows that the caster's side was passed over.
        Assert.True(child.Exists());

        box.Position = game.Enemy.Position;
        game.Tick();

        // The 70 is 3.5 times a base damage of 20. The hit counts as 3, because the part of a
        // multiple is dropped.
        Assert.Equal((game.Hero.MaxHp, game.Enemy.MaxHp - 70), (game.Hero.Hp, game.Enemy.Hp));
        Assert.Equal((3, false), (game.Match.countHitDamePlayer, child.Exists()));
    }

    /// <summary>
    /// The multiple is cut to a whole number and kept from 1 to 100: 35 / 10 gives 3, 5 / 10 is
    /// raised to 1 and 5000 / 10 is held at 100. A base of zero counts as one hit.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 1)]
    [InlineData(35, 10, 3)]
    [InlineData(5000, 10, 100)]
    [InlineData(50, 0, 1)]
    [InlineData(0, 0, 1)]
    public void A_hit_counts_its_multiples_of_the_base_damage(float damage, float damageBase, int hits) =>
        Assert.Equal(hits, BaseSkill.HitsCounted(damage, damageBase));

    /// <summary>
    /// Targets on the left get angles from the negative side: for (-1, 1) the slope gives -45, and
    /// 180 less makes -225. That points the same way as 135, but code that compares or blends the
    /// angles would see a difference.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, 0, -180)]
    [InlineData(-1, 1, -225)]
    public void Aiming_points_the_x_axis_at_the_target(float x, float y, float angle) =>
        Assert.Equal(angle, BaseSkill.AimAngle(Vector3.Zero, new Vector3(x, y, 0)), tolerance: 1e-3);
}
