using SkiaSharp;

namespace Workshop.Gallery;

/// <summary>One picture of the gallery, taken from a fresh game with an empty scene.</summary>
public sealed record Shot(string Name, Func<TestGame, SKImage> Take)
{
    /// <summary>The window's size for this picture, when it isn't the one asked for on the command line.</summary>
    public Vector2? Size { get; init; }

    /// <summary>Services for the game, when it needs more than the defaults.</summary>
    public Func<EngineServices>? Services { get; init; }

    /// <summary>The frame that shows after <paramref name="stage"/> has run.</summary>
    public static Shot Of(string name, Action<TestGame> stage) => new(name, game =>
    {
        stage(game);
        return game.Picture();
    });

    /// <summary>
    /// Frames some ticks apart, in rows of <paramref name="columns"/>. Each is the whole window, so set a small size.
    /// </summary>
    public static Shot Strip(string name, Action<TestGame> stage, int frames, int ticksApart, int? columns = null) => new(name, game =>
    {
        stage(game);
        return ContactSheet.Join(Enumerable.Range(0, frames).Select(frame =>
        {
            game.Tick(frame == 0 ? 0 : ticksApart);
            return game.Picture();
        }), columns ?? frames);
    });

    /// <summary>Whatever <paramref name="paint"/> draws on the ground colour.</summary>
    public static Shot Painted(string name, int width, int height, Action<SKCanvas> paint) => new(name, _ =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(ContactSheet.Ground);
        paint(surface.Canvas);
        return surface.Snapshot();
    });
}
