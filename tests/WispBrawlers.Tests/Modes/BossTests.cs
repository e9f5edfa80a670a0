/*
 * Plays fights under the game's AI to prove that each boss reaches its power skill. The tower test
 * carries one game from floor to floor and checks that nothing spills over into the next; the raid
 * test enters a new fight for each daily boss. Both rely on WaitForPowerSkill, which keeps the
 * hero alive long enough for the boss to cast.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class BossTests
{
    [Fact]
    public void Every_tower_boss_casts_and_the_first_comes_round_again_with_nothing_left_of_its_last_fight()
    {
        var bosses = TowerTable.Standard.bosses;
        using var game = TestGame.InFight(enemy: bosses[1], mode: GameMode.PowerChallenge, ai: true);
        var first = game.Enemy;
        // The fight opens on floor 2, so index 1 comes first. Floor Length + 1 wraps to index 0,
        // and the StartFloor after it brings bosses[1] back for the checks below.
        for (var floor = 2; floor <= bosses.Length + 1; floor++)
        {
            Assert.Equal(bosses[(floor - 1) % bosses.Length], game.Enemy.HeroId);
            WaitForPowerSkill(game);
            game.Defeat(game.Enemy);
            game.StartFloor();
            Assert.Equal((0, Restraint.None, false), (Pool.SpawnedCount, game.Match.Holds.Current, game.Match.bgBlack.Active));
        }

        var again = game.Enemy;
        Assert.NotSame(first, again);
        Assert.Equal((bosses[1], false, false, again.MaxHp), (again.HeroId, again.IsDie, again.IsPowerSkill, again.Hp));
        Assert.Equal(game.Tower.hpCurrent, again.MaxHp, tolerance: 1e-6 * again.MaxHp);
        WaitForPowerSkill(game);
    }

    [Fact]
    public void Every_raid_boss_casts()
    {
        using var game = TestGame.Bare();
        foreach (var (place, boss) in DailyChallengeData.instance.ID_DailyChallenger.Index())
        {
            DailyChallengeData.instance.IdBot = place;
            game.EnterFight(mode: GameMode.Challenge, ai: true);
            Assert.Equal(boss, game.Enemy.HeroId);
            WaitForPowerSkill(game);
        }
    }

    /// <summary>The boss's KI is kept full: at best one attack in ten is a power skill, and fewer when KI is short.</summary>
    static void WaitForPowerSkill(TestGame game)
    {
        // The huge HP lets the hero outlast the wait, and is the mark that any damage is measured
        // against.
        var hp = game.Hero.Hp = game.Hero.MaxHp = 10_000 * game.Enemy.DamageBase;
        game.RunUntil(() =>
        {
            game.Enemy.Ki = game.Enemy.MaxKi;
            return game.Enemy.IsPowerSkill && game.Hero.Hp < hp;
        }, 240, $"boss {game.Enemy.HeroId} hurts the hero and casts");
    }
}
