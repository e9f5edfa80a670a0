/*
 * Drives the hero through the same controls a player has and checks movement, guarding, charging,
 * skills and the special form. Hold, Press, Click and the pointer calls feed input, Tick or Run
 * lets the match act on it, and the assertions then read the hero, the enemy or the text on
 * screen. Place and direct writes to KI set up exact limits, so the order of input, tick and write
 * matters in the guard tests. Expected numbers rest on the default fight: hero with 100 KI and 20
 * damage, enemy at X 4.
 */
namespace WispBrawlers.Tests.Battle;

public sealed class HeroTests
{
    [Theory]
    [InlineData(GameMode.Story, 1200, 40)]
    [InlineData(GameMode.Versus, 1200, 40)]
    [InlineData(GameMode.Trainning, 1200, 10)]
    [InlineData(GameMode.Pvp, 2400, 40)]
    public void Stats_follow_the_level_and_the_mode(GameMode mode, float hp, float damage)
    {
        using var game = TestGame.InFight(mode: mode, level: 10);

        Assert.Equal((hp, hp, damage), (game.Hero.MaxHp, game.Hero.Hp, game.Hero.Damage));
        // Maximum KI and speed are the same in all four modes; the fight begins with half the KI,
        // 115 of 230.
        Assert.Equal((230, 115, 8.75f), (game.Hero.MaxKi, game.Hero.Ki, game.Hero.MoveSpeed));
        Assert.Equal(1.12f, game.Hero.incPowerKI, tolerance: 1e-5);
    }

    [Theory]
    [InlineData(45, MoveType.Foward)]
    [InlineData(135, MoveType.Foward)]
    [InlineData(-45, MoveType.Up)]
    [InlineData(-135, MoveType.Back)]
    [InlineData(135.1f, MoveType.Down)]
    public void The_knob_has_four_sectors(float angle, MoveType expected) => Assert.Equal(expected, CharController.DirectionOf(angle));

    [Fact]
    public void Flies_lands_and_stops_at_the_bounds()
    {
        using var game = TestGame.InFight();

        game.Hold(Control.Up, seconds: 2);
        Assert.Equal((6, false), (game.Hero.Position.Y, game.Hero.IsOnGround));

        game.Hold(Control.Down, seconds: 2);
        Assert.InRange(game.Hero.Position.Y, -4.26f, -4.24f);
        Assert.True(game.Hero.IsOnGround);

        game.Hold(Control.Left, seconds: 3);
        // Here the distance to the enemy stops the hero, at about 18 units, before the edge of the
        // arena does.
        Assert.InRange(game.Enemy.Position.X - game.Hero.Position.X, 18, 18.3f);

        game.Hold(Control.Right, seconds: 6);
        Assert.Equal(16.8f, game.Hero.Position.X);
    }

    [Fact]
    public void Takes_steps_on_the_floor_and_dashes_in_the_air()
    {
        using var game = TestGame.InFight();
        string ShownWhile(Control control)
        {
            game.Hold(control);
            game.Run(seconds: 0.3);
            // Read before the release, since letting go of the key ends the movement whose clip is
            // wanted.
            var clip = game.Hero.skeletonAnimated.Skeleton.ClipName;
            game.Release(control);
            return clip;
        }

        Assert.Equal(("run", "backpedal"), (ShownWhile(Control.Right), ShownWhile(Control.Left)));
        // Once the hero is off the floor, the same two keys must show the dashes instead of the
        // steps.
        game.Hold(Control.Up, seconds: 1);
        Assert.Equal(("forward", "back"), (ShownWhile(Control.Right), ShownWhile(Control.Left)));
    }

    [Fact]
    public void A_match_opens_in_four_direction_mode_and_the_button_switches_to_eight()
    {
        using var game = TestGame.InFight();
        Assert.True(game.Shows("Move 4 Dir"));
        var before = game.Hero.Position;
        game.Hold(Control.Right);
        game.Hold(Control.Up, seconds: 0.3);
        game.Release(Control.Right);
        game.Release(Control.Up);
        Assert.True(game.Hero.Position.X > before.X + 1);
        // Up was held together with Right but must not lift the hero into flight in this mode.
        Assert.InRange(game.Hero.Position.Y, Field.GroundY, Field.LowestFlightY);

        // The label names the mode in force, so clicking the one for four directions switches to
        // eight.
        game.Click(Key.HudMove4);
        before = game.Hero.Position;
        game.Hold(Control.Right);
        game.Hold(Control.Up, seconds: 0.3);

        Assert.True(game.Hero.Position.X > before.X + 1 && game.Hero.Position.Y > before.Y + 1);
        Assert.True(game.Shows("Move 8 Dir"));
    }

