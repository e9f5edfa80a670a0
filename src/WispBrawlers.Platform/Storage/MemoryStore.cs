namespace WispBrawlers.Platform.Storage;

/// <summary>A store that lasts as long as someone holds it.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    readonly Dictionary<string, string> values = [];

    public IEnumerable<string> Keys => values.Keys;

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string? value)
    {
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }
}
