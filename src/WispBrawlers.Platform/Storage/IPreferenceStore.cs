namespace WispBrawlers.Platform.Storage;

/// <summary>Texts by key. <see cref="Prefs"/> adds numbers and booleans on top.</summary>
public interface IPreferenceStore
{
    IEnumerable<string> Keys { get; }

    /// <summary>Null when the key is not there.</summary>
    string? Read(string key);

    /// <summary>Null removes the key.</summary>
    void Write(string key, string? value);
}
