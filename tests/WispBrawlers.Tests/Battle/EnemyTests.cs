/*
 * Covers the enemy's stats, its choice of attacks, and how it moves, regenerates, falls and dies.
 * Most tests start a fight with InFight, force a situation by writing the controller's fields or
 * calling EnemyDoes, then advance time and read the outcome. The AI stays off unless a test asks
 * for it, so a forced state is not overruled by the enemy's own decisions. Tests of random choices
 * repeat the draw many times and accept a wide band around the expected count.
 */
namespace WispBrawlers.Tests.Battle;

public sealed class EnemyTests
{
    [Fact]
    public void Stats_follow_the_mode()
    {
        var hero = new CharacterData
        {
            damage = 10,
            maxHp = 100,
            ki = 200,
            maxKi = 300,
            factorIncDame = 2,
            factorIncHealth = 10,
            factorIncKI = 3,
            level = 5,
            levelMax = 20,
        };

        Assert.Equal(new(100, 80, 5), EnemyStats.Story(new LevelData { kiMax = 40 }));
        Assert.Equal(new(3000, 430, 60), EnemyStats.Versus(hero, rankFactor: 2, difficultyFactor: 1.5f));
        // The hero's growth figures fit these results at level 30: damage 10 + 2 * 30 = 70, but KI
        // 200 + 3 * 20 = 260, which counts levels only up to levelMax.
        Assert.Equal(new(800, 260, 70, AIStyle.Style1), EnemyStats.Pvp(hero, level: 30));
        Assert.Equal(new(450, 215, 30, AIStyle.Style1), EnemyStats.Raid(hero));
    }

    static readonly GameMode[] FightModes =
        [GameMode.Story, GameMode.Versus, GameMode.Trainning, GameMode.Pvp, GameMode.Challenge, GameMode.PowerChallenge];

    public static TheoryData<GameMode> EveryMode() => new(FightModes);

