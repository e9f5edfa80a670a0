using WispBrawlers.Menus.Versus;

namespace Workshop.Balance;

/// <summary>Single fights of the bot, each in a new game and set up as its mode's menu does.</summary>
public static class Trials
{
    public static Outcome Story(CharacterData hero, int level, int seed, Control? onlyAttack = null) =>
        Fight(hero, GameMode.Story, seed, onlyAttack, () =>
        {
            VariableSystem.levelCurrent = level;
            VariableSystem.levelStoryCurrent = StoryTable.Levels[level - 1];
        });

    /// <summary>Against an enemy of the hero's own rank.</summary>
    public static Outcome Versus(CharacterData hero, DifficultMode difficulty, int seed, Control? onlyAttack = null) =>
        Fight(hero, GameMode.Versus, seed, onlyAttack, () =>
        {
            VariableSystem.diffMode = difficulty;
            VariableSystem.idEnemyVerus = AnyOf(hero.rank);
            VariableSystem.factorIncVerus = VersusOdds.Table.Factor(difficulty, hero.rank, hero.rank);
        });

    public static Outcome Pvp(CharacterData hero, League league, int seed) =>
        Fight(hero, GameMode.Pvp, seed, onlyAttack: null, () => OpponentLadder.Draw(VariableSystem.leagueMatch, league, hero.BattlePower()));

    public static Outcome Raid(CharacterData hero, int storyLevel, bool isFree, int seed) =>
        Fight(hero, GameMode.Challenge, seed, onlyAttack: null, () =>
        {
            VariableSystem.LevelMax = storyLevel;
            DailyChallengeData.instance.Renew();
            DailyChallengeData.instance.IsFree = isFree;
        });

    /// <summary>Climbs from floor 1 on one life, taking the first ability of each offer, and gives the last floor won.</summary>
    public static int Tower(CharacterData hero, int seed)
    {
        using var game = Prepare(hero, GameMode.PowerChallenge, seed);
        game.Tower.StartFromBottom();
        game.LoadFight();
        var bot = new FightBot(game, seed);
        for (var won = 0; ; won++)
        {
            game.StartFloor();
            if (!bot.Fight())
                return won;
        }
    }

    static Outcome Fight(CharacterData hero, GameMode mode, int seed, Control? onlyAttack, Action handOver)
    {
        using var game = Prepare(hero, mode, seed);
        handOver();
        game.LoadFight();
        game.RunUntil(() => game.Match.isStartMatch);
        var start = Time.Tick;
        var isWon = new FightBot(game, seed) { OnlyAttack = onlyAttack }.Fight();
        return new(isWon, (Time.Tick - start) / (double)Engine.TicksPerSecond, game.Hero.Hp / game.Hero.MaxHp);
    }

    /// <summary>Heroes of a rank share their stats but not their skills, so the seed draws one of them.</summary>
    static TestGame Prepare(CharacterData hero, GameMode mode, int seed)
    {
        var game = TestGame.Bare(new EngineServices { Seed = seed });
        game.HandOverFight(hero.id == 0 ? hero.id : AnyOf(hero.rank), mode: mode, level: hero.level);
        VariableSystem.GetStrongestHeroBP();
        return game;
    }

    static int AnyOf(RankID rank) => Rng.Pick([.. HeroTable.Heroes.Where(hero => hero.rank == rank && hero.unlock is null)]).id;
}
