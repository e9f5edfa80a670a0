/*
 * Checks a match from its intro to its end, along with the camera, music, background and canvas
 * around it. InFight gives a match that is ready to play, while Bare leaves the test to set
 * something up before the fight loads, such as a screen size, a setting or a scene. Each test then
 * moves simulated time on with Run, Tick or RunUntil and reads the state of game.Match. Most time
 * checks read once shortly before the expected moment and once shortly after it, so a change of
 * duration in the game has to be matched here.
 */
using WispBrawlers.Battle.Cameras;

namespace WispBrawlers.Tests.Battle;

public sealed class MatchTests
{
    [Fact]
    public void The_intro_takes_four_seconds_and_no_keys()
    {
        using var game = TestGame.Bare();
        game.HandOverFight();
        game.LoadFight();

        // The waits come to 3 + 0.3 + 0.55 = 3.85 seconds plus the key press, just short of the
        // start, and the last 0.1 carries the match past it. The pause and move keys fall inside
        // the intro: a pause that worked would hold up the start, and a step would shift the hero
        // from HeroStart.
        game.Run(seconds: 3);
        game.Press(Control.Pause);
        game.Hold(Control.Right, seconds: 0.3);
        Assert.True(game.Shows(Key.BannerFight));
        game.Run(seconds: 0.55);
        Assert.False(game.Match.isStartMatch);
        game.Run(seconds: 0.1);

        Assert.Equal((true, Field.HeroStart), (game.Match.isStartMatch, game.Hero.Position));
    }

    [Fact]
    public void The_pause_key_in_the_tick_before_the_fighters_exist_does_nothing()
    {
        using var game = TestGame.Bare();
        game.HandOverFight();
        // After a single tick the scene is loaded but its fighters are not there yet, which is the
        // moment under test.
        Scene.Load(SceneNames.GamePlay);
        game.Tick();

        game.Press(Control.Pause);

        Assert.Equal((false, 1f), (game.Match.isPaused, Time.Scale));
    }

    [Fact]
    public void A_narrow_window_keeps_both_fighters_in_sight_at_the_widest_gap()
    {
        using var game = TestGame.InFight();
        game.Engine.ScreenSize = new Vector2(960, 720);

        // The fighters are put back on every pass, so they cannot drift from the widest gap while
        // the camera follows.
        for (var tick = 0; tick < 3 * Engine.TicksPerSecond; tick++)
            game.Place(-Field.MaxGap / 2, Field.MaxGap / 2);

        // The window is 960 wide, so each fighter's centre keeps at least 30 pixels from either
        // edge.
        Assert.All<Fighter>([game.Hero, game.Enemy], fighter => Assert.InRange(Camera.Main!.ToScreen(fighter.Position).X, 30, 930));
    }

    [Fact]
    public void A_shot_in_flight_does_no_damage_while_paused()
    {
        using var game = TestGame.InFight(enemy: 14);
        game.EnemyDoes(AIState.Skill1State);
        game.Press(Control.Pause);

        game.Run(seconds: 5);
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);

