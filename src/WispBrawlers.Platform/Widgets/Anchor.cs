namespace WispBrawlers.Platform.Widgets;

/// <summary>One of the nine places of a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
