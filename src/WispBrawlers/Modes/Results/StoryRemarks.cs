using System.Globalization;

namespace WispBrawlers.Modes.Results;

/// <summary>What the result screens say about a story level, and what its win is worth.</summary>
public static class StoryRemarks
{
    const float PercentPerLevel = 0.6f;

    /// <summary>From the faintest to the highest.</summary>
    public static IReadOnlyList<Key> Praise { get; } =
        [Key.Notbad, Key.Good, Key.ThatsGreat, Key.SoCool, Key.Amazing, Key.Unblievable, Key.Perfect, Key.Doyouknow, Key.Godlike];

    /// <summary>The share of all brawlers that the winner of a level has outshone.</summary>
    public static string Outshone(int level)
    {
        var percent = level switch
        {
            <= 1 => 1,
            2 => 1.76f,
            _ => MathF.Min((level - 1) * PercentPerLevel + 1.76f, 99.99f),
        };
        return Key.TitleWinWorld.Text().Replace("1%", Stressed(Written(percent) + "%", size: 47), StringComparison.Ordinal);
    }

    /// <summary>The share of all brawlers that lose a level too.</summary>
    public static string AlsoFell(int level)
    {
        var percent = level <= 1 ? 99 : Math.Clamp(98.24f - (level - 2) * PercentPerLevel, 0.01f, 98.24f);
        return Key.TitleLoseWorld.Text().Replace("99", Stressed(Written(percent), size: 45), StringComparison.Ordinal);
    }

    /// <summary>A level pays in full once, then half, and from then on a tenth.</summary>
    public static int Reward(int levelCoins, int earlierWins) => (int)(levelCoins * earlierWins switch
    {
        <= 0 => 1,
        1 => 0.5f,
        _ => 0.1f,
    });

    // Both shares are whole hundredths; further digits would only show the float's rounding.
    static string Written(float percent) => percent.ToString("0.##", CultureInfo.InvariantCulture);

    static string Stressed(string text, int size) => $"<i><size={size}><color='red'>{text}</color></size></i>";
}
