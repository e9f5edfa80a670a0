using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>
/// The floor, tiled sideways from a tile in the middle, and in true perspective. It is raked like a theatre stage,
/// because the close camera is barely above the fighters' feet and would see a level floor edge-on.
/// </summary>
sealed class FloorLayer(string art) : IArenaLayer
{
    /// <summary>The depths of the art's top and bottom edges. The back edge is at y = 622 in the <see cref="HomeView"/>.</summary>
    const float Back = 2, Front = -8;

    const float RisePerDepth = 0.25f;
    const float TileWidth = 10;
    const float Sharpness = 1.68f;

    public float Depth => 0;

    public ArenaArt Art { get; } = new(art, Sharpness, isOpaque: true);

    /// <summary>The row of the <see cref="HomeView"/> below which the floor hides the scenery at a depth.</summary>
    public static float HidesBelow(float depth, Vector2 eye)
    {
        const float edge = FighterSize.FloorY + Back * RisePerDepth;
        var height = eye.Y + (edge - eye.Y) * (HomeView.Distance + depth) / (HomeView.Distance + Back);
        var view = HomeView.FromWorld(depth);
        return height * view.ScaleY + view.TransY;
    }

    public void Paint(SKCanvas canvas, ArenaShot shot)
    {
        canvas.Concat(HomeView.FromWorld(Depth));
        var seen = canvas.LocalClipBounds;
        var reach = Math.Max(shot.Eye.X - seen.Left, seen.Right - shot.Eye.X) * (1 + Back / HomeView.Distance);
        canvas.Concat(Projection(shot.Eye));
        for (var tile = MathF.Round((shot.Eye.X - reach) / TileWidth) - 0.5f; tile * TileWidth < shot.Eye.X + reach; tile++)
            Art.Draw(canvas, new Vector2(tile * Art.Size.X, 0), Color.White, Blend.Normal, shot);
    }

    /// <summary>Maps art pixels to where the line from the eye to that point of the floor crosses the fighters' plane.</summary>
    SKMatrix Projection(Vector2 eye)
    {
        var depthPerRow = (Front - Back) / Art.Size.Y;
        var shift = eye / HomeView.Distance + new Vector2(0, RisePerDepth);
        return new SKMatrix(
            TileWidth / Art.Size.X, shift.X * depthPerRow, shift.X * Back,
            0, shift.Y * depthPerRow, shift.Y * Back + FighterSize.FloorY,
            0, depthPerRow / HomeView.Distance, 1 + Back / HomeView.Distance);
    }
}
