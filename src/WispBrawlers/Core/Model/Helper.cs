namespace WispBrawlers.Core.Model;

/// <summary>The framework's own few texts, in English or Vietnamese. The game's are in <see cref="LocalizationManager"/>.</summary>
public static class Helper
{
    /// <summary>By language, then by key.</summary>
    static Dictionary<string, Dictionary<string, string>>? Node;

    static Helper() => Statics.ResetOnBoot(() => (Node, lang) = (null, Language.ENGLISH));

    public static string lang { get; private set; } = Language.ENGLISH;

    public static bool isCreated => Node is not null;

    public static void Init()
    {
        if (isCreated)
            return;

        SetLang();
        Node = Tables.Load<Dictionary<string, Dictionary<string, string>>>("framework-texts");
    }

    public static void SetLang() => lang = Lang.GetLanguage() == Language.VIET_NAM ? Language.VIET_NAM : Language.ENGLISH;

    public static string? GetText(string key) => GetText(lang, key);

    public static string? GetText(string lang, string key) => Node?.GetValueOrDefault(lang)?.GetValueOrDefault(key);
}
