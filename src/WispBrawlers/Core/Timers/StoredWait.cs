using System.Globalization;
using static System.FormattableString;

namespace WispBrawlers.Core.Timers;

/// <summary>A wait that outlasts the run: its end is saved as text. An unreadable end counts as no wait.</summary>
public sealed class StoredWait(string key)
{
    const string Format = "o";

    DateTime? end;

    /// <summary>As of the last <see cref="Load"/> or <see cref="Begin"/>; 0 once the wait is over.</summary>
    public float SecondsLeft => end is { } time ? (float)Math.Max(0, (time - Clock.Now).TotalSeconds) : 0;

    public bool IsRunning => SecondsLeft > 0;

    /// <summary>The time left as 03:59:59; the hours go on past 24.</summary>
    public string Text => Invariant($"{(int)SecondsLeft / 3600:D2}:{(int)SecondsLeft / 60 % 60:D2}:{(int)SecondsLeft % 60:D2}");

    /// <summary>Reads the save, and empties a wait that is over.</summary>
    public StoredWait Load()
    {
        var saved = Prefs.Obscured.GetString(key);
        end = DateTime.TryParseExact(saved, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
        if (!IsRunning && saved.Length > 0)
            Prefs.Obscured.SetString(key, "");
        return this;
    }

    public void Begin(float seconds)
    {
        end = Clock.Now.AddSeconds(seconds);
        Prefs.Obscured.SetString(key, end.Value.ToString(Format, CultureInfo.InvariantCulture));
    }
}
