using System.Globalization;

namespace WispBrawlers.Core.Model;

/// <summary>The code of the device's language; "Error" when it is not known.</summary>
public static class Lang
{
    const string Unknown = "Error";

    /// <summary>In two letters.</summary>
    public static string GetLanguage() => AppInfo.Current.Language is { Length: > 0 } code ? code : Unknown;

    /// <summary>In three letters.</summary>
    public static string GetISO3Language()
    {
        try
        {
            return CultureInfo.GetCultureInfo(GetLanguage(), predefinedOnly: true).ThreeLetterISOLanguageName;
        }
        catch (CultureNotFoundException)
        {
            return Unknown;
        }
    }
}
