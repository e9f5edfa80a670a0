/*
 * Checks the charged skills and the match's own finisher by what a cast does to the opponent and
 * the field. Most tests start with Duel, which sets a hero against its double, then cast and wait
 * until the match is tidy, so that late hits and cleanup are included. Multiple turns the health
 * lost in one cast into multiples of the caster's base damage. The others break into a running
 * skill, by removing its objects, casting a second one or replacing the enemy, and check that the
 * match recovers.
 */
namespace WispBrawlers.Tests.Skills;

public sealed class PowerSkillTests
{
    /// <summary>
    /// The last two columns differ where a skill is worth more from one side. Zelkor0's cast takes
    /// 14 from the enemy but 8 from the hero, as a summoned figure's beam has a factor of 7 for the
    /// hero and 4 for the enemy.
    /// </summary>
    [Theory]
    [InlineData(HeroID.Korvath0, Control.Power1, 4, 4)]
    [InlineData(HeroID.Braxo0, Control.Power1, 4, 4)]
    [InlineData(HeroID.Velgard0, Control.Power1, 4, 4)]
    [InlineData(HeroID.Velgard1, Control.Power1, 7, 7)]
    [InlineData(HeroID.Nocthar0, Control.Power1, 4, 1)]
    [InlineData(HeroID.Glimbor0, Control.Power1, 4, 4)]
    [InlineData(HeroID.Velgard0, Control.Power2, 7, 7)]
    [InlineData(HeroID.Skarn2, Control.Power2, 8, 8)]
    [InlineData(HeroID.Zelkor0, Control.Power2, 14, 8)]
    [InlineData(HeroID.Wyllix0, Control.Power2, 8, 8)]
    [InlineData(HeroID.Vorgul1, Control.Power2, 7, 7)]
    [InlineData(HeroID.Vorgul2, Control.Power2, 8, 8)]
    [InlineData(HeroID.Umbrax0, Control.Power2, 4, 4)]
    public void A_skill_deals_its_multiple_of_the_base_damage(HeroID hero, Control skill, float byHero, float byEnemy)
    {
        using var game = Duel(hero);

        // Both casts share one game; Multiple restores health and places first, so the second
        // result doesn't include the first.
        Assert.Equal(byHero, Multiple(game, game.Hero, skill), precision: 1);
        Assert.Equal(byEnemy, Multiple(game, game.Enemy, skill), precision: 1);
    }

    [Theory]
    [InlineData(HeroID.Quorin0, Control.Power1, "Flutter", 7)]
    [InlineData(HeroID.Brannock0, Control.Power1, "FallingStar", 8)]
    [InlineData(HeroID.Dremma0, Control.Power1, "SporePod", 1)]
    [InlineData(HeroID.Vorgul2, Control.Power1, "Rack blade", 20)]
    [InlineData(HeroID.Korvath0, Control.Power2, "SkyLantern", 10)]
    [InlineData(HeroID.Korvath2, Control.Power2, "Searchlight", 8)]
    [InlineData(HeroID.Nocthar0, Control.Power2, "Jellyfish", 15)]
    [InlineData(HeroID.Fenwyth0, Control.Power2, "FoxSpirit", 5)]
    [InlineData(HeroID.Vorgul0, Control.Power2, "FallingStar", 12)]
    public void A_skill_puts_out_its_number_of_objects(HeroID hero, Control skill, string name, int count)
    {
        using var game = Duel(hero);
        game.Cast(game.Hero, skill);

        // A pooled node can come back as a new object within the same cast. Its Life tells the two
        // uses apart; by node alone they would count as one.
        HashSet<(Node, int Life)> seen = [];
        for (var tick = 0; tick < 7 * Engine.TicksPerSecond; tick++)
        {
            // Looks before each tick, because an object may be gone again long before the seven
            // seconds are over.
            seen.UnionWith(game.SkillObjects.Where(node => node.Name == name).Select(node => (node, node.Life)));
            game.Tick();
        }

        Assert.Equal(count, seen.Count);
    }

    [Theory]
    [InlineData(HeroID.Skarn0)]
    [InlineData(HeroID.Braxo2)]
    [InlineData(HeroID.Velgard0)]
    [InlineData(HeroID.Tashvek0)]
    [InlineData(HeroID.Gronmar0)]
    [InlineData(HeroID.Vorgul2)]
    public void An_ultimate_whose_prepared_objects_are_gone_fires_nothing_and_ends(HeroID hero)
    {
        using var game = Duel(hero);
        game.Cast(game.Hero, Control.Power2);
        game.Run(seconds: 0.5);

        // The list is copied first, since recycling takes nodes out of the collection being read.
        // Only nodes that carry a skill go; the caster stays in its cast and has to end it without
        // them.
        game.SkillObjects.Where(node => node.Get<BaseSkill>() != null).ToList().ForEach(Pool.Recycle);

        game.AssertTidyAfterwards();
        Assert.Equal(game.Enemy.MaxHp, game.Enemy.Hp);
    }

