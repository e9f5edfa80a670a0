namespace WispBrawlers.Platform.Widgets;

/// <summary>Shows an effect of the world in the interface, from the widget's centre. It starts anew whenever the widget is shown.</summary>
public sealed class EffectView : Widget
{
    readonly Renderer[] renderers;
    readonly float pixelsPerUnit;

    /// <param name="effect">A tree of nodes with renderers, which are drawn parents first.</param>
    /// <param name="pixelsPerUnit">Pixels of the layout for each world unit of the effect.</param>
    public EffectView(Node effect, float pixelsPerUnit = 100)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        renderers = [.. effect.Tree().SelectMany(node => node.Components).OfType<Renderer>()];
        foreach (var renderer in renderers)
        {
            renderer.IsInInterface = true;
            (renderer as ParticleSystem)?.InRealTime = true;
        }
        AddChild(effect);
    }

    protected override void Draw(Painter painter)
    {
        // The painter has already applied the transforms that the effect's nodes inherit from the widgets above them.
        if (!Matrix3x2.Invert(WorldMatrix, out var fromWorld))
            return;
        var canvas = painter.Canvas;
        var depth = canvas.Save();
        canvas.Transform(fromWorld * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(Extent / 2));
        foreach (var renderer in renderers)
        {
            renderer.Alpha = painter.Alpha;
            if (renderer.IsLive)
                renderer.DrawInWorld(canvas);
        }
        canvas.RestoreToCount(depth);
    }
}
