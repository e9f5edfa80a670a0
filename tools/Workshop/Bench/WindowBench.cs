using System.Diagnostics;
using WispBrawlers;
using WispBrawlers.Desktop.Windowing;

namespace Workshop.Bench;

/// <summary>The measurements that are made in a real window. A frame's time includes the wait for its picture to be finished.</summary>
sealed class WindowBench : IDisposable
{
    const int WarmUpFrames = 2 * Engine.TicksPerSecond;
    const int FloorFrames = 5 * Engine.TicksPerSecond;
    const int ScenarioFrames = 15 * Engine.TicksPerSecond;

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(Time.RealDelta);

    readonly GameWindow window = new(Game.Title, vsync: false);

    public WindowBench() => window.Show();

    public Timings Floor()
    {
        using var idle = new HeadlessRun();
        using var floor = new FloorScene(window.PixelSize);
        return TimeFrames(idle.Engine, FloorFrames, frame => floor.Draw(window.BeginFrame(), frame));
    }

    public Timings Frames(IFrameScenario scenario)
    {
        using var game = NewGame();
        scenario.Stage(game);
        return TimeFrames(game.Engine, ScenarioFrames, frame =>
        {
            scenario.Drive(game, frame);
            game.Tick();
            game.Engine.Draw(window.BeginFrame());
        });
    }

    public TimeSpan SceneLoad(ISceneLoadScenario scenario)
    {
        using var game = NewGame();

        // No player reaches a load without this screen, which pays for the first use of fonts and SVG.
        Scene.Load(SceneNames.StartUp);
        ShowNextTick(game);
        scenario.Stage(game);
        var leaving = Scene.Root;
        var start = Stopwatch.GetTimestamp();
        Scene.LoadAsync(scenario.SceneName);
        for (game.Tick(); Scene.Root == leaving; game.Tick())
            Thread.Sleep(1);
        ShowNextTick(game);
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => window.Dispose();

    TestGame NewGame()
    {
        var game = TestGame.Bare(new EngineServices { BakesInBackground = true });
        game.Engine.ScreenSize = window.PixelSize;
        return game;
    }

    void ShowNextTick(TestGame game)
    {
        game.Tick();
        game.Engine.Draw(window.BeginFrame());
        window.Present(waitForGpu: true);
    }

    // Frames come at the game's own pace, so that the workers that bake art get the time they would get in play.
    Timings TimeFrames(Engine engine, int count, Action<int> draw)
    {
        var events = new WindowEvents(window, engine);
        var samples = new List<TimeSpan>(WarmUpFrames + count);
        for (var frame = 0; frame < WarmUpFrames + count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            draw(frame);
            window.Present(waitForGpu: true);
            samples.Add(Stopwatch.GetElapsedTime(start));
            if (samples[^1] < TickLength)
                Thread.Sleep(TickLength - samples[^1]);
        }
        return new Timings(samples.Skip(WarmUpFrames));
    }
}
