using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>Shows a layer of an arena in the world.</summary>
sealed class ArenaRenderer(IArenaLayer layer) : Renderer
{
    readonly SKMatrix toWorld = HomeView.FromWorld(layer.Depth).Invert();

    /// <summary>The layers bake side by side on workers, instead of one after another in the first frame.</summary>
    protected override void OnEnable() => layer.Art.Prepare();

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Concat(toWorld);
        layer.Paint(canvas, new ArenaShot(Camera.Main!.Position.XY(), Time.Now));
    }
}
