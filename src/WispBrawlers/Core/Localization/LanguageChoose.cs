namespace WispBrawlers.Core.Localization;

/// <summary>The game's languages. The number is stored in saves; the name is that of the file in content/Localize.</summary>
public enum LanguageChoose
{
    English = 0,
    Vietnamese = 1,
    Japanese = 2,
    Portuguese = 3,
    Spanish = 4,
}
