namespace WispBrawlers.Core;

/// <summary>A store of objects that keeps nothing. Progress is saved through <see cref="Prefs"/>.</summary>
public sealed class SaveLoadHandler
{
    public object? Load(string key) => null;

    public bool Exist(string key) => false;

    public void Save(string key, object value)
    {
    }

    public void DeleteKey(string key)
    {
    }
}
