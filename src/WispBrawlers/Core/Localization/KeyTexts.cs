using System.Globalization;

namespace WispBrawlers.Core.Localization;

/// <summary>The short way to a text in the player's language.</summary>
public static class KeyTexts
{
    public static string Text(this Key key) => LocalizationManager.instance.GetLocalizedValue(Enum.GetName(key) ?? "");

    /// <summary>The text with its {0}, {1}... filled in.</summary>
    public static string Text(this Key key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, key.Text(), values);
}
