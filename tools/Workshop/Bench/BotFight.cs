namespace Workshop.Bench;

/// <summary>A bot against the AI, with auras, combos and cooldowns; nobody runs out of HP.</summary>
public sealed class BotFight : IFightScenario
{
    FightBot bot = null!;

    public void Stage(TestGame game)
    {
        game.Device.ReleaseAll();
        bot = new FightBot(game.EnterFight(hero: 8, enemy: 1, level: 20, breakthrough: 8, ai: true));
    }

    public void Drive(TestGame game, int tick)
    {
        game.Hero.Hp = MathF.Max(game.Hero.Hp, game.Hero.MaxHp * 0.8f);
        game.Enemy.Hp = MathF.Max(game.Enemy.Hp, game.Enemy.MaxHp * 0.8f);
        bot.PressKeys();
    }
}
