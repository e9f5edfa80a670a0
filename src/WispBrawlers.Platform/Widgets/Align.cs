namespace WispBrawlers.Platform.Widgets;

/// <summary>Where a widget sits along one axis of the room that its parent gives it.</summary>
public enum Align
{
    Center,
    Start,
    End,
    Stretch,
}