        // Once the pause is lifted the shot has to land within 0.45 seconds and take exactly half
        // of damesSkill. This shows that the pause held the shot back and did not remove it.
        game.Match.SetPaused(false);
        game.Run(seconds: 0.45);
        Assert.Equal(game.Hero.MaxHp - game.Enemy.damesSkill / 2, game.Hero.Hp);
    }

    [Fact]
    public void Slow_motion_holds_and_then_recovers_to_exactly_one()
    {
        using var game = TestGame.InFight();

        game.Match.PlaySlowMotionEffect(timeScale: 0.4f, duration: 1.5f);
        // At 1.45 seconds the effect must still be at full strength, and by 1.7 it must be over.
        // That leaves 0.2 seconds after the duration of 1.5 for the recovery, which has to end on
        // 1 itself, not close to it.
        game.Run(seconds: 1.45);
        Assert.Equal(0.4f, Time.Scale);

        game.Run(seconds: 0.25);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true, GameMode.Story, Key.BannerWin)]
    [InlineData(false, GameMode.Pvp, Key.BannerLose)]
    public void A_fall_ends_the_match_with_its_banner(bool wins, GameMode mode, Key banner)
    {
        using var game = TestGame.InFight(mode: mode);

        game.Defeat(wins ? game.Enemy : game.Hero);
        // A pause pressed after the fall must not keep the banner from appearing.
        game.Press(Control.Pause);

        game.RunUntil(() => game.Shows(banner), withinSeconds: 4);
        Assert.Equal(FighterState.Victory, (wins ? game.Hero : (Fighter)game.Enemy).anim.State);
    }

    /// <summary>
    /// The share is taken of the full bar: a hero with 600 MaxHp would stand up with 180 in Story,
    /// 300 in Challenge and 600 in PowerChallenge.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Story, 0.3f)]
    [InlineData(GameMode.Challenge, 0.5f)]
    [InlineData(GameMode.PowerChallenge, 1)]
    public void The_hero_is_revived_once_with_a_share_of_its_hp_by_mode(GameMode mode, float share)
    {
        using var game = TestGame.InFight(mode: mode);
        game.Defeat(game.Hero);
        game.Run(seconds: 4);
        Assert.True(game.Match.isSaveMe);

        game.Match.OnSaveMe();
        game.Run(seconds: 2);
        Assert.Equal((share * game.Hero.MaxHp, FighterState.Idle), (game.Hero.Hp, game.Hero.anim.State));

        // The second fall goes through to the losing banner, which shows that the revival is
        // spent.
        game.Defeat(game.Hero);
        game.RunUntil(() => game.Shows(Key.BannerLose), withinSeconds: 4);
    }

    [Fact]
    public void The_next_floor_keeps_the_hero_and_its_abilities_and_brings_a_new_enemy()
    {
        using var game = TestGame.InFight();
        game.Match.AddItem(ItemPCMode.MaxHpUpLv2);
        game.Hero.Hp -= 100;
        // The id has to be set before _Init, which brings in the enemy for the next floor.
        VariableSystem.idEnemyVerus = 14;

        game.Match._Init(isLoadPlayer: false);
        game.RunUntil(() => game.Match.isStartMatch);

        // The hero keeps both the raised bar and its wound, 720 - 100 = 620, so a new floor does
        // not heal.
        Assert.Equal((720, 620), (game.Hero.MaxHp, game.Hero.Hp));
        // The hero outlives the change of floor, so its skill must now answer with the new enemy's
        // id and not the old one.
        Assert.Equal(14, game.Hero.activeSkillSpam.RetunrtIDEnemy());
        Assert.Same(game.Enemy, Assert.Single(Scene.All<EnemyController>()));
    }

    [Fact]
    public void A_hold_ends_however_its_holder_does_and_only_with_the_last_holder()
    {
        // Two skills take the same restraints, and one ends by going back to the pool, the other
        // by being destroyed. Neither releases its hold explicitly, so Holds has to notice both
        // endings. After the first, everything must still be in force; after the second, the hero
        // moves, shows and collides again and the enemy is no longer frozen.
        using var game = TestGame.InFight();
        var all = Restraint.Input | Restraint.FreezeEnemy | game.Hero.Hidden | game.Hero.Intangible;
        var template = Skill1Templates.All[0];
        var (pooled, destroyed) = (Pool.Spawn(template), Pool.Spawn(template));
        game.Match.Holds.Take(pooled.Require<BaseSkill>(), all);
        game.Match.Holds.Take(destroyed.Require<BaseSkill>(), all);
        Pool.Recycle(pooled);
        game.Hold(Control.Up, seconds: 0.1);
        Assert.Equal(Field.HeroStart, game.Hero.Position);
        Assert.False(game.Hero.skeletonAnimated.Enabled || game.Hero.boxCollider2D.Enabled || !game.Enemy.GetSetisFeeze);

        destroyed.Destroy();
        game.Hold(Control.Up, seconds: 0.1);

        Assert.NotEqual(Field.HeroStart, game.Hero.Position);
        Assert.True(game.Hero.skeletonAnimated.Enabled && game.Hero.boxCollider2D.Enabled && !game.Enemy.GetSetisFeeze);
    }

    [Fact]
    public void The_arena_returns_when_the_last_speed_aura_ends()
    {
        // Both sides play the same speed hero, so two auras overlap. The first to end must leave
        // the skill backdrop up, because the other still needs it.
        var speedy = HeroTable.Heroes.First(hero => hero.special == SkillSpecialID.SpeedPower).id;
        using var game = TestGame.InFight(hero: speedy, enemy: speedy);
        game.Hero.OnActiveAura(true);
        game.Enemy.OnActiveAura(true);

        game.Hero.OnActiveAura(false);
        Assert.Equal((false, true), (game.Match.Background.Active, game.Match.bgrSkill.Active));
        game.Enemy.OnActiveAura(false);
        Assert.Equal((true, false), (game.Match.Background.Active, game.Match.bgrSkill.Active));
    }

    [Fact]
    public void Music_switched_on_during_a_match_plays()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        // The setting is switched off before the fight is entered, so the match begins in silence
        // and PlayMusic has to start the source in mid-match.
        VariableSystem.IsMusic = false;
        game.EnterFight();
        Assert.False(game.Match.audioMusic.IsPlaying);

        VariableSystem.IsMusic = true;
        game.Match.PlayMusic(true);

        Assert.True(game.Match.audioMusic.IsPlaying);
    }

    [Fact]
    public void A_tournament_goes_back_to_the_menu()
    {
        using var game = TestGame.Bare();
        // An empty scene stands under the menu's name, so the test can tell where the match went
        // without building the real menu.
        Scene.Register(SceneNames.Menu, _ => { });
        game.HandOverFight(mode: GameMode.Tournament);

        game.LoadFight();

        Assert.Equal(SceneNames.Menu, Scene.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_probe_answers_even_when_the_server_does_not(bool answers)
    {
        // A null reply plays the silent server, and an empty body still counts as an answer.
        using var game = TestGame.Bare(new EngineServices { Http = new ScriptedHttp(_ => answers ? HttpReply.Of("") : null) }).EnterFight();
        // The flag begins at the opposite of the expected result, so the test passes only if the
        // probe writes it.
        game.Match.isConnected = !answers;

        var probe = game.Match.Run(game.Match.CheckConnection());
        game.RunUntil(() => !probe.IsRunning, withinSeconds: 6);

        Assert.Equal(answers, game.Match.isConnected);
    }

    [Fact]
    public void The_opening_close_up_shows_both_fighters_whole()
    {
        // Stands for the width of a fighter: the check looks this far beyond each centre, on the
        // outer side, so that whole bodies are in view and not just their middles.
        const float Reach = 2;
        using var game = TestGame.InFight();
        game.Place(Field.HeroStart.X, Field.EnemyStart.X);
        var controller = game.Match.cameraController;

        controller.isZoomIn = true;
        game.Run(seconds: 2);

        Assert.InRange(controller.cam.FieldOfView, 30, 45);
        foreach (var x in new[] { Field.HeroStart.X - Reach, Field.EnemyStart.X + Reach })
            Assert.InRange(controller.cam.ToScreen(new Vector3(x, FighterSize.FloorY, 0)).X, 0, 1280);
    }

    /// <summary>
    /// A gap of 4 gives the close view of 45 degrees, while gaps of 10 and 18 both give 60. The
    /// last row also stands far to the right, so the camera has to follow sideways as well as zoom.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, 45)]
    [InlineData(-9, 9, 60)]
    [InlineData(6.8f, 16.8f, 60)]
    public void The_camera_zooms_by_distance_and_keeps_both_in_view_above_the_buttons(float heroX, float enemyX, float fieldOfView)
    {
        using var game = TestGame.InFight();
        game.Place(heroX, enemyX);

        game.Run(seconds: 4);

        var camera = game.Match.cameraController.cam;
        Assert.Equal(fieldOfView, camera.FieldOfView, tolerance: 0.05);
        foreach (var x in new[] { heroX, enemyX })
        {
            var feet = camera.ToScreen(new Vector3(x, FighterSize.FloorY, 0));
            Assert.InRange(feet.X, 50, 1230);
            // Screen Y grows downwards, so the feet must be in the lower half of the 720 pixels
            // yet above the top of the melee button.
            Assert.InRange(feet.Y, 360, game.Match.Hud.Controls[Control.Melee].Bounds.Top);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(Field.MaxGap)]
    public void A_fighter_at_the_ceiling_stays_in_view_below_the_bars_over_one_on_the_floor(float gap)
    {
        using var game = TestGame.InFight();

        // Both positions are set again before each tick, so neither fighter leaves its height
        // while the camera settles. With a gap of 0 they are exactly one above the other, and with
        // 8 they stand at -4 and 4.
        for (var tick = 0; tick < 3 * Engine.TicksPerSecond; tick++)
        {
            game.Hero.Position = new Vector3(-gap / 2, Field.CeilingY, 0);
            game.Enemy.Position = new Vector3(gap / 2, Field.GroundY, 0);
            game.Tick();
        }

        var camera = game.Match.cameraController.cam;
        var crown = camera.ToScreen(game.Hero.Position + new Vector3(0, FighterSize.OriginToCrown, 0));
        var knees = camera.ToScreen(game.Enemy.Position - new Vector3(0, FighterSize.OriginToSole / 2, 0));
        // The view can't hold both whole at its widest: each loses a little, the flame's tip and the boots' soles.
        Assert.InRange(crown.Y, game.Match.Hud.Hero.Portrait.Bounds.Bottom - 10, 720);
        Assert.InRange(knees.Y, crown.Y, 720);
    }

    [Fact]
    public void Shakes_end_in_their_time_and_leave_the_camera_as_it_was()
    {
        using var game = TestGame.InFight();
        // The camera needs time to come to rest first, or its own movement would spoil the
        // comparison with the rest position.
        game.Run(seconds: 4);
        var camera = game.Match.cameraController;
        var rest = camera.Position;

        // Two shakes overlap, one of 0.5 seconds and one of 0.3. At 0.2 both are running, and at
        // 0.55 both are over, so the second must neither prolong the first nor leave an offset or
        // a tilt behind.
        camera.shakeDuration = 0.5f;
        camera.ShakeCamera();
        camera.ShakeCamera(duration: 0.3f, magnitude: 1);
        game.Run(seconds: 0.2);
        Assert.NotEqual(rest, camera.Position);
        game.Run(seconds: 0.35);

        Assert.Equal((false, Vector3.Zero), (camera.isRunning, camera.cam.Node.LocalEuler));
        Assert.Equal(0, Vector3.Distance(rest, camera.Position), tolerance: 1e-4);
    }

    /// <summary>
    /// The rows are screens of 4:3, 16:9, about 21:9 and 5:4, each with the index expected for its
    /// shape.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(1280, 720, 4)]
    [InlineData(1680, 720, 9)]
    [InlineData(1280, 1024, 0)]
    public void The_canvas_knows_its_kind_of_screen_and_shows_the_whole_layout(int width, int height, int index)
    {
        using var game = TestGame.Bare();
        // The size is set before the fight is entered, so the canvas is built for it.
        game.Engine.ScreenSize = new Vector2(width, height);

        var canvas = game.EnterFight().Match.Canvas;

        Assert.Equal(index, FixResolutionCanvas.current!.indexScreen);
        // Even a 1024 x 768 screen must give a canvas of at least 1280 x 720 units; the bounds sit
        // one lower to allow for rounding.
        Assert.True(canvas.Size is { X: > 1279, Y: > 719 });
    }
}
