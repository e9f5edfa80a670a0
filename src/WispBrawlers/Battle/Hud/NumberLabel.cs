using System.Globalization;

namespace WispBrawlers.Battle.Hud;

/// <summary>A number that may be set every tick: its text is touched only when it changes.</summary>
/// <param name="style">How it looks.</param>
/// <param name="inHundredths">The value counts hundredths, and shows with two decimals.</param>
public sealed class NumberLabel(TextStyle style, bool inHundredths = false) : Label("", style)
{
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Text = inHundredths
                ? (value / 100m).ToString("0.00", CultureInfo.InvariantCulture)
                : value.ToString(CultureInfo.InvariantCulture);
        }
    } = int.MinValue;
}
