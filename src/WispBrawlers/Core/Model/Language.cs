/*
 * Names lower-case language codes as constants, two of which Helper.SetLang uses to choose between
 * Vietnamese and English by exact, case-sensitive comparison with the device's code.
 */
namespace WispBrawlers.Core.Model;

/// <summary>Language codes.</summary>
public static class Language
{
    public const string ENGLISH = "en";
    public const string VIET_NAM = "vi";
    public const string GERMAN = "de";
    /// <summary>
    /// The bare language, without script or region, so a longer code such as "zh-TW" does not equal
    /// it.
    /// </summary>
    public const string CHINESE = "zh";
    public const string CZECH = "cs";
    public const string DUTCH = "nl";
    public const string FRENCH = "fr";
    public const string ITALIAN = "it";
    public const string JAPANSE = "ja";
    public const string KOREAN = "ko";
    public const string POLISH = "pl";
    public const string RUSSIAN = "ru";
    public const string SPANISH = "es";
    public const string ARABIC = "ar";
    public const string BULGARIAN = "bg";
    public const string CATALAN = "ca";
    public const string CROATIAN = "hr";
    public const string DANISH = "da";
    public const string FINNISH = "fi";
    public const string GREEK = "el";
    /// <summary>
    /// The older ISO 639 code; it does not equal the current "he".
    /// </summary>
    public const string HEBREW = "iw";
    public const string HINDI = "hi";
    public const string HUNGARIAN = "hu";
    /// <summary>
    /// Also an older code; the current one is "id".
    /// </summary>
    public const string INDONESIAN = "in";
    public const string LATVIAN = "lv";
    public const string LITHUANIAN = "lt";
    /// <summary>
    /// Norwegian Bokmål; the general code "no" and Nynorsk's "nn" do not equal it.
    /// </summary>
    public const string NORWEGIAN = "nb";
    public const string PORTUGUESE = "pt";
    public const string ROMANIAN = "ro";
    public const string SERBIAN = "sr";
    public const string SLOVAK = "sk";
    public const string SLOVENIAN = "sl";
    public const string SWEDISH = "sv";
    public const string TAGALOG = "tl";
    public const string THAI = "th";
    public const string TUSKISH = "tr";
    public const string UKRAINIAN = "uk";
}
