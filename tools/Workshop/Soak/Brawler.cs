namespace Workshop.Soak;

/// <summary>
/// The soak's hands in one match: the bot's, a masher's or idle, and now and then on the pause key. With the tower's
/// Destruction ability they fish for its finisher, which any paid skill may bring.
/// </summary>
sealed class Brawler(TestGame game, RandomStream dice)
{
    const float ShareOfMashers = 0.15f, ShareOfIdlers = 0.1f, PausesPerSecond = 0.004f;
    const int TrainingSeconds = 20, IdleSeconds = 90, PatienceSeconds = 240;

    static readonly Control[] Controls = [.. Enum.GetValues<Control>().Where(control => control != Control.Pause)];

    readonly FightBot bot = new(game, dice.Range(0, int.MaxValue));
    readonly bool mashes = dice.Value < ShareOfMashers;
    readonly bool idles = dice.Value < ShareOfIdlers;
    int seconds;

    public GameManager Match { get; } = game.Match;

    /// <summary>Keys are down that no screen should be left with.</summary>
    public bool HoldsKeys { get; private set; }

    public void PlayASecond()
    {
        HoldsKeys = true;
        var isBored = ++seconds > (VariableSystem.gameMode == GameMode.Trainning ? TrainingSeconds : PatienceSeconds);
        if (mashes || Match.Lesson is not null)
            Mash();
        else if (idles && seconds < IdleSeconds)
            game.Run(seconds: 1);
        else if (Match.charController.isDestruction)
            Fish();
        else
            bot.Play(seconds: 1);
        if (dice.Value < (isBored ? 0.2f : PausesPerSecond))
            game.Press(Control.Pause);
    }

    public void LetGo()
    {
        bot.LetGo();
        game.Device.ReleaseAll();
        HoldsKeys = false;
    }

    /// <summary>Spends KI on the cheapest paid skill as fast as its button takes it, and charges when short.</summary>
    void Fish()
    {
        const int TicksApart = 5;
        var hero = Match.charController;
        for (var tick = 0; tick < Engine.TicksPerSecond; tick += TicksApart)
        {
            if (hero.Ki < hero.kiUsingSkill1)
            {
                game.Hold(Control.Charge);
                game.Tick(TicksApart);
                continue;
            }
            game.Release(Control.Charge);
            game.Hold(Control.Skill1);
            game.Tick();
            game.Release(Control.Skill1);
            game.Tick(TicksApart - 1);
        }
    }

    void Mash()
    {
        const int TicksApart = 3;
        for (var tick = 0; tick < Engine.TicksPerSecond; tick += TicksApart)
        {
            if (dice.Range(0, 2) == 0)
                game.Hold(dice.Pick(Controls));
            game.Release(dice.Pick(Controls));
            game.Release(dice.Pick(Controls));
            game.Tick(TicksApart);
        }
    }
}
