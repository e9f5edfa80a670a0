/*
 * Drives the opening lesson in a simulated game and checks that it can be finished but not
 * derailed. FollowLesson performs the steps, stopping at a given LessonStep if one is passed; the
 * tests then press keys or land blows and read the hero, the enemy and the match. One test begins
 * as a new player and goes on to win the first fight, while the others go straight in with
 * EnterLesson, which has to come before FollowLesson.
 */
namespace WispBrawlers.Tests.Battle;

public sealed class LessonTests
{
    /// <summary>
    /// The mashing test both presses and releases from this list, so letting go of every entry at
    /// its end leaves no key held.
    /// </summary>
    static readonly KeyCode[] Keys = [.. Enum.GetValues<Control>().Select(control => control.Hotkey()), KeyCode.Enter];

    [Fact]
    public void A_new_player_is_taught_then_fights_and_wins()
    {
        using var game = TestGame.Start();
        game.WaitFor<FormTutorialInGame>();

        game.FollowLesson();

        Assert.Equal(StoryTable.Levels[0].hpMax, game.Enemy.MaxHp);
        Assert.True(new FightBot(game).Fight());
        game.WaitFor<FormWin>();
        game.Click("home");
        game.WaitForMenu();
        Assert.Equal(2, VariableSystem.LevelMax);
    }

    [Fact]
    public void Only_the_taught_control_works_and_each_step_counts_its_own_blows()
    {
        using var game = TestGame.Bare();
        var lesson = game.EnterLesson();
        game.FollowLesson(until: LessonStep.Strike);
        var (ki, position) = (game.Hero.Ki, game.Hero.Position);

        foreach (var control in new[] { Control.Skill1, Control.Teleport, Control.Pause, Control.Left })
            game.Hold(control, seconds: 0.3);
        Assert.Equal((ki, position, false), (game.Hero.Ki, game.Hero.Position, game.Match.isPaused));

        // Five blows finish Strike but not Combo, and only the sixth moves on to Skill1, so the
        // two steps take six blows between them.
        for (var blow = 0; blow < 5; blow++)
            game.Hold(Control.Melee, seconds: 1);
        Assert.Equal(LessonStep.Combo, lesson.Step);
        game.Press(Control.Melee);
        Assert.Equal(LessonStep.Skill1, lesson.Step);
    }

    [Fact]
    public void A_guarded_blow_in_the_lesson_costs_neither_ki_nor_hp()
    {
        using var game = TestGame.Bare();
        game.EnterLesson();
        game.FollowLesson(until: LessonStep.Block);
        game.Hero.Ki = 50;
        game.Hold(Control.Block);
        game.Tick();
        // The readings are taken once the guard is up, so the comparison covers the blow alone.
        var (hp, ki) = (game.Hero.Hp, game.Hero.Ki);

        game.Hero.TakeDamage(100, attacker: null, game.Hero.Position, HitSettings.Shot);

        Assert.Equal((true, hp, ki), (game.Hero.IsBlock, game.Hero.Hp, game.Hero.Ki));
    }

    [Fact]
    public void Neither_a_felling_blow_nor_an_empty_KI_bar_ends_the_lesson()
    {
        using var game = TestGame.Bare();
        game.EnterLesson();

        // Every pass continues the same lesson, so FollowLesson must also get on from the empty
        // bar and felled enemy that the pass before left behind.
        for (var step = LessonStep.Move; step < LessonStep.Done; step++)
        {
            game.FollowLesson(until: step);
            game.Hero.Ki = 0;
            game.Defeat(game.Enemy);
            Assert.False(game.Match.isEndMatch);
        }
    }

    [Fact]
    public void No_mashing_of_keys_strands_the_player()
    {
        for (var seed = 1; seed <= 25; seed++)
        {
            // One seed feeds both the engine and the key choice, so a failure can be replayed from
            // the seed in its message.
            using var game = TestGame.Bare(new EngineServices { Seed = seed });
            var (lesson, dice) = (game.EnterLesson(), new RandomStream(seed));
            for (var tick = 0; lesson.Step != LessonStep.Done; tick += 2)
            {
                // The counter rises by two to match Tick(2), which makes the limit 180 simulated
                // seconds.
                Assert.True(tick < 180 * Engine.TicksPerSecond, $"Seed {seed} is stuck at {lesson.Step}.");
                Assert.False(game.Match.isEndMatch || game.Match.isPaused);
                if (dice.Range(0, 2) == 0)
                    game.Device.KeyDown(dice.Pick(Keys));
                game.Device.KeyUp(dice.Pick(Keys));
                game.Tick(2);
            }
            Array.ForEach(Keys, game.Device.KeyUp);
            game.RunUntil(() => !game.Match.isTesting || game.Match.isPaused, withinSeconds: 3);
        }
    }
}
