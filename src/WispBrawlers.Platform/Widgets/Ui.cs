using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>The interface of a run: its canvases in order, their input and their drawing.</summary>
public sealed partial class Ui : IOverlay
{
    readonly Engine engine = Engine.Current;
    readonly List<Canvas> canvases = [];
    readonly Painter painter = new();

    public Ui() => engine.Overlay = this;

    public static Ui Current => Engine.Current.Get<Ui>();

    public bool CoversWorld => canvases.Exists(static canvas => canvas.CoversWindow);

    internal Vector2 ScreenSize => engine.ScreenSize;

    /// <summary>Every widget that is switched on and not wholly behind an opaque screen, back to front.</summary>
    public IEnumerable<Widget> Visible()
    {
        LayOut();
        var all = canvases.SelectMany(canvas => canvas.Walk()).ToList();
        return all.Skip(all.FindLastIndex(widget => widget.HidesAllBehind)).Where(IsSeen);

        static bool IsSeen(Widget? widget) => widget is null || (widget.Alpha > 0 && IsSeen(widget.ParentWidget));
    }

    /// <summary>The frontmost widget that stops the pointer at a point of the window.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        LayOut();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Has every bound label, shown or not, ask for its text again.</summary>
    public void RefreshTexts()
    {
        foreach (var label in engine.Get<SceneDirector>().Nodes().OfType<Label>())
            label.Refresh();
    }

    public void Draw(SKCanvas canvas)
    {
        LayOut();
        var depth = canvas.Save();
        painter.Begin(canvas, ScreenSize);
        for (var i = Math.Max(0, canvases.FindLastIndex(static each => each.CoversWindow)); i < canvases.Count; i++)
        {
            painter.PixelScale = canvases[i].PixelScale;
            canvases[i].DrawTree(painter);
        }

        canvas.RestoreToCount(depth);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal Interactive? ControlAt(Vector2 point) => Above<Interactive>(WidgetAt(point));

    static T? Above<T>(Widget? widget) where T : Widget => widget is null ? null : widget as T ?? Above<T>(widget.ParentWidget);

    void LayOut()
    {
        // An insertion sort: stable, and free when nothing has moved.
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].UpdateLayout();
            for (var at = i; at > 0 && canvases[at - 1].SortOrder > canvases[at].SortOrder; at--)
                (canvases[at - 1], canvases[at]) = (canvases[at], canvases[at - 1]);
        }
    }
}
