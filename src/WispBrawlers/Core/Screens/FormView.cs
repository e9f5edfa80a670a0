namespace WispBrawlers.Core.Screens;

/// <summary>What a form shows. A view builds its tree in its constructor and keeps the widgets that the form changes.</summary>
public abstract class FormView
{
    /// <summary>Usually a <see cref="Frame"/> from the kit, which brings the backdrop and the show and hide animation.</summary>
    public Widget Root { get; protected init; } = null!;
}
