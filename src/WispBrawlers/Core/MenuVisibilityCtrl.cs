namespace WispBrawlers.Core;

/// <summary>Marks a node as a menu that is shown and hidden; it does nothing itself.</summary>
public sealed class MenuVisibilityCtrl : Component;
