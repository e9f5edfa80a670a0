namespace WispBrawlers.Platform.Widgets;

/// <summary>A widget whose content a callback draws each frame, given the widget's size.</summary>
public sealed class Sketch(Action<Painter, Vector2> draw) : Widget
{
    protected override void Draw(Painter painter) => draw(painter, Extent);
}
