using System.Globalization;

namespace WispBrawlers.Economy;

/// <summary>A wait that is saved as its end time, and so goes on while the game is closed. An unreadable one is over.</summary>
public sealed class StoredWait(string key)
{
    public double SecondsLeft =>
        DateTime.TryParse(Prefs.Obscured.GetString(key), CultureInfo.InvariantCulture, out var end)
            ? Math.Max(0, (end - Clock.Now).TotalSeconds)
            : 0;

    public void Start(double seconds) =>
        Prefs.Obscured.SetString(key, Clock.Now.AddSeconds(seconds).ToString("O", CultureInfo.InvariantCulture));

    public void Clear() => Prefs.Obscured.SetString(key, "");
}
