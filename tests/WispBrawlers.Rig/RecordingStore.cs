namespace WispBrawlers.Rig;

/// <summary>A store in memory that remembers which keys the game asked for, and how often it asked.</summary>
public sealed class RecordingStore : IPreferenceStore
{
    readonly MemoryStore values = new();

    public RecordingStore(IPreferenceStore? copyOf = null)
    {
        foreach (var key in copyOf?.Keys ?? [])
            values.Write(key, copyOf!.Read(key));
    }

    /// <summary>Every key read, whether or not it held a value.</summary>
    public HashSet<string> KeysRead { get; } = [];

    public long Reads { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    public string? Read(string key)
    {
        Reads++;
        KeysRead.Add(key);
        return values.Read(key);
    }

    public void Write(string key, string? value) => values.Write(key, value);
}
