namespace WispBrawlers.Rig;

/// <summary>The real game without a window, driven through the same input as a player's.</summary>
public sealed partial class TestGame : HeadlessRun
{
    TestGame(EngineServices? services, bool startUp) : base(services)
    {
        if (startUp)
            Game.Boot();
        else
            Game.Prepare();
        Tick();
    }

    /// <summary>Starts the game as a player does, on a new save unless the services bring one.</summary>
    public static TestGame Start(EngineServices? services = null) => new(services, startUp: true);

    /// <summary>The game's services and state in an empty scene.</summary>
    public static TestGame Bare(EngineServices? services = null) => new(services, startUp: false);

    /// <summary>Ends this run and starts another on the same save and clock.</summary>
    public TestGame Restart(TimeSpan after = default, bool startUp = true)
    {
        Dispose();
        Clock.Advance(after);
        return new TestGame(Engine.Services, startUp);
    }
}
