namespace Workshop.Bench;

/// <summary>Both sides cast the ultimate that is costliest to draw at the same moment, again and again.</summary>
public sealed class UltimateDuel : IFightScenario
{
    /// <summary>A charge, the ultimate itself, and getting up again.</summary>
    const int TicksPerRound = 330;

    /// <summary>A barrage of eight wide beams.</summary>
    const int Busiest = (int)HeroID.Korvath2;

    public void Stage(TestGame game)
    {
        game.Device.ReleaseAll();
        game.EnterFight(hero: Busiest, enemy: Busiest).MakeSturdy();
    }

    public void Drive(TestGame game, int tick)
    {
        if (tick % TicksPerRound != 0)
            return;

        game.MakeSturdy();
        game.Hero.JumpTo(Field.HeroStart);
        game.Enemy.JumpTo(Field.EnemyStart);
        game.Hero.activeSkillPower2.IsCooldown = false;
        game.Hero.Ki = game.Hero.kiUsingPower2;
        game.Enemy.Ki = game.Enemy.kiUsingPower2;
        game.Hero.OnSkillPower2();
        game.Enemy.aiState = AIState.SkillPower2State;
    }
}
