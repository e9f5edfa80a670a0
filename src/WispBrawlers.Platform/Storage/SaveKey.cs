namespace WispBrawlers.Platform.Storage;

/// <summary>Names one value of a save.</summary>
readonly record struct SaveKey(SaveSection Section, string Name);

/// <summary>The numbers are stored.</summary>
enum SaveSection
{
    /// <summary>The save's own values, out of the game's reach.</summary>
    Own = 0,
    Obscured = 1,
    Plain = 2,
}
