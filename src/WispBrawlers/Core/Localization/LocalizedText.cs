using System.Globalization;

namespace WispBrawlers.Core.Localization;

/// <summary>Keeps the label that it is on showing a key's text, in italics, in whatever language the player picks.</summary>
public sealed class LocalizedText(Key key = default) : Component
{
    /// <summary>English rules of case, whatever the player's locale.</summary>
    static readonly TextInfo ci = CultureInfo.InvariantCulture.TextInfo;

    public Key key = key;

    /// <summary>When not empty, the label is built from these instead of <see cref="key"/>.</summary>
    public MultiKeyText[] multiKeyTexts = [];

    /// <summary>Leaves the label alone.</summary>
    public bool isNotLocalize;

    public bool isUpper, isLower;

    /// <summary>"Sentence case" and "Title Case".</summary>
    public bool isUpperFrChar, isUpperAllFrChar;

    /// <summary>In order: "text:", "text...", "text&gt;&gt;" and "&lt;&lt; text &gt;&gt;".</summary>
    public bool isHaveSpecial, isHaveSpecial2, isHaveSpecial3, isHaveSpecial4;

    /// <summary>Uses the small font. A single text in the big font turns upper case from its second showing on.</summary>
    public bool isSmallText;

    /// <summary>Ends the text with <see cref="numberAdd"/>.</summary>
    public bool isHaveNumber;

    public int numberAdd;

    Label text => (Label)Node;

    static LocalizationManager Manager => LocalizationManager.instance;

    /// <exception cref="ArgumentException">The text is empty.</exception>
    public static string FirstLetterToUpperCase(string? s) => string.IsNullOrEmpty(s)
        ? throw new ArgumentException("There is no first letter")
        : ci.ToUpper(s[0]) + ci.ToLower(s[1..]);

    public void SetLanguage(string key)
    {
        var value = Manager.GetLocalizedValue(key);
        if (isUpperFrChar && value.Length == 0)
            return;
        Show(value);
        isUpper |= !isSmallText;
    }

    public void MultiSetLanguage(MultiKeyText[] parts) =>
        Show(string.Concat(parts.Select(part => (string.IsNullOrEmpty(part.stringText) ? part.key.Text() : part.stringText) + " ")));

    /// <summary>A key's text in this label's case and with its colon. The label stays as it is.</summary>
    public string SetText(string key) => CasedWithColon(Manager.GetLocalizedValue(key));

    public void ChangeLanguage(object? notification)
    {
        if (multiKeyTexts.Length > 0)
            MultiSetLanguage(multiKeyTexts);
        else
            SetLanguage(key.ToString());
    }

    protected override void OnEnable() => Follow();

    protected override void Start() => Follow();

    void Follow()
    {
        if (isNotLocalize)
            return;
        Notifications.Observe(this, LocalizationManager.ChangeLanguage, ChangeLanguage);
        ChangeLanguage(null);
    }

    void Show(string value)
    {
        value = CasedWithColon(value);
        if (isHaveSpecial2)
            value += "...";
        if (isHaveSpecial3)
            value += ">>";
        if (isHaveSpecial4)
            value = $"<< {value} >>";
        if (isHaveNumber)
            value += " " + numberAdd.ToString(CultureInfo.InvariantCulture);
        text.Text = $"<i>{value}</i>";
        text.Style = text.Style with { Font = isSmallText ? LocalizationManager.fontSmall : LocalizationManager.fontBig };
    }

    string CasedWithColon(string value)
    {
        if (isUpper)
            value = ci.ToUpper(value);
        if (isLower)
            value = ci.ToLower(value);
        if (isUpperFrChar)
            value = FirstLetterToUpperCase(value);
        if (isUpperAllFrChar)
            value = ci.ToTitleCase(value);
        return isHaveSpecial ? value + ":" : value;
    }
}
