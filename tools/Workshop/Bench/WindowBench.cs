using System.Diagnostics;
using WispBrawlers;
using WispBrawlers.Desktop;
using WispBrawlers.Desktop.Windowing;
using Workshop.Gallery;

namespace Workshop.Bench;

/// <summary>
/// The measurements that are made in a real window, with sound and the game's own server as a player has them.
/// A frame's time includes the wait for its picture to be finished.
/// </summary>
sealed class WindowBench : IDisposable
{
    const int WarmUpFrames = 2 * Engine.TicksPerSecond;
    const int FloorFrames = 5 * Engine.TicksPerSecond;
    const int ScenarioFrames = 15 * Engine.TicksPerSecond;

    /// <summary>Long enough for the workers to bake what appears late.</summary>
    const int GlanceFrames = 12;

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(Time.RealDelta);

    readonly GameWindow window = new(Game.Title, vsync: false);
    readonly TestServer server = new();
    readonly AudioOutput? speakers = AudioOutput.OpenOrPretend();

    public WindowBench() => window.Show();

    public Timings Floor()
    {
        using var idle = new HeadlessRun();
        using var floor = new FloorScene(window.PixelSize);
        return new Timings(Show(idle.Engine, WarmUpFrames + FloorFrames, frame => floor.Draw(window.BeginFrame(), frame)).Skip(WarmUpFrames));
    }

    public Timings Frames(IFrameScenario scenario)
    {
        using var game = NewGame();
        scenario.Stage(game);
        return new Timings(Play(game, WarmUpFrames + ScenarioFrames, tick => scenario.Drive(game, tick)).Skip(WarmUpFrames));
    }

    /// <summary>Starts the game as a player does, and times the first load of the menu and then of a battle.</summary>
    public (TimeSpan Menu, TimeSpan Battle) FirstLoads()
    {
        Game.WarmUp();
        using var game = Sized(TestGame.Start(Services(server.Services())));
        Play(game, (int)(StartUpScene.ShownSeconds * Engine.TicksPerSecond) - GlanceFrames);
        var menu = Load(game, SceneNames.Menu);
        Play(game, GlanceFrames);
        game.HandOverFight();
        return (menu, Load(game, SceneNames.GamePlay));
    }

    /// <summary>Opens every screen of the gallery, and times the first picture of each.</summary>
    public Timings Screens() => new(Discovery.All<ScreenGroup>().SelectMany(group => group.Screens()).Select(screen =>
    {
        using var game = NewGame(screen.Services?.Invoke());
        screen.Show(game);
        return Play(game, GlanceFrames)[0];
    }));

    /// <summary>Loads and shows one fight after another between ever different heroes, and says what memory each left in use.</summary>
    public List<(TimeSpan Load, long Memory)> Fights(int count)
    {
        using var game = NewGame();
        var heroes = HeroTable.Heroes.Count;
        return [.. Enumerable.Range(0, count).Select(fight =>
        {
            game.Device.ReleaseAll();
            game.HandOverFight(hero: 2 * fight % heroes, enemy: (2 * fight + heroes / 2 + 1) % heroes);
            var load = Load(game, SceneNames.GamePlay);
            game.RunUntil(() => game.Match.isStartMatch);
            var bot = new FightBot(game, seed: fight);
            Play(game, GlanceFrames, _ => bot.Play(seconds: 0.5));
            return (load, Environment.WorkingSet);
        })];
    }

    public void Dispose()
    {
        speakers?.Dispose();
        server.Dispose();
        window.Dispose();
    }

    TestGame NewGame(EngineServices? services = null) => Sized(TestGame.Bare(Services(services ?? new EngineServices())));

    EngineServices Services(EngineServices services) =>
        services with { BakesInBackground = true, TidyMemory = ProcessMemory.Tidy, Mixer = speakers?.Mixer };

    TestGame Sized(TestGame game)
    {
        game.Engine.ScreenSize = window.PixelSize;
        return game;
    }

    /// <summary>The time from asking for a scene to its first picture.</summary>
    TimeSpan Load(TestGame game, string scene)
    {
        var leaving = Scene.Root;
        var start = Stopwatch.GetTimestamp();
        Scene.LoadAsync(scene);
        for (game.Tick(); Scene.Root == leaving; game.Tick())
            Thread.Sleep(1);
        game.Tick();
        game.Engine.Draw(window.BeginFrame());
        window.Present(waitForGpu: true);
        return Stopwatch.GetElapsedTime(start);
    }

    List<TimeSpan> Play(TestGame game, int frames, Action<int>? drive = null) => Show(game.Engine, frames, frame =>
    {
        drive?.Invoke(frame);
        game.Tick();
        game.Engine.Draw(window.BeginFrame());
    });

    // Frames come at the game's own pace, so that the workers that bake art get the time they would get in play.
    List<TimeSpan> Show(Engine engine, int frames, Action<int> draw)
    {
        var events = new WindowEvents(window, engine);
        var samples = new List<TimeSpan>(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            draw(frame);
            window.Present(waitForGpu: true);
            samples.Add(Stopwatch.GetElapsedTime(start));
            if (samples[^1] < TickLength)
                Thread.Sleep(TickLength - samples[^1]);
        }
        return samples;
    }
}
