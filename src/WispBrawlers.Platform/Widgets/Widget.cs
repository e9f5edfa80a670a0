namespace WispBrawlers.Platform.Widgets;

/// <summary>
/// A rectangle of the interface, in layout pixels with y down. A plain widget stacks its children on top of one another,
/// and is also the canvas group: alpha, tint and the input locks hold for all beneath it.
/// </summary>
public partial class Widget : Node, IFadeable
{
    readonly List<Widget> widgets = [];
    bool widgetsAreStale;

    public Widget(params ReadOnlySpan<Widget?> children) => AddRange(children);

    /// <summary>When false, controls here and beneath still stop the pointer but answer neither to it nor to keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through this widget and all beneath it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether this widget's own rectangle stops the pointer. Controls do; decoration doesn't.</summary>
    public bool RaycastTarget { get; set; }

    public Widget? ParentWidget => Parent as Widget;

    /// <summary>The canvas that this widget hangs under, if any.</summary>
    public Canvas? Root => this as Canvas ?? ParentWidget?.Root;

    /// <summary>True when neither this widget nor any above it has its input locked.</summary>
    public bool AcceptsInput => Interactable && (ParentWidget?.AcceptsInput ?? true);

    /// <summary>The children that are switched on, back to front. The others take no room.</summary>
    protected internal List<Widget> Shown
    {
        get
        {
            if (widgetsAreStale)
            {
                widgetsAreStale = false;
                widgets.Clear();
                for (var i = 0; i < Children.Count; i++)
                {
                    if (Children[i] is Widget { Active: true } widget)
                        widgets.Add(widget);
                }
            }

            return widgets;
        }
    }

    /// <summary>Adds children in front of the present ones, skipping nulls.</summary>
    public void AddRange(params ReadOnlySpan<Widget?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
    }

    /// <summary>Destroys the present children and takes these in their place.</summary>
    public void Replace(params IEnumerable<Widget> children)
    {
        Widget[] next = [.. children];
        DestroyChildren();
        AddRange(next);
    }

    /// <summary>The first widget of a kind beneath this one, whether it shows or not.</summary>
    public T? Find<T>() where T : Widget => Tree().Skip(1).OfType<T>().FirstOrDefault();

    /// <summary>This widget and all that are switched on beneath it, back to front.</summary>
    public IEnumerable<Widget> Walk() => Shown.ToArray().SelectMany(child => child.Walk()).Prepend(this);

    /// <summary>The frontmost widget that stops the pointer at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 parentPoint)
    {
        if (!BlocksRaycasts || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(parentPoint, toLocal);
        var inside = point.X >= 0 && point.Y >= 0 && point.X <= size.X && point.Y <= size.Y;
        var children = Shown;
        for (var i = children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return inside && RaycastTarget && Covers(point) ? this : null;
    }

    internal void StepTree(float seconds)
    {
        Step(seconds);

        // A step may switch siblings on or off, so the list is asked for anew each time.
        for (var i = 0; i < Shown.Count; i++)
            widgets[i].StepTree(seconds);
    }

    /// <summary>Runs every tick while the widget shows, in real time: the interface lives on during a pause.</summary>
    protected virtual void Step(float seconds)
    {
    }

    /// <summary>Lets a widget that isn't a full rectangle pass the pointer through at some of its points.</summary>
    protected virtual bool Covers(Vector2 point) => true;

    protected override void OnActiveChanged() => ParentWidget?.OnChildrenChanged();

    protected override void OnChildrenChanged()
    {
        widgetsAreStale = true;
        InvalidateLayout();
    }
}
