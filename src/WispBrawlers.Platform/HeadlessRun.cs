using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace WispBrawlers.Platform;

/// <summary>A run without a window, as fast as the processor allows. A fault in game code is thrown to the caller.</summary>
public class HeadlessRun : IDisposable
{
    Exception? fault;

    /// <summary>Keeps the services' clock when it is a <see cref="ManualTime"/>, and otherwise starts one.</summary>
    public HeadlessRun(EngineServices? services = null)
    {
        services ??= new EngineServices();
        Clock = services.Time as ManualTime ?? new ManualTime();
        Engine = new Engine(services with { Time = Clock });
        Engine.Faulted += error => fault ??= error;
    }

    public Engine Engine { get; }

    /// <summary>Moves a sixtieth of a second with each tick.</summary>
    public ManualTime Clock { get; }

    public InputDevice Device => Engine.Get<InputDevice>();

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.AdvanceOneTick();
            Engine.Tick();
            ThrowFault();
        }
    }

    /// <summary>Runs for so many real seconds, whatever the time scale.</summary>
    public void Run(double seconds) => Tick((int)Math.Round(seconds * Engine.TicksPerSecond));

    /// <summary>Runs until the condition holds, and throws when it has not within so many seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? description = null)
    {
        for (var left = (long)(withinSeconds * Engine.TicksPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Not within {withinSeconds} s: {description}");
            Tick();
        }
    }

    /// <summary>Presses a key and lets it go, which takes two ticks.</summary>
    public void Tap(KeyCode key)
    {
        Device.KeyDown(key);
        Device.KeyUp(key);
        Tick(2);
    }

    /// <summary>Clicks at a point in screen pixels, which takes two ticks.</summary>
    public void ClickAt(Vector2 point)
    {
        Device.PointerDown(point);
        Device.PointerUp(point);
        Tick(2);
    }

    /// <summary>Draws the present frame on the processor.</summary>
    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Engine.ScreenSize.X, (int)Engine.ScreenSize.Y));
        Engine.Draw(surface.Canvas);
        Engine.PictureFinished();
        ThrowFault();
        return surface.Snapshot();
    }

    public void SavePicture(string path)
    {
        using var picture = Picture();
        picture.SavePng(path);
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
        ThrowFault();
    }

    void ThrowFault()
    {
        if (fault is not { } error)
            return;
        fault = null;
        ExceptionDispatchInfo.Throw(error);
    }
}
