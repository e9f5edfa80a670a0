/*
 * Plays whole fights against the real AI to find stalls, moves it does not use and results that
 * cannot be repeated. InFight sets up a seeded match, and then either FightBot presses the keys or
 * the hero stands idle. The stall test drives the loop itself, bot first and tick second, so it
 * can inspect the enemy after each tick.
 */
namespace WispBrawlers.Tests.Battle;

public sealed class BotFightTests
{
    /// <summary>Longer than any pause, move, knock-down or charge of the AI.</summary>
    const int StallTicks = 8 * Engine.TicksPerSecond;

    [Theory]
    [InlineData(GameMode.Story)]
    [InlineData(GameMode.Versus)]
    [InlineData(GameMode.Pvp)]
    public void Fights_end_without_a_stalled_ai(GameMode mode)
    {
        for (var seed = 0; seed < 12; seed++)
        {
            // The indices walk towards each other and cross: seed 0 pits 0 against 83, seed 11
            // pits 77 against 6.
            using var game = TestGame.InFight(hero: seed * 7, enemy: 83 - seed * 7, mode, breakthrough: seed % 2, seed: seed, ai: true);
            game.Enemy.damesSkill = game.Hero.MaxHp / 60;
            game.Enemy.Hp = game.Enemy.MaxHp = game.Hero.Damage * 40;
            var bot = new FightBot(game, seed, reactionSeconds: 0.2 + seed * 0.1);
            var (sign, unchanged) = (SignOfLife(game.Enemy), 0);
            while (!game.Match.isEndMatch)
            {
                bot.PressKeys();
                game.Tick();
                // A change of state or of KI resets the count, so a long charge that still gains
                // KI is no stall.
                unchanged = sign == SignOfLife(game.Enemy) ? unchanged + 1 : 0;
                sign = SignOfLife(game.Enemy);
                Assert.True(unchanged < StallTicks && game.Match.timePlaying < 600, $"Seed {seed} is stuck in {game.Enemy.aiState}.");
            }
        }

        static (AIState, float) SignOfLife(EnemyController enemy) => (enemy.aiState, enemy.Ki);
    }

    [Fact]
    public void The_ai_uses_every_move_and_beats_a_hero_who_does_nothing()
    {
        using var game = TestGame.InFight(ai: true);
        // The maximum is multiplied first and its new value then fills the health.
        game.Hero.Hp = game.Hero.MaxHp *= 5;
        HashSet<string> shown = [];
        game.Engine.TickEnded += () => shown.Add(game.Enemy.anim.State);

        game.RunUntil(() => game.Hero.IsDie, withinSeconds: 2000);

        Assert.Superset(
            new HashSet<string>
            {
                FighterState.Move, FighterState.Punch, FighterState.Kick, FighterState.FinishCombo, FighterState.TeleportAttack,
                FighterState.Skill1, FighterState.ChargeKi, FighterState.SkillPower,
            },
            shown);
    }

    [Fact]
    public void The_same_seed_gives_the_same_fight()
    {
        Assert.Equal(Outcome(seed: 5), Outcome(seed: 5));
        // Without this, a fight that ignored its seed would pass too.
        Assert.NotEqual(Outcome(seed: 5), Outcome(seed: 6));

        static object Outcome(int seed)
        {
            using var game = TestGame.InFight(seed: seed, ai: true);
            new FightBot(game).Fight();
            return (Time.Tick, game.Hero.Hp, game.Hero.Ki, game.Hero.Position, game.Enemy.Hp, game.Enemy.Position);
        }
    }
}
