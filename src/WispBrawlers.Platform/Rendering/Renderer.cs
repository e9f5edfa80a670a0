using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Something that can fade: a renderer, a widget, a group.</summary>
public interface IFadeable : IMortal
{
    float Alpha { get; set; }
}

/// <summary>Draws in the world. Lower orders are drawn first; within an order, the farther (greater z) first.</summary>
public abstract class Renderer : Component, IFadeable
{
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A widget draws it, so the camera does not.</summary>
    internal bool IsInInterface { get; set; }

    /// <summary>Draws in world coordinates instead of the node's own, as trails and loose particles do.</summary>
    protected virtual bool DrawsInWorldSpace => false;

    /// <summary>Draws onto a canvas that is in world units, y up, and leaves the canvas as it was.</summary>
    public void DrawInWorld(SKCanvas canvas)
    {
        var depth = canvas.Save();
        try
        {
            if (!DrawsInWorldSpace)
                canvas.Transform(Node.WorldMatrix);
            Draw(canvas);
        }
        catch (Exception error)
        {
            Engine.Current.Report(error, this);
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>The canvas is in the node's own units, y up. Drawing must not change the game.</summary>
    protected abstract void Draw(SKCanvas canvas);

    private protected override void SetRegistered(bool registered) => Engine.Current.Get<WorldRenderer>().Set(this, registered && !IsInInterface);
}
