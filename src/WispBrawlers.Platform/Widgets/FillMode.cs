namespace WispBrawlers.Platform.Widgets;

/// <summary>Which part of an image shows while it is less than full.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A wedge that grows clockwise from the top.</summary>
    Clockwise,

    /// <summary>A wedge that grows anticlockwise from the top, so that a cooldown uncovers its button clockwise.</summary>
    Anticlockwise,
}