    // Gap, KI, then melee, skill 1, power 1 and teleport (power 2 is never affordable here), for the profile that gives
    // every attack 20 and for the one of the rival modes (melee 40, skill 1 10, powers 5 each, teleport 40).
    public static TheoryData<GameMode, float, float, float, float, float, float> ShortOfKi()
    {
        var data = new TheoryData<GameMode, float, float, float, float, float, float>();
        foreach (var mode in FightModes)
        {
            if (mode is GameMode.Pvp or GameMode.Challenge or GameMode.PowerChallenge)
            {
                // Power 2 gives its 5 to four attacks, 1.25 each. Power 1 then holds 6.25, cannot
                // be paid for either, and gives a third of that to each of the remaining three.
                data.Add(mode, 2, 50, 40 + 1.25f + 6.25f / 3, 10 + 1.25f + 6.25f / 3, 0, 40 + 1.25f + 6.25f / 3);
                // Out of reach, melee has no weight and its 40 is not shared out, so the weights
                // add up to 60 here. Power 2's 5 goes to the three others.
                data.Add(mode, 8, 120, 0, 10 + 5 / 3f, 5 + 5 / 3f, 40 + 5 / 3f);
                data.Add(mode, 8, 50, 0, 10 + 5 / 3f + (5 + 5 / 3f) / 2, 0, 40 + 5 / 3f + (5 + 5 / 3f) / 2);
                data.Add(mode, 8, 20, 0, 10 + 5 / 3f + (5 + 5 / 3f) / 2, 0, 40 + 5 / 3f + (5 + 5 / 3f) / 2);
            }
            else
            {
                data.Add(mode, 2, 50, 20 + 5 + 25 / 3f, 20 + 5 + 25 / 3f, 0, 20 + 5 + 25 / 3f);
                data.Add(mode, 8, 120, 0, 20 + 20 / 3f, 20 + 20 / 3f, 20 + 20 / 3f);
                // The same steps with equal weights: 20 + 20 / 3 for each of three, then half of
                // power 1's 26.67 on top, which makes 40.
                data.Add(mode, 8, 50, 0, 40, 0, 40);
                data.Add(mode, 8, 20, 0, 40, 0, 40);
            }

            // When nothing but melee is left, it collects the whole 100.
            data.Add(mode, 2, 10, 100, 0, 0, 0);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ShortOfKi))]
    public void Attacks_it_cannot_pay_for_hand_their_weight_on(
        GameMode mode, float gap, float ki, float melee, float skill1, float power1, float teleport)
    {
        using var game = TestGame.InFight(mode: mode);
        game.Place(heroX: 0, enemyX: gap);
        game.Enemy.Ki = ki;

        // Called directly, so the weights are read straight after one decision, with no tick in
        // between to change KI or the gap.
        game.Enemy.OnAttack();

        var enemy = game.Enemy;
        Assert.Equal(
            [melee, skill1, power1, 0, teleport],
            [enemy.RateMeleeAtk, enemy.RateSkill1, enemy.RateSkillPower1, enemy.RateSkillPower2, enemy.RateTele],
            (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void Far_off_with_10_ki_it_goes_for_melee_or_charges_each_half_of_the_time(GameMode mode)
    {
        const int Draws = 80;
        using var game = TestGame.InFight(mode: mode);
        game.Place(heroX: 0, enemyX: 8);
        var charges = 0;
        // KI and gotRandom are set back before each draw, so that one decision does not carry over
        // into the next.
        for (var draw = 0; draw < Draws; draw++)
        {
            (game.Enemy.Ki, game.Enemy.gotRandom) = (10, false);
            game.Enemy.OnAttack();
            var state = game.Enemy.aiState;
            Assert.True(state is AIState.MeleeState or AIState.RegenKI, $"{mode}: {state}");
            charges += state == AIState.RegenKI ? 1 : 0;
        }

        // 40 charges are expected, and anything from 20 to 60 passes, which leaves room for chance
        // but not for a lopsided choice.
        Assert.InRange(charges, Draws / 4, Draws * 3 / 4);
    }

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void A_teleport_it_cannot_pay_for_turns_into_melee(GameMode mode)
    {
        using var game = TestGame.InFight(mode: mode);
        game.Place(heroX: 0, enemyX: 8);
        // One short of the price is the closest case that must fail.
        game.Enemy.Ki = game.Enemy.KiUsingTele - 1;

        game.EnemyDoes(AIState.TeleportState);
        game.Run(seconds: 0.4);

        Assert.Equal(game.Enemy.KiUsingTele - 1, game.Enemy.Ki);
        Assert.Equal(AIState.MeleeState, game.Enemy.aiState);
        // The hero stands at 0, so a teleport would have put the enemy below 0. Staying between
        // 1.5 and 8 shows that it came on foot.
        Assert.InRange(game.Enemy.Position.X, 1.5f, 8);
    }

    [Fact]
    public void About_one_punch_in_twelve_is_blocked_for_5_ki_and_the_others_hurt_for_half_the_heros_damage()
    {
        const int Punches = 240;
        using var game = TestGame.InFight();
        var blocked = 0;
        for (var punch = 0; punch < Punches; punch++)
        {
            // Distance, health and KI are restored for each punch, so that its cost can be read as
            // an exact number.
            game.Place(heroX: 0, enemyX: 2);
            (game.Enemy.Hp, game.Enemy.Ki, game.Hero.Ki) = (game.Enemy.MaxHp, 50, 50);

            game.Press(Control.Melee);
            game.Run(seconds: 0.3);

            var isBlocked = game.Enemy.Hp == game.Enemy.MaxHp;
            blocked += isBlocked ? 1 : 0;
            // A block costs the enemy 5 KI and earns the hero nothing; a hit costs it none and
            // earns the hero 2.
            Assert.Equal(isBlocked ? (45, 50) : (50, 52), (game.Enemy.Ki, game.Hero.Ki));
            Assert.Equal(game.Enemy.MaxHp - (isBlocked ? 0 : game.Hero.Damage / 2), game.Enemy.Hp);
            game.Run(seconds: 1.6);
        }

        // 20 blocks are expected, and 10 to 40 are accepted.
        Assert.InRange(blocked, Punches / 12 / 2, Punches / 12 * 2);
    }

    [Theory]
    [InlineData(GameMode.Versus, 200, 0.944f)]
    [InlineData(GameMode.Trainning, 500, 1.604f)]
    public void It_regenerates_a_step_of_ki_a_tick_that_grows_with_its_maximum(GameMode mode, float maxKi, float step)
    {
        using var game = TestGame.InFight(mode: mode);
        Assert.Equal((maxKi, step), (game.Enemy.MaxKi, game.Enemy.incPowerKI));

        (game.Enemy.isOnRegenKi, game.Enemy.rateKiRegen, game.Enemy.aiState) = (true, maxKi, AIState.RegenKI);
        game.Tick(10);
        // Regeneration starts from half the maximum: with 200 that is 100 + 10 * 0.944 = 109.44.
        Assert.Equal(maxKi / 2 + 10 * step, game.Enemy.Ki, tolerance: 1e-3);

        game.Run(seconds: 10);
        // Exactly the maximum, so the last step is cut off at the limit, and reaching it also ends
        // the regeneration.
        Assert.Equal((maxKi, false), (game.Enemy.Ki, game.Enemy.IsRegenKi));
    }

    [Fact]
    public void A_move_that_already_has_a_target_is_carried_out_at_ten_units_a_second()
    {
        using var game = TestGame.InFight();
        (game.Enemy.isFindVtMoved, game.Enemy.moveType, game.Enemy.vtDir) = (true, MoveType.Back, new Vector3(12, Field.GroundY, 0));

        // The enemy starts at 4, so half a second brings it to 9, and the 8 units to the target
        // take 0.8 seconds.
        game.Enemy.OnMove();
        game.Run(seconds: 0.5);
        Assert.Equal(9, game.Enemy.Position.X, tolerance: 1e-3);

        game.Run(seconds: 0.4);
        Assert.Equal(12, game.Enemy.Position.X, tolerance: 0.01);
        Assert.Equal(AIState.CloseState, game.Enemy.aiState);
    }

    [Fact]
    public void A_knock_down_during_a_teleport_leaves_it_able_to_teleport_again()
    {
        using var game = TestGame.InFight();
        game.EnemyDoes(AIState.TeleportState);
        // The knock-down lands while the teleport is still under way, and must not leave it marked
        // as running.
        game.Enemy.TakeDamage(1, attacker: null, default, HitSettings.Finisher);
        game.Run(seconds: 4);
        game.Place(heroX: -4, enemyX: 4);

        game.EnemyDoes(AIState.TeleportState);
        game.Run(seconds: 0.2);

        // Half a unit behind the hero at -4, which only a completed second teleport reaches in
        // this time.
        Assert.Equal(-4.5f, game.Enemy.Position.X);
    }

    [Theory]
    [InlineData(AIState.NormalState, Field.GroundY)]
    [InlineData(AIState.MeleeState, Field.GroundY)]
    [InlineData(AIState.Skill1State, 3)]
    [InlineData(AIState.SkillPower2State, 3)]
    public void Killed_by_a_skill_it_stays_dead_on_the_floor(AIState doing, float height)
    {
        using var game = TestGame.InFight();
        game.Enemy.Position = new Vector3(-2, height, 0);
        game.EnemyDoes(doing);
        game.Tick();

        game.Defeat(game.Enemy);
        game.Run(seconds: 1);
        // A second fatal blow on a dead enemy must not restart its death or take the camera off
        // it.
        game.Defeat(game.Enemy);
        Assert.True(game.Match.cameraController.isShowTarget2);
        game.Run(seconds: 3);

        Assert.Equal((AIState.DieState, FighterState.Die), (game.Enemy.aiState, game.Enemy.anim.State));
        // Cases that begin at height 3 must also come down, although the skill was cut short in
        // the air.
        Assert.InRange(game.Enemy.Position.Y, Field.GroundY, -4.2f);
        Assert.False(game.Match.bgBlack.Active);
    }

    [Theory]
    [InlineData(Field.GroundY)]
    [InlineData(-3)]
    [InlineData(6)]
    public void Knocked_down_during_a_move_and_hit_while_rising_an_idle_enemy_still_ends_on_its_feet(float height)
    {
        using var game = TestGame.InFight();
        game.Enemy.Position = new Vector3(4, height, 0);
        (game.Enemy.isFindVtMoved, game.Enemy.moveType, game.Enemy.vtDir) = (true, MoveType.Foward, new Vector3(-2, height, 0));
        game.Tick();
        game.Enemy.OnMove();

        game.Enemy.TakeDamage(1, attacker: null, default, HitSettings.Finisher);
        game.RunUntil(() => game.Enemy.IsStandUp, withinSeconds: 3);
        // This hit comes during the rise and must not keep the enemy from finishing it.
        game.Enemy.TakeDamage(1, attacker: null, default, HitSettings.Shot);
        game.Run(seconds: 2);

        // The knock-down carries it 7 units from 4 to 11. The move towards -2 is dropped and not
        // resumed afterwards.
        Assert.Equal((11, FighterState.Idle), (game.Enemy.Position.X, game.Enemy.anim.State));
    }

    [Fact]
    public void In_training_it_is_refilled_and_the_match_goes_on()
    {
        using var game = TestGame.InFight(mode: GameMode.Trainning, ai: true);

        game.Defeat(game.Enemy);
        game.Run(seconds: 8);

        // 250 KI is half of the training maximum of 500, the share a fight starts with.
        Assert.Equal((5_000_000, 250, true), (game.Enemy.Hp, game.Enemy.Ki, game.Match.IsFighting));
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);
    }

    [Fact]
    public void A_second_set_up_brings_a_dead_enemy_back_whole()
    {
        using var game = TestGame.InFight(ai: true);
        game.Defeat(game.Enemy);

        game.Enemy.InitInfor();
        game.Match.StartGame();

        // Harm to the hero shows that the revived enemy really fights again, not merely that its
        // health was refilled.
        game.RunUntil(() => game.Hero.Hp < game.Hero.MaxHp);
        Assert.Equal(game.Enemy.MaxHp, game.Enemy.Hp);
    }

    [Fact]
    public void The_combo_of_god_adds_a_tenth_for_every_ten_hits()
    {
        using var game = TestGame.InFight();
        // Set after the fight was built, so the enemy keeps the stats of the default mode.
        VariableSystem.gameMode = GameMode.PowerChallenge;
        game.Hero.OnActiveComboOfGod();
        game.Match.countHitDamePlayer = 27;

        game.Enemy.TakeDamage(100, attacker: null, default, HitSettings.Shot);

        // 27 hits hold two full tens, so 100 damage grows by two tenths to 120; the 7 left over
        // add nothing.
        Assert.Equal(game.Enemy.MaxHp - 120, game.Enemy.Hp);
    }

    [Fact]
    public void A_pvp_opponent_transforms_under_locked_controls_and_then_wears_its_aura_for_a_time()
    {
        using var game = TestGame.InFight(mode: GameMode.Pvp);

        game.RunUntil(() => game.Enemy.isTransformSpecial, withinSeconds: 11.1);
        game.Press(Control.Skill1);
        // The press would have cost KI, so an unchanged 100 shows that it was ignored during the
        // transformation.
        Assert.Equal(100, game.Hero.Ki);

        game.Run(seconds: 2);
        Assert.Equal((true, Restraint.None), (game.Enemy.IsAuraOn, game.Match.Holds.Current));
        game.Run(game.Enemy.limitTimeBreak);
        Assert.False(game.Enemy.IsAuraOn);
    }
}
