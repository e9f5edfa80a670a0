using System.Text;

namespace WispBrawlers.Menus.Profile;

/// <summary>The saved name, flag and avatar by which others know the player, and the rules for a name.</summary>
public static class PlayerProfile
{
    public const int MaxNameLength = 16;

    /// <summary>What every made-up name begins with.</summary>
    public const string NamePrefix = "Wisp";

    const int DeviceDigits = 10;
    const string AddressPunctuation = "!#$%&'*+-/=?^_`{|}~";

    public static string Name
    {
        get => Prefs.Obscured.GetString(KeyData.keyNamePlayer);
        set => Prefs.Obscured.SetString(KeyData.keyNamePlayer, value);
    }

    public static bool HasName => Name.Length > 0;

    public static int Flag
    {
        get => Flags.OrGlobal(Prefs.Obscured.GetInt(KeyData.keyIDNational));
        set => Prefs.Obscured.SetInt(KeyData.keyIDNational, value);
    }

    /// <summary>The id of the hero whose portrait it is.</summary>
    public static int Avatar
    {
        get => HeroOrFirst(Prefs.Obscured.GetInt(KeyData.keyIdAvtSelected));
        set => Prefs.Obscured.SetInt(KeyData.keyIdAvtSelected, value);
    }

    public static bool IsVip => VariableSystem.vipPvp == 1;

    public static string ProposedName =>
        NamePrefix + string.Concat(AppInfo.Current.DeviceId.TakeLast(DeviceDigits).Select(Utils.CharToInt));

    public static int HeroOrFirst(int id) => id is >= 0 and < (int)HeroID.None ? id : 0;

    public static bool HasSpecialCharacter(string text) => !text.All(char.IsLetterOrDigit);

    public static bool IsValidName(string name) => name.Length > 0 && !HasSpecialCharacter(name);

    /// <summary>A field that lets through what an e-mail address may hold, which is more than a name may.</summary>
    public static InputField CreateNameField(Action onEnter)
    {
        var input = Kit.Input(Key.EnterName, MaxNameLength);
        input.Admits = MayFollow;
        input.Submitted += _ => onEnter();
        return input;
    }

    static bool MayFollow(string text, Rune typed) => typed.IsAscii && (char)typed.Value switch
    {
        '@' => !text.Contains('@'),
        '.' => !text.EndsWith('.'),
        var other => char.IsAsciiLetterOrDigit(other) || AddressPunctuation.Contains(other),
    };
}
