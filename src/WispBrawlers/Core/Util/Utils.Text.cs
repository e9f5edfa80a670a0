using System.Globalization;
using System.Text.RegularExpressions;

namespace WispBrawlers.Core.Util;

/// <summary>Small helpers for text, chance and scene objects. Numbers read and write the same in every locale.</summary>
public static partial class Utils
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    static readonly NumberFormatInfo DotGroups = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>0 for a text that is not a number, as are the three below.</summary>
    public static int GetInt(string? num) => Parse<int>(num, NumberStyles.Integer) ?? 0;

    public static long GetLong(string? num) => Parse<long>(num, NumberStyles.Integer) ?? 0;

    public static float GetFloat(string? f) => Parse<float>(f, NumberStyles.Float) ?? 0;

    public static double GetDouble(string? d) => Parse<double>(d, NumberStyles.Float) ?? 0;

    public static bool IsInt(string? text) => Parse<int>(text, NumberStyles.Integer).HasValue;

    public static bool IsFloat(string? text) => Parse<float>(text, NumberStyles.Float).HasValue;

    public static bool IsDouble(string? text) => Parse<double>(text, NumberStyles.Float).HasValue;

    /// <summary>Whether the text says "true", in any case.</summary>
    public static bool IsBool(string? data) => bool.TryParse(data, out var value) && value;

    public static bool ConvertIntToBool(int id) => id != 0;

    /// <summary>A digit's value; the letters a to f count 1 to 6, and anything else 0.</summary>
    public static int CharToInt(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 1,
        >= 'A' and <= 'F' => c - 'A' + 1,
        _ => 0,
    };

    /// <summary>Throws unless the text starts with three integers joined by "-".</summary>
    public static void GetStringToInt(string text)
    {
        var pieces = text.Split('-');
        if (pieces.Length >= 3 && pieces.Take(3).All(IsInt))
            return;

        var error = new FormatException($"\"{text}\" does not hold three integers.");
        Log.Warn(error.Message);
        throw error;
    }

    /// <summary>1234567 reads "1.234.567".</summary>
    public static string formatStringWithDot(int intToFormat) => intToFormat.ToString("N0", DotGroups);

    /// <summary>Empty for a text that is not an integer.</summary>
    public static string formatStringWithDot(string stringToFormat) =>
        IsInt(stringToFormat) ? formatStringWithDot(GetInt(stringToFormat)) : "";

    /// <summary>12345 reads "12.3K"; millions take "M" and billions "B". A figure that rounds to 1000 of a unit takes the next.</summary>
    public static string GetCompactNumber(double rawNumber)
    {
        if (rawNumber < 1e3)
            return Math.Floor(rawNumber).ToString("0", Invariant);
        foreach (var (unit, suffix) in (ReadOnlySpan<(double, string)>)[(1e3, "K"), (1e6, "M")])
        {
            var text = (rawNumber / unit).ToString("0.0", Invariant);
            if (double.Parse(text, Invariant) < 1e3)
                return text + suffix;
        }
        return (rawNumber / 1e9).ToString("0.0B", Invariant);
    }

    /// <summary>1234567 reads "1,234,567".</summary>
    public static string ConvertLongtoString(long number) => number.ToString("N0", Invariant);

    /// <summary>Puts a dot before every third character from the right.</summary>
    public static string ConvertToMoneyString(string str)
    {
        for (var at = str.Length - 3; at > 0; at -= 3)
            str = str.Insert(at, ".");

        return str;
    }

    /// <summary>12500 reads "12.5 K" and 2500000 "2.5 M".</summary>
    public static string ConvertMoney(long gold) => gold switch
    {
        > 10_000 and < 1_000_000 => (gold / 1e3f).ToString(Invariant) + " K",
        > 1_000_000 => (gold / 1e6f).ToString(Invariant) + " M",
        _ => gold.ToString(Invariant),
    };

    public static string? CapitalizeFirstLetter(string? s) => string.IsNullOrEmpty(s) ? s : char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>The units digit.</summary>
    public static int demhieuso(int h) => h <= 9 ? h : h % 10;

    /// <summary>The number of whole tens.</summary>
    public static int demhangchuc(int n) => n > 9 ? n / 10 : 0;

    public static bool IsValidEmail(string email) => EmailPattern().IsMatch(email);

    /// <summary>A saved integer; 0 when there is none.</summary>
    public static int GetObsPref(string key) => Prefs.Obscured.GetInt(key, 0);

    static T? Parse<T>(string? text, NumberStyles styles) where T : struct, INumberBase<T> =>
        T.TryParse(text.AsSpan().Trim(), styles, Invariant, out var value) ? value : null;

    [GeneratedRegex(@"^[\w!#$%&'*+\-/=?^`{|}~]+(\.[\w!#$%&'*+\-/=?^`{|}~]+)*@(([\w-]+\.)+[a-zA-Z]{2,4}|(\d{1,3}\.){3}\d{1,3})\z")]
    private static partial Regex EmailPattern();
}
