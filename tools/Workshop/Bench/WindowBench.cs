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
    const int ScenarioFrames = 15 * Engine.TicksPerSecond;
    const int StretchFrames = 3 * Engine.TicksPerSecond, FloorStretchFrames = Engine.TicksPerSecond;

    /// <summary>Long enough for the workers to bake what appears late.</summary>
    const int GlanceFrames = 12;

    /// <summary>A picture that leaves out art still being baked is timed with those after it, until it is whole or so many.</summary>
    const int MostLateFrames = 30;

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(Time.RealDelta);

    readonly GameWindow window = new(Game.Title, vsync: false);
    readonly TestServer server = new();
    readonly AudioOutput? speakers = AudioOutput.OpenOrPretend();
    readonly List<TimeSpan> floorSamples = [];
    int floorFrame;

    /// <summary>What the pool has put on a drawn field in this run, by name: skill objects and effects.</summary>
    readonly HashSet<string> shownKinds = [];

    /// <summary>The frames of the appearance being timed, from the one that first shows it until the picture is whole.</summary>
    List<TimeSpan>? appearing;

    /// <summary>
    /// For each first appearance in a fight, of a pair of heroes or of a kind of skill object or effect: the longest frame
    /// from the one that first shows it until all of it is shown.
    /// </summary>
    public List<TimeSpan> Appearances { get; } = [];

    public WindowBench() => window.Show();

    /// <summary>Tells what was being done when memory was highest.</summary>
    public PeakWatch Peaks { get; } = new();

    /// <summary>The floor, timed in stretches between those of the scenarios.</summary>
    public Timings Floor => new(floorSamples);

    /// <summary>
    /// Times a scenario's frames, with a stretch of the floor after every few seconds of them, so that a change in the
    /// machine's speed falls on both alike.
    /// </summary>
    public Timings Frames(IFrameScenario scenario)
    {
        Peaks.Doing = scenario.GetType().Name;
        using var game = NewGame();
        scenario.Stage(game);
        using var floor = new FloorScene(window.PixelSize);
        // The game stands still meanwhile: its engine only takes the window's events, of which there are none.
        List<TimeSpan> ShowFloor(int frames) => Show(game.Engine, frames, _ => floor.Draw(window.BeginFrame(), floorFrame++));

        ShowFloor(FloorStretchFrames);
        Play(game, WarmUpFrames, tick => scenario.Drive(game, tick));
        var samples = new List<TimeSpan>(ScenarioFrames);
        while (samples.Count < ScenarioFrames)
        {
            floorSamples.AddRange(ShowFloor(FloorStretchFrames));
            var first = WarmUpFrames + samples.Count;
            samples.AddRange(Play(game, StretchFrames, tick => scenario.Drive(game, first + tick)));
        }
        return new Timings(samples);
    }

    /// <summary>Starts the game as a player does, and times the first load of the menu and then of a battle.</summary>
    public (TimeSpan Menu, TimeSpan Battle) FirstLoads()
    {
        Peaks.Doing = "the first loads";
        Game.WarmUp();
        using var game = Sized(TestGame.Start(Services(server.Services())));
        Play(game, (int)(StartUpScene.ShownSeconds * Engine.TicksPerSecond) - GlanceFrames);
        var menu = Load(game, SceneNames.Menu).Load;
        Play(game, GlanceFrames);
        game.HandOverFight();
        return (menu, Load(game, SceneNames.GamePlay).Load);
    }

    /// <summary>
    /// Opens every screen of the gallery, and times the first picture of each: the longest frame from the first until
    /// all of the screen is shown.
    /// </summary>
    public List<ScreenOpening> Screens() => [.. Discovery.All<ScreenGroup>().SelectMany(group => group.Screens()).Select(screen =>
    {
        Peaks.Doing = $"opening {screen.Name}";
        using var game = NewGame(screen.Services?.Invoke());
        screen.Show(game);
        var frames = new List<TimeSpan>();
        do
            frames.AddRange(Play(game, 1));
        while (!game.Engine.PictureIsWhole && frames.Count < MostLateFrames);
        Play(game, Math.Max(0, GlanceFrames - frames.Count));
        return new ScreenOpening(screen.Name, frames.Max(), frames.Count);
    })];

    /// <summary>
    /// Loads and shows one fight after another between ever different heroes, with their powers cast, and says what memory
    /// each left in use. The first pictures of each fight and of each new kind of skill object or effect are timed alone.
    /// </summary>
    public List<(TimeSpan Load, long Memory)> Fights(int count)
    {
        using var game = NewGame();
        var heroes = HeroTable.Heroes.Count;
        return [.. Enumerable.Range(0, count).Select(fight =>
        {
            Peaks.Doing = $"loading fight {fight + 1}";
            game.Device.ReleaseAll();
            game.HandOverFight(hero: 2 * fight % heroes, enemy: (2 * fight + heroes / 2 + 1) % heroes);
            var (load, firstPicture) = Load(game, SceneNames.GamePlay);
            if (game.Engine.PictureIsWhole)
                Appearances.Add(firstPicture);
            else
                appearing = [firstPicture];
            game.RunUntil(() => game.Match.isStartMatch);
            Peaks.Doing = $"playing fight {fight + 1}";
            var bot = new FightBot(game, seed: fight);
            for (var glance = 0; glance < GlanceFrames; glance++)
            {
                if (glance == GlanceFrames / 4)
                    game.Cast(game.Hero, Control.Power1);
                else if (glance == GlanceFrames / 2)
                    game.Cast(game.Hero, Control.Power2);
                else if (glance > 0)
                    bot.Play(seconds: 0.5);
                Play(game, 1, watches: true);
            }
            EndAppearance();
            return (load, Environment.WorkingSet);
        })];
    }

    public void Dispose()
    {
        Peaks.Dispose();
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

    /// <summary>The time from asking for a scene to its first picture, and the time of drawing that picture alone.</summary>
    (TimeSpan Load, TimeSpan FirstPicture) Load(TestGame game, string scene)
    {
        var leaving = Scene.Root;
        var start = Stopwatch.GetTimestamp();
        Scene.LoadAsync(scene);
        for (game.Tick(); Scene.Root == leaving; game.Tick())
            Thread.Sleep(1);
        game.Tick();
        var drawing = Stopwatch.GetTimestamp();
        game.Engine.Draw(window.BeginFrame());
        window.Present(game.Engine.PictureFinished);
        return (Stopwatch.GetElapsedTime(start), Stopwatch.GetElapsedTime(drawing));
    }

    /// <param name="watches">Times the first appearances of skill objects and effects.</param>
    List<TimeSpan> Play(TestGame game, int frames, Action<int>? drive = null, bool watches = false) => Show(game.Engine, frames, frame =>
    {
        drive?.Invoke(frame);
        game.Tick();
        game.Engine.Draw(window.BeginFrame());
    }, watches);

    // Frames come at the game's own pace, so that the workers that bake art get the time they would get in play. What
    // the game does between pictures and past the start of the next frame counts in that frame, as it delays it.
    List<TimeSpan> Show(Engine engine, int frames, Action<int> draw, bool watches = false)
    {
        var events = new WindowEvents(window, engine);
        var samples = new List<TimeSpan>(frames);
        var late = TimeSpan.Zero;
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            draw(frame);
            window.Present(engine.PictureFinished);
            var shown = Stopwatch.GetElapsedTime(start);
            samples.Add(late + shown);
            if (watches)
                Watch(engine, samples[^1]);
            engine.BetweenPictures(until: start + (long)(TickLength.TotalSeconds * Stopwatch.Frequency));
            var spent = Stopwatch.GetElapsedTime(start);
            late = spent - (shown > TickLength ? shown : TickLength);
            late = late > TimeSpan.Zero ? late : TimeSpan.Zero;
            if (spent < TickLength)
                Thread.Sleep(TickLength - spent);
        }
        return samples;
    }

    /// <summary>Starts timing an appearance at a frame that shows a kind of pooled object for the first time in the run.</summary>
    void Watch(Engine engine, TimeSpan frame)
    {
        var fresh = false;
        foreach (var node in Pool.Spawned)
            fresh |= node.IsActiveInScene && shownKinds.Add(node.Name);
        if (fresh)
            EndAppearance();
        if (appearing is null && !fresh)
            return;
        (appearing ??= []).Add(frame);
        if (engine.PictureIsWhole || appearing.Count >= MostLateFrames)
            EndAppearance();
    }

    void EndAppearance()
    {
        if (appearing is { Count: > 0 })
            Appearances.Add(appearing.Max());
        appearing = null;
    }
}

/// <summary>A screen's first picture: the longest frame until all of it was shown, and how many frames that took.</summary>
sealed record ScreenOpening(string Name, TimeSpan Longest, int Frames);
