namespace WispBrawlers.Platform.Widgets;

/// <summary>A button that shows the chosen one of several options, and lists them all when clicked.</summary>
/// <param name="caption">The label, somewhere inside the button, that shows the choice.</param>
/// <param name="buildList">Builds the open list from the action that picks an option.</param>
public class Dropdown(Label caption, Func<Dropdown, Action<int>, Widget> buildList) : Button
{
    const float ListGap = 6;

    Widget? overlay;

    /// <summary>Raised when the value changes, whether by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>The options' texts, asked for whenever they are shown so that they follow the language.</summary>
    public IReadOnlyList<Func<string>> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Bind(() => Value < Options.Count ? Options[Value]() : "");
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public bool IsOpen => overlay is not null;

    public void Collapse()
    {
        overlay?.Destroy();
        overlay = null;
    }

    public void Expand()
    {
        Collapse();
        var (root, area) = (Root!, Bounds);
        var list = buildList(this, Pick).Sized(area.Width).Blocking();
        var below = area.Bottom + ListGap + list.Measure(root.Size).Y <= root.Size.Y;
        list.At(below ? Anchor.TopLeft : Anchor.BottomLeft, area.Left, (below ? area.Bottom : root.Size.Y - area.Top) + ListGap);

        // A canvas of its own keeps the list in front of any screen or overlay.
        var dismiss = new Button(Collapse) { Springiness = 0, Hotkey = KeyCode.Escape }.Stretched();
        overlay = new Canvas(dismiss, list) { SortOrder = int.MaxValue, MatchWidthOrHeight = root.MatchWidthOrHeight };
        overlay.Add(new Watcher(this));
        Scene.Add(overlay);
    }

    protected override void Click()
    {
        Expand();
        base.Click();
    }

    void Pick(int index)
    {
        Collapse();
        Value = index;
    }

    /// <summary>Takes the list away when its drop-down goes.</summary>
    sealed class Watcher(Dropdown owner) : Component
    {
        protected internal override void Update()
        {
            if (!owner.IsActiveInScene)
                owner.Collapse();
        }
    }
}
