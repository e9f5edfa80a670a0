using System.Diagnostics;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>Runs an engine in a window: the ticks that are due, then one picture. With no tick due, nothing is drawn.</summary>
public sealed class GameLoop(GameWindow window, Engine engine)
{
    const int IdleMilliseconds = 1;
    const int SuspendedMilliseconds = 50;

    readonly WindowEvents events = new(window, engine);

    /// <summary>Raised after each picture.</summary>
    public event Action? Presented;

    /// <summary>The window was minimised (true) or restored, and the game has been told. No tick runs in between.</summary>
    public event Action<bool>? SuspendedChanged
    {
        add => events.SuspendedChanged += value;
        remove => events.SuspendedChanged -= value;
    }

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Run()
    {
        events.Pump();
        engine.Tick();
        Draw(nextTickAt: Stopwatch.GetTimestamp());
        var last = Stopwatch.GetTimestamp();
        while (!engine.QuitRequested)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now);
            last = now;
            if (events.IsSuspended)
                Thread.Sleep(SuspendedMilliseconds);
            else if (engine.Advance(elapsed) > 0)
                Draw(nextTickAt: now + (long)(engine.UntilNextTick.TotalSeconds * Stopwatch.Frequency));
            else
                Thread.Sleep(IdleMilliseconds);
        }
    }

    // The picture is finished before it waits for the screen, so that the workers that bake art may go on meanwhile; and
    // what can wait is done once it is shown, until the next tick is due.
    void Draw(long nextTickAt)
    {
        engine.Draw(window.BeginFrame());
        window.Present(engine.PictureFinished);
        Presented?.Invoke();
        engine.BetweenPictures(until: nextTickAt);
    }
}