    [Theory]
    [InlineData(HeroID.Vorgul1, Control.Power2)]
    [InlineData(HeroID.Vorgul2, Control.Power2)]
    [InlineData(HeroID.Vorgul2, Control.Power1)]
    public void A_skill_that_is_destroyed_while_it_holds_the_match_lets_go(HeroID hero, Control skill)
    {
        using var game = Duel(hero);
        game.Cast(game.Enemy, skill);
        game.RunUntil(() => game.Enemy.GetSetisFeeze);
        // Waits well into the hold and checks that it still lasts, so that the objects are
        // destroyed while the match really is held and not after a normal release.
        game.Run(seconds: 0.7);
        Assert.True(game.Enemy.GetSetisFeeze);

        // Destroyed, not recycled: the skill has to let go of the match even when its node is torn
        // down and doesn't go back to the pool.
        game.SkillObjects.ToList().ForEach(node => node.Destroy());

        game.AssertTidyAfterwards();
    }

    [Fact]
    public void A_swallowed_fighter_leaves_no_afterimages()
    {
        using var game = Duel(HeroID.Vorgul1);
        game.Cast(game.Hero, Control.Power2);

        game.RunUntil(() => !game.Enemy.skeletonAnimated.Enabled);
        Assert.False(game.Enemy.ghostTrail.Enabled);

        game.AssertTidyAfterwards();
        // The tidy check looks at whether a trail is being drawn, not at whether the component is
        // enabled, so its return is checked here.
        Assert.True(game.Enemy.ghostTrail.Enabled);
    }

    [Fact]
    public void Summons_fire_upward_at_an_opponent_in_the_air()
    {
        using var game = Duel(HeroID.Zelkor0);
        // Lifted before the cast, so that the figures have to aim up at it from the start.
        game.Enemy.Position = new Vector3(4, 4, 0);

        game.Cast(game.Hero, Control.Power2);

        game.AssertTidyAfterwards();
        Assert.True(game.Enemy.Hp < game.Enemy.MaxHp);
    }

    [Fact]
    public void A_second_black_sun_is_refused_without_ending_the_first()
    {
        using var game = Duel(HeroID.Vorgul1);
        game.Place(heroX: -8, enemyX: 8);
        game.Cast(game.Hero, Control.Power2);
        game.Cast(game.Enemy, Control.Power2);
        // The enemy's cast has to reach its power stage, where it would put out a sun of its own,
        // before the count below means anything.
        game.RunUntil(() => game.Enemy.IsPowerSkill);
        game.Tick(2);

        Assert.Equal(TargetType.Player, Assert.Single(game.SkillObjects, node => node.Name == "BlackSun").Require<BaseSkill>().types);
        // The refused cast must leave the flag alone, as it still belongs to the hero's sun.
        Assert.True(game.Match.isUltimateVorgul68);
        game.AssertTidyAfterwards();
    }

    [Fact]
    public void A_throw_lands_straight_above_and_takes_as_long_the_second_time()
    {
        using var game = Duel(HeroID.Tashvek0);

        int Throw()
        {
            game.Place(heroX: -8, enemyX: 0);
            game.Enemy.Position = new Vector3(0, 3, 0);
            // Full health is what arms the wait below: with damage left from the first throw, the
            // second would seem to land at once.
            game.MakeSturdy();
            // Keg and enemy share the same x, so the throw has no sideways distance to work with,
            // only a height from -4 to 3.
            var keg = game.Match.arrPrefabSkillPower2Fablion[Power2Object.Keg].Spawn(game.Hero, new Vector3(0, -4, 0));
            game.Hero.Bind(keg, damageFactor: 1, HitSettings.Shot).Action();
            var thrownAt = Time.Tick;
            game.RunUntil(() => game.Enemy.Hp < game.Enemy.MaxHp);
            var ticks = (int)(Time.Tick - thrownAt);
            game.AssertTidyAfterwards();
            return ticks;
        }

        // Both throws run in one game, so anything the first leaves on a reused keg shows up as a
        // different flight time.
        Assert.Equal(Throw(), Throw());
    }

    [Fact]
    public void A_slot_works_on_the_enemy_that_stands_there_now_and_that_enemy_casts_as_itself()
    {
        using var game = Duel(HeroID.Zentrel1);
        // The result is of no interest. The cast makes the slot work once on the first enemy, so
        // that a reference kept from it would show after the change.
        Multiple(game, game.Hero, Control.Power1);

        VariableSystem.idEnemyVerus = (int)HeroID.Altrex0;
        // The player isn't loaded again, so the hero and its used slot meet a new enemy.
        game.Match._Init(isLoadPlayer: false);
        game.RunUntil(() => game.Match.isStartMatch);

        Assert.True(Multiple(game, game.Hero, Control.Power1) >= 4);
        game.Cast(game.Enemy, Control.Power1);
        // The beam belongs to the new enemy's hero, so its appearance shows that the slot no
        // longer casts as Zentrel1.
        game.RunUntil(() => game.SkillObjects.Any(node => node.Name == "PrismBeam"));
    }

