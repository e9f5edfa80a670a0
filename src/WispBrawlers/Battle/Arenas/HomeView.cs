using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>
/// What the camera sees from its home at its widest, on a 1280x720 screen. Arenas are laid out in the pixels of this
/// picture, whatever their depth: x from its middle, y down from its top.
/// </summary>
static class HomeView
{
    const float FieldOfView = 60;

    public static readonly Vector2 Size = new(1280, 720);

    /// <summary>From the camera to the fighters.</summary>
    public static readonly float Distance = -Camera.Home.Z;

    /// <summary>Maps the plane at a depth, in world units, to these pixels.</summary>
    public static SKMatrix FromWorld(float depth)
    {
        var pixelsPerUnit = Size.Y / 2 / ((Distance + depth) * float.TanPi(FieldOfView / 360));
        return SKMatrix.CreateScaleTranslation(pixelsPerUnit, -pixelsPerUnit, 0, Size.Y / 2);
    }
}
