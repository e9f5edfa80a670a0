using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>One picture of an arena, however many times it shows. It has no state: how it looks follows from the shot.</summary>
interface IArenaLayer
{
    float Depth { get; }

    ArenaArt Art { get; }

    /// <summary>The canvas is in pixels of the <see cref="HomeView"/>; the caller restores it.</summary>
    void Paint(SKCanvas canvas, ArenaShot shot);
}

/// <summary>Where the camera is and when. A still is drawn from the vectors, so that it bakes no art of its own.</summary>
readonly record struct ArenaShot(Vector2 Eye, float Seconds, bool IsStill = false);
