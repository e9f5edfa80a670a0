namespace WispBrawlers.Platform.Storage;

/// <summary>A save can't be opened. The message is one sentence for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception cause) : Exception(message, cause);
