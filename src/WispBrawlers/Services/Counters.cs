namespace WispBrawlers.Services;

/// <summary>Counts that last as long as the installation.</summary>
static class Counters
{
    /// <summary>Adds one, and returns the new count.</summary>
    public static int Raise(string key)
    {
        var count = Prefs.Plain.GetInt(key) + 1;
        Prefs.Plain.SetInt(key, count);
        return count;
    }
}
