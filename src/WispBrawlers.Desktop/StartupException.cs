namespace WispBrawlers.Desktop;

/// <summary>The game can't start. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