    [Fact]
    public void The_destruction_finisher_dims_the_music_and_ends_any_enemy()
    {
        using var game = Duel(HeroID.Korvath0);

        game.Match.skillDestroy.Open();
        game.Tick();
        Assert.Equal(GameManager.QuietMusic, game.Match.audioMusic.Volume);
        game.RunUntil(() => !game.IsOpen<SkillDestroyAll>());
        game.Tick(2);

        // Duel has made the enemy sturdy, so the finisher has to take all of its health whatever
        // the amount.
        Assert.Equal(0, game.Enemy.Hp);
        Assert.Equal(GameManager.LoudMusic, game.Match.audioMusic.Volume); // Back to the fight's level, no louder.
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_finishers_strike_obeys_the_sound_switch(bool isOn)
    {
        using var game = Duel(HeroID.Korvath0);
        VariableSystem.IsSound = isOn;

        game.Match.skillDestroy.Open();
        game.Run(seconds: 1);

        Assert.Equal(isOn, game.Match.skillDestroy.strikeSound!.IsPlaying);
    }

    [Theory]
    [InlineData(HeroID.Zentrel1, false, Control.Power1, 2)]
    [InlineData(HeroID.Zentrel1, false, Control.Power1, -2)]
    [InlineData(HeroID.Skarn1, true, Control.Power2, -2)]
    [InlineData(HeroID.Skarn1, false, Control.Power2, -2)]
    [InlineData(HeroID.Skarn1, false, Control.Power2, 2)]
    public void A_dash_begun_less_than_a_unit_off_the_opponent_ends_at_its_height(HeroID hero, bool byHero, Control skill, float rise)
    {
        (float Low, float High, float Multiple) Dash(float gap)
        {
            using var game = Duel(hero);
            var caster = byHero ? (Fighter)game.Hero : game.Enemy;
            var opponent = caster.Opponent;
            var floor = Field.GroundY + 2;
            // The sign of rise says who is higher. At 2 the opponent stands two units above the
            // caster, at -2 the caster stands two above the opponent; the lower one is two units
            // over the ground either way.
            opponent.Position = new Vector3(0, rise > 0 ? floor + rise : floor, 0);
            caster.Position = new Vector3(gap, rise > 0 ? floor : floor - rise, 0);
            game.Tick();

            game.Cast(caster, skill);
            // Starts from the height at the cast and widens with each tick, so an overshoot that
            // is corrected later still shows.
            var (low, high) = (caster.Position.Y, caster.Position.Y);
            for (var tick = 0; tick < 3 * Engine.TicksPerSecond; tick++)
            {
                game.Tick();
                (low, high) = (MathF.Min(low, caster.Position.Y), MathF.Max(high, caster.Position.Y));
            }

            game.AssertTidyAfterwards();
            return (low, high, (opponent.MaxHp - opponent.Hp) / caster.DamageBase);
        }

        // The path has to span exactly the caster's first height and the opponent's: for a rise of
        // 2, from GroundY + 2 to GroundY + 4. Going past either end fails, and so does stopping
        // short.
        var (start, end) = rise > 0 ? (Field.GroundY + 2, Field.GroundY + 2 + rise) : (Field.GroundY + 2 - rise, Field.GroundY + 2);
        foreach (var gap in (float[])[0.5f, -0.5f, 0.9f])
        {
            var (low, high, multiple) = Dash(gap);
            Assert.Equal(MathF.Min(start, end), low, tolerance: 0.05);
            Assert.Equal(MathF.Max(start, end), high, tolerance: 0.05);
            // The doubles of the snare dive at where the opponent stood, so their count varies with its knock-back.
            if (skill == Control.Power1)
                Assert.Equal(Dash(0).Multiple, multiple, precision: 1);
            else
                Assert.True(multiple >= 1, $"{gap}: {multiple}");
        }
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    static TestGame Duel(HeroID hero)
    {
        var game = TestGame.InFight(hero: (int)hero, enemy: (int)hero);
        game.MakeSturdy();
        return game;
    }

    /// <summary>What one cast takes from a standing opponent, in multiples of the caster's base damage.</summary>
    static float Multiple(TestGame game, Fighter caster, Control skill)
    {
        game.MakeSturdy();
        game.Place(heroX: -4, enemyX: 4);
        game.Cast(caster, skill);
        // Health is read only after the match is tidy, so hits that land late in the skill are
        // part of the multiple.
        game.AssertTidyAfterwards();
        return (caster.Opponent.MaxHp - caster.Opponent.Hp) / caster.DamageBase;
    }
}