    [Fact]
    public void Four_direction_mode_keeps_nothing_of_a_diagonal()
    {
        using var game = TestGame.InFight();
        game.Click(Key.HudMove4);
        game.Hold(Control.Right);
        game.Hold(Control.Up, seconds: 0.3);
        game.Release(Control.Right);
        game.Click(Key.HudMove8);
        var before = game.Hero.Position;

        game.Hold(Control.Up, seconds: 0.3);

        // Compared exactly, because even a small rest of the earlier sideways movement would be
        // wrong.
        Assert.Equal(before.X, game.Hero.Position.X);
        Assert.True(game.Hero.Position.Y > before.Y);
        Assert.True(game.Shows("Move 4 Dir"));
    }

    [Fact]
    public void The_mouse_works_the_knob_and_the_buttons()
    {
        using var game = TestGame.InFight();
        var pull = game.Match.Knob.ScreenCenter + new Vector2(50, 0);

        // Pulling the knob to the right for 0.7 seconds brings the hero close enough for the punch
        // that follows.
        game.Device.PointerDown(pull);
        game.Run(seconds: 0.7);
        game.Device.PointerUp(pull);
        game.Click(game.Match.Hud.Controls[Control.Melee]);
        game.Run(seconds: 0.4);

        Assert.Equal(game.Enemy.MaxHp - game.Hero.Damage / 2, game.Enemy.Hp);
    }

    [Fact]
    public void Charging_adds_its_step_each_tick_up_to_the_maximum()
    {
        using var game = TestGame.InFight();

        game.Hold(Control.Charge);
        game.Tick(10);
        // Ten ticks of 1.08 on top of the starting 100 give 110.8.
        Assert.Equal(100 + 10 * 1.08f, game.Hero.Ki, tolerance: 1e-3);

        game.Run(seconds: 3);
        Assert.Equal(game.Hero.MaxKi, game.Hero.Ki);
    }

    [Fact]
    public void A_fallen_hero_stops_charging_though_the_key_is_still_down()
    {
        using var game = TestGame.InFight();
        game.Hold(Control.Charge);
        game.Tick(2);
        game.Hero.TakeDamage(game.Hero.Hp, attacker: null, game.Hero.Position, HitSettings.Shot);
        // Taken after the fatal blow, so that only KI gained by a fallen hero would make a
        // difference.
        var ki = game.Hero.Ki;

        game.Run(seconds: 1.2);

        Assert.Equal((ki, false), (game.Hero.Ki, game.Hero.effChargeKI.Active));
    }

    [Fact]
    public void A_release_after_the_end_of_the_match_still_counts()
    {
        using var game = TestGame.InFight();
        game.Hold(Control.Charge);
        game.Tick();
        game.Defeat(game.Enemy);

        // If this release were dropped because the match is over, the hero would go on charging.
        game.Release(Control.Charge);
        game.Tick();

        Assert.False(game.Hero.IsChargeKI);
    }

    [Theory]
    [InlineData(10, 0, 70, 100, false)]
    [InlineData(9.9f, 9.9f, 100, 100, true)]
    public void A_guard_takes_a_skill_for_10_ki_or_breaks(float ki, float kiLeft, float least, float most, bool flinches)
    {
        using var game = TestGame.InFight();
        game.Hold(Control.Block);
        game.Tick();
        // Lowered only once the guard is up, because a guard cannot be raised with less than 10 KI
        // and the 9.9 case would never start.
        game.Hero.Ki = ki;

        game.Hero.TakeDamage(100, attacker: null, default, HitSettings.Shot);

        Assert.InRange(game.Hero.MaxHp - game.Hero.Hp, least, most);
        // With exactly 10 the guard pays and holds. With 9.9 it takes no KI, breaks, and lets the
        // full damage through.
        Assert.Equal((kiLeft, flinches, !flinches), (game.Hero.Ki, game.Hero.IsHit, game.Hero.IsBlock));
    }

    [Theory]
    [InlineData(9.99f, false)]
    [InlineData(10, true)]
    public void The_guard_goes_up_only_with_10_ki(float ki, bool guards)
    {
        using var game = TestGame.InFight();
        game.Hero.Ki = ki;

        game.Hold(Control.Block);
        game.Tick();

        // KI is unchanged in both cases: raising the guard needs 10 but does not spend them.
        Assert.Equal((guards, guards, ki), (game.Hero.IsBlock, game.Hero.effShield.Active, game.Hero.Ki));
    }

