namespace WispBrawlers.State;

/// <summary>Marks a node as standing for a story level.</summary>
public sealed class InforLevel : Component;
