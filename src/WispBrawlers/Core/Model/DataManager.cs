namespace WispBrawlers.Core.Model;

/// <summary>The framework's own plain settings, which are apart from the player's.</summary>
public static class DataManager
{
    public const string KEY_SOUND = "SOUND";
    public const string KEY_MUSIC = "MUSIC";
    public const string KEY_VIBRATE = "VIBRATE";
    public const string KEY_CURRENT_LEVEL = "CURRENT_LEVEL";
    public const string KEY_UNLOCK_LEVEL = "UNLOCK_LEVEL";

    /// <summary>On unless the setting says "false".</summary>
    public static bool IsSound() => !bool.TryParse(Prefs.Plain.GetString(KEY_SOUND), out var isOn) || isOn;
}