    [Theory]
    [InlineData(true, 100, 95, 0)]
    [InlineData(true, 4.9f, 4.9f, 1)]
    [InlineData(false, 100, 100, 1)]
    public void A_punch_costs_a_guard_5_ki_and_anyone_else_the_enemys_damage(bool guards, float ki, float kiLeft, int blows)
    {
        using var game = TestGame.InFight();
        game.Place(heroX: 0, enemyX: 2.5f);
        if (guards)
            game.Hold(Control.Block);
        game.Tick();
        // Written after the guard has gone up, otherwise 4.9 KI would prevent it instead of
        // breaking it.
        game.Hero.Ki = ki;

        game.EnemyDoes(AIState.MeleeState);
        game.Run(seconds: 0.3);

        Assert.Equal((kiLeft, game.Hero.MaxHp - blows * game.Enemy.damesSkill), (game.Hero.Ki, game.Hero.Hp));
        Assert.Equal((blows, blows == 0), (game.Match.countHitDameEnemy, game.Hero.IsBlock));
    }

    [Fact]
    public void The_enemys_finishing_blow_takes_twice_its_damage_counts_two_hits_and_knocks_down()
    {
        using var game = TestGame.InFight();
        game.Place(heroX: 0, enemyX: 0.5f);

        // Switching the collider on directly skips the combo that leads up to this blow, and one
        // tick is enough for it to land.
        game.Enemy.ActiveCollider(HitCollider.Special, isAtk: true);
        game.Tick();

        Assert.Equal(game.Hero.MaxHp - 2 * game.Enemy.damesSkill, game.Hero.Hp);
        Assert.Equal((2, true), (game.Match.countHitDameEnemy, game.Hero.IsFalling));
    }

    [Theory]
    [InlineData(16, 15, true, 16.8f)]
    [InlineData(-2, 0, true, -9)]
    [InlineData(-8.9f, 9, false, -9)]
    public void A_knock_back_stays_in_the_arena_and_within_reach(float heroX, float enemyX, bool knockDown, float landsAt)
    {
        using var game = TestGame.InFight();
        game.Place(heroX, enemyX);

        game.Hero.TakeDamage(1, attacker: null, default, HitSettings.Shot with { KnockDown = knockDown });
        game.Run(seconds: 4);

        // A knock-down throws 7 units: from -2 to -9, while from 16 it is cut off at the arena's
        // edge, 16.8. In the third case the hero stops at -9, because that is 18 away from the
        // enemy at 9.
        Assert.Equal(landsAt, game.Hero.Position.X, tolerance: 1e-4);
        Assert.False(game.Hero.IsHit || game.Hero.IsDown);
    }

    [Fact]
    public void Knocked_out_of_the_air_it_lands_and_gets_up()
    {
        using var game = TestGame.InFight();
        game.Hold(Control.Up, seconds: 2);

        game.Hero.TakeDamage(1, attacker: null, default, HitSettings.Finisher);
        game.Run(seconds: 4);

        Assert.InRange(game.Hero.Position.Y, Field.GroundY, -4.2f);
        Assert.True(game.Hero.IsOnGround);
        Assert.Equal(FighterState.Idle, game.Hero.anim.State);
    }

    [Fact]
    public void A_teleport_strikes_from_behind_and_cools_down()
    {
        using var game = TestGame.InFight();

        game.Press(Control.Teleport);
        game.Run(seconds: 0.2);
        // 0.8 beyond the enemy at 4, on the side away from where the hero came.
        Assert.Equal(4.8f, game.Hero.Position.X, tolerance: 1e-4);
        game.Run(seconds: 0.5);
        game.Press(Control.Teleport);

        // The teleport costs 25 and its hit returns 2. The second press falls into the cooldown
        // and costs nothing.
        Assert.Equal(100 - 25 + 2, game.Hero.Ki);
        Assert.Equal(game.Enemy.MaxHp - game.Hero.Damage / 2, game.Enemy.Hp);
        Assert.True(game.Shows("1.2"));
        game.Run(seconds: 1.3);
        // The countdown has to disappear when it ends rather than stay at zero.
        Assert.False(game.Shows("0.0"));
    }

