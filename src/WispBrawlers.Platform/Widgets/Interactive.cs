namespace WispBrawlers.Platform.Widgets;

/// <summary>A widget that answers the pointer. Points are in the window's pixels.</summary>
public abstract class Interactive : Widget
{
    protected Interactive(params ReadOnlySpan<Widget?> children) : base(children) => RaycastTarget = true;

    public bool IsHovered { get; internal set; }

    /// <summary>Whether a finger on its middle would work it: shown, unlocked and not covered. Keys ask the same.</summary>
    public bool IsReachable => IsActiveInScene && AcceptsInput && Root is not null && Ui.Current.ControlAt(ScreenCenter) == this;

    protected internal virtual void OnPointerDown(Vector2 point)
    {
    }

    protected internal virtual void OnPointerMove(Vector2 point)
    {
    }

    /// <summary>The press has ended; <paramref name="inside"/> is false if it ended elsewhere or was taken away.</summary>
    protected internal virtual void OnPointerUp(bool inside)
    {
    }
}
