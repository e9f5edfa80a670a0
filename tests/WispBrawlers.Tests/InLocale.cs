using System.Globalization;

namespace WispBrawlers.Tests;

/// <summary>Runs a test's body as on a machine set to Vietnamese, or else to English.</summary>
sealed class InLocale : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public InLocale(bool vietnamese) => CultureInfo.CurrentCulture = vietnamese ? Vietnamese() : CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = before;

    // Spelled out, because a machine without locale data would quietly use English forms.
    static CultureInfo Vietnamese() => new("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" },
    };
}