    [Fact]
    public void Each_teleport_swirls_in_its_fighters_colour_where_it_leaves_and_where_it_lands()
    {
        using var game = TestGame.InFight(hero: 0, enemy: 4);
        // Looks up the live swirls in the pool by the template's name. The newest comes last,
        // which the assertions below rely on.
        List<Node> Swirls() => [.. Pool.Spawned.Where(node => node.Name == game.Match.lstEffSkill[SkillEffects.Blink].Name)];
        var start = game.Hero.Position;

        game.Press(Control.Teleport);
        Assert.Equal(start.X, Assert.Single(Swirls()).Position.X, tolerance: 0.8);
        game.Run(seconds: 0.25);
        Assert.Equal(game.Hero.Position.X, Swirls()[^1].Position.X, tolerance: 0.8);
        Assert.Equal(Inks.Of(game.Hero.ColorKI), Swirls()[^1].All<ParticleSystem>().First().StartColor);

        game.Run(seconds: 1);
        Assert.Empty(Swirls());

        start = game.Enemy.Position;
        game.EnemyDoes(AIState.TeleportState);
        game.Run(seconds: 0.25);
        // Both swirls are still alive after a quarter of a second, first the one at the departure
        // and then the one at the landing.
        Assert.Equal([start.X, game.Enemy.Position.X], Swirls().Select(swirl => swirl.Position.X), (a, b) => MathF.Abs(a - b) < 0.8f);
    }

    [Theory]
    [InlineData(Control.Skill1, 15, 0, false)]
    [InlineData(Control.Skill1, 14.9f, 14.9f, true)]
    [InlineData(Control.Power1, 100, 0, false)]
    [InlineData(Control.Power1, 99.9f, 99.9f, true)]
    [InlineData(Control.Power2, 150, 0, false)]
    [InlineData(Control.Power2, 149.9f, 149.9f, true)]
    public void A_skill_needs_its_whole_price(Control skill, float ki, float left, bool refused)
    {
        using var game = TestGame.InFight();
        game.Hero.Ki = ki;

        game.Press(skill);

        Assert.Equal((left, refused), (game.Hero.Ki, game.Shows(Key.NotEnoughKI)));
        // True in both cases: a refused skill was too dear, and a paid one leaves 0 KI, too little
        // for the next.
        Assert.True(game.Match.Hud.Controls[skill].LacksKi);
    }

    [Fact]
    public void The_special_form_runs_its_time_and_has_the_uses_and_cooldown_of_its_stage()
    {
        using var game = TestGame.InFight(breakthrough: 3);
        // The table counts from 0, so breakthrough 3 is entry 2.
        var stage = HeroTable.BreakThroughs[2];
        var plain = game.Hero.Damage;

        game.Press(Control.Special);
        // The enemy is frozen during the transformation, before the form itself begins.
        Assert.True(game.Enemy.GetSetisFeeze);
        game.RunUntil(() => game.Hero.isUsingBreakThrough);
        Assert.Equal(plain * (1 + stage.percentIncrease / 100f), game.Hero.Damage);
        Assert.Equal(stage.timeCooldown, game.Match.btnSkillCanvas.imgCdSpecialSkill.Length);
        Assert.Equal(Restraint.None, game.Match.Holds.Current);

        game.Run(stage.timeDuring + 0.3);
        Assert.Equal((plain, false), (game.Hero.Damage, game.Hero.IsAuraOn));

        game.Run(stage.timeCooldown);
        game.Press(Control.Special);
        // The cooldown is over by now, so it is the limit on uses that refuses the second
        // transformation.
        Assert.False(game.Hero.isTransformSpecial);
        Assert.True(game.Match.Hud.Controls.objLimistUseBreak.Active);
    }

    [Fact]
    public void Attack_abilities_berserk_and_the_special_form_neither_erase_nor_compound_each_other()
    {
        using var game = TestGame.InFight(breakthrough: 1);
        game.Match.AddItem(ItemPCMode.Berseker);
        game.Match.AddItem(ItemPCMode.AtkUpLv1);
        game.Press(Control.Special);
        game.Run(seconds: 2);

        // Two blows of a quarter take the hero to half its health, which brings berserk into play
        // while the form is active.
        game.Hero.TakeDamage(game.Hero.MaxHp / 4, attacker: null, default, HitSettings.Shot);
        game.Hero.TakeDamage(game.Hero.MaxHp / 4, attacker: null, default, HitSettings.Shot);
        game.Match.AddItem(ItemPCMode.AtkUpLv2);
        // Each bonus multiplies once, whatever the order they came in: 20 becomes 22, 26.4, 39.6
        // and finally 49.5.
        Assert.Equal(20 * 1.1f * 1.2f * 1.5f * 1.25f, game.Hero.Damage, tolerance: 1e-3);

        game.Run(seconds: 9);
        // Only the factor 1.25 has run out; the other three still give 39.6, so its end took
        // nothing else with it.
        Assert.Equal(20 * 1.1f * 1.2f * 1.5f, game.Hero.Damage, tolerance: 1e-3);
    }
}
