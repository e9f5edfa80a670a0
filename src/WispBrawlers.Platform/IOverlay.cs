using SkiaSharp;

namespace WispBrawlers.Platform;

/// <summary>What lies over the world: it takes a tick's input before anything updates and is drawn last.</summary>
public interface IOverlay
{
    /// <summary>Nothing of the world shows through, so the world need not be drawn.</summary>
    bool CoversWorld { get; }

    void HandleInput();

    /// <summary>The canvas is in screen pixels.</summary>
    void Draw(SKCanvas canvas);
}
