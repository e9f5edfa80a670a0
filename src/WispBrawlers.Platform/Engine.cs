using SkiaSharp;

namespace WispBrawlers.Platform;

/// <summary>One run of a game: its scenes, its time and the fixed order of a tick. There is one at a time.</summary>
public sealed class Engine : IDisposable
{
    public const int TicksPerSecond = 60;

    /// <summary>A longer stall is dropped, so that a slow frame cannot cause a slower one.</summary>
    public const int MaxCatchUpTicks = 5;

    static Engine? current;
    static int systemTypes;

    readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();
    object?[] systems = new object?[32];
    double owedTicks;

    /// <summary>Starts a fresh run in place of the current one and resets every registered static.</summary>
    public Engine(EngineServices services)
    {
        current?.Dispose();
        current = this;
        Services = services;
        Statics.ResetAll();
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => current is not null;

    public EngineServices Services { get; }

    /// <summary>The size of the picture in pixels. Pointer positions are in the same pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>
    /// Whether the last picture showed all that was asked of it. In a window, art that is still being baked or that waits
    /// its turn to go up to the graphics card is left out, and shows in a later frame.
    /// </summary>
    public bool PictureIsWhole { get; private set; } = true;

    /// <summary>The interface: it takes the input first and is drawn last.</summary>
    public IOverlay? Overlay { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Game code threw. The exception has been logged and the game goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The last step of a tick: everything the tick wrote may now be saved together.</summary>
    public event Action? TickEnded;

    internal TimeState TimeState { get; } = new();

    internal Steps Steps { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>This run's one instance of <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        var slot = SystemSlot<T>.Index;
        if (slot >= systems.Length)
            Array.Resize(ref systems, slot * 2);
        if (systems[slot] is T existing)
            return existing;
        var made = new T();
        systems[slot] = made;
        return made;
    }

    /// <summary>Hands work from any thread to the main thread; it runs at the start of the next tick.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs the ticks that <paramref name="elapsed"/> real time is worth, and says how many.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owedTicks += elapsed.TotalSeconds * TicksPerSecond;
        var due = (int)owedTicks;
        owedTicks -= due;
        var ticks = Math.Min(due, MaxCatchUpTicks);
        for (var i = 0; i < ticks; i++)
            Tick();
        return ticks;
    }

    public void Tick()
    {
        TimeState.BeginTick();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        HandleInput();
        Steps.RunStarts();
        Steps.Run(Step.Update);
        Scheduler.Run();
        Get<TweenRunner>().Run();
        Steps.RunStarts();
        Steps.Run(Step.Animate);
        Steps.Run(Step.Pose);
        Get<PhysicsWorld>().Run();
        Steps.Run(Step.LateUpdate);
        Get<SceneDirector>().EndTick();
        TickEnded?.Invoke();
        BakedImages.Ticked();
    }

    /// <summary>
    /// Draws the world and then the interface onto a canvas of <see cref="ScreenSize"/> pixels. In a window, say when the
    /// picture is finished with <see cref="PictureFinished"/>.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        BakedImages.BeginFrame(ScreenSize);

        // The images that the picture finds missing are baked on all cores side by side, which a new screen needs by the
        // dozen, and show as they come: the frame does not wait for them. The workers bake between pictures.
        if (Services.BakesInBackground)
        {
            Bakery.HoldWorkers();
            Bakery.TakeOrders();
        }
        DrawOnce(canvas);
        BakedImages.EndFrame();
        var wentWithout = Bakery.SendOrders(this);
        PictureIsWhole = !wentWithout && !Bakery.IsBaking && !BakedImages.HeldBack;
    }

    /// <summary>
    /// The picture of the last <see cref="Draw"/> is finished, on the graphics card too, and the workers that bake art go
    /// on. Software GL draws it on all cores, and baking beside it made frames up to twice as long.
    /// </summary>
    public void PictureFinished()
    {
        BakedImages.PictureFinished();
        Bakery.ReleaseWorkers();
    }

    /// <summary>
    /// The picture is on screen, and the next frame is not due before <paramref name="until"/>, a
    /// <see cref="System.Diagnostics.Stopwatch"/> timestamp: what can wait for that is done meanwhile, as far as it surely fits.
    /// </summary>
    public void BetweenPictures(long until) => BakedImages.BetweenPictures(until);

    /// <summary>The wait from the end of the last <see cref="Advance"/> until another tick is due.</summary>
    public TimeSpan UntilNextTick => TimeSpan.FromSeconds((1 - owedTicks) / TicksPerSecond);

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public void SetSuspended(bool suspended) => Get<SceneDirector>().Broadcast(component => component.OnSuspend(suspended));

    public void Quit() => QuitRequested = true;

    /// <summary>Runs game code so that an exception in it is reported and stops nothing else.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(error, action.Method.Name);
        }
    }

    public void Report(Exception error, object source)
    {
        Log.Error($"Fault in {source}", error);
        Faulted?.Invoke(error);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Get<SceneDirector>().Shutdown();
        PictureFinished();
        foreach (var system in systems)
            (system as IDisposable)?.Dispose();
        current = null;
    }

    void DrawOnce(SKCanvas canvas)
    {
        canvas.Clear(Camera.Main?.Background ?? Color.Black);
        var depth = canvas.Save();
        try
        {
            if (Overlay?.CoversWorld != true)
                Get<WorldRenderer>().Draw(canvas);
            Overlay?.Draw(canvas);
        }
        catch (Exception error)
        {
            Report(error, "drawing");
        }
        canvas.RestoreToCount(depth);
    }

    void HandleInput()
    {
        Get<InputDevice>().BeginTick();
        try
        {
            Overlay?.HandleInput();
        }
        catch (Exception error)
        {
            Report(error, "input");
        }
    }

    static class SystemSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref systemTypes) - 1;
    }
}
