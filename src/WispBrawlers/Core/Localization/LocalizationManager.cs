namespace WispBrawlers.Core.Localization;

/// <summary>Holds the texts of the player's language for the whole run.</summary>
public sealed class LocalizationManager : Component
{
    /// <summary>The notification that follows a change of language. Its data is {"LG": the language's name}.</summary>
    public const string ChangeLanguage = "ChangeLanguage";

    public const string missingTextString = "Localized text not found";

    public const FontRole fontBig = FontRole.Display, fontSmall = FontRole.Body;

    readonly Dictionary<string, string> localizedText = [];
    bool isReady;

    static LocalizationManager() => Statics.ResetOnBoot(() => instance = null!);

    public static LocalizationManager instance { get; private set; } = null!;

    public LanguageChoose language { get; private set; }

    public static void Create() => Scene.Add(new Node("LocalizeManager")).Add<LocalizationManager>();

    /// <summary>A host for timed sequences that must outlive a scene.</summary>
    public static LocalizationManager getBehaviour() => instance;

    public bool GetIsReady() => isReady;

    public string GetLocalizedValue(string key) => localizedText.GetValueOrDefault(key, missingTextString);

    /// <summary>Switches language and tells every label. Storing the choice is the caller's business.</summary>
    public void ChooseLanguage(string language)
    {
        LoadLocalizedText(language);
        Notifications.Post(ChangeLanguage, new Dictionary<string, string> { ["LG"] = language });
    }

    public void LoadLocalizedText(string language)
    {
        var chosen = Enum.Parse<LanguageChoose>(language);
        Load(TextFile.Read(chosen));
        this.language = chosen;
    }

    /// <summary>Replaces the table. Of two texts with one key the first counts.</summary>
    public void Load(TextFile file)
    {
        localizedText.Clear();
        foreach (var entry in file.Entries)
        {
            if (!localizedText.TryAdd(entry.Key, entry.Text))
                Log.Error($"{file.Path}, line {entry.Line}: {entry.Key} is there twice.");
        }
        isReady = true;
    }

    protected override void Awake()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
        LoadLocalizedText(StoredLanguage().ToString());
    }

    /// <summary>A first start, or a stored value that is no language, takes the device's language and stores it.</summary>
    static LanguageChoose StoredLanguage()
    {
        var stored = (LanguageChoose)Prefs.Obscured.GetInt(KeyData.keyLanguage, fallback: -1);
        if (Enum.IsDefined(stored))
            return stored;
        var device = AppInfo.Current.Language switch
        {
            "ja" => LanguageChoose.Japanese,
            "vi" => LanguageChoose.Vietnamese,
            "es" => LanguageChoose.Spanish,
            "pt" => LanguageChoose.Portuguese,
            _ => LanguageChoose.English,
        };
        Prefs.Obscured.SetInt(KeyData.keyLanguage, (int)device);
        return device;
    }
}
