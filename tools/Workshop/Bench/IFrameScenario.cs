namespace Workshop.Bench;

/// <summary>A stretch of play whose frames are timed in the window. Every implementation is found and measured.</summary>
public interface IFrameScenario
{
    /// <summary>Takes a bare game to where the timing starts.</summary>
    void Stage(TestGame game);

    /// <summary>Feeds the input of one tick; the benchmark then runs that tick. Ticks count from 0.</summary>
    void Drive(TestGame game, int tick);
}
