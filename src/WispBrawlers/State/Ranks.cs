using static WispBrawlers.State.RankID;

namespace WispBrawlers.State;

/// <summary>The rank ladder, and how a rank is written and coloured.</summary>
public static class Ranks
{
    /// <summary>The ranks that a hero can have, weakest first.</summary>
    public static IReadOnlyList<RankID> Ladder => Rungs;

    /// <summary>What battle power is multiplied by, by ladder position.</summary>
    public static IReadOnlyList<float> Ratios { get; } =
    [
        1, 1.025f, 1.05f, 1.075f, 1.1f, 1.125f, 1.15f, 1.175f, 1.2f, 1.225f, 1.25f,
        1.275f, 1.3f, 1.325f, 1.35f, 1.4f, 1.45f, 1.475f, 1.5f, 1.5625f, 1.6f, 1.625f,
    ];

    static readonly RankID[] Rungs = [E, E1, D, D1, C, C1, B, B1, A, A1, S, S1, SS, SS1, U, L, SL, SL1, SSL, SSL1, BE];

    /// <summary>The rank's place on the ladder; 0 for a rank that is not on it.</summary>
    public static int Position(this RankID rank) => Math.Max(0, Array.IndexOf(Rungs, rank));

    public static float Ratio(this RankID rank) => Ratios[rank.Position()];

    /// <summary>The rank as players read it: S1 is "S+" and S2 is "S++".</summary>
    public static string Label(this RankID rank) => rank.ToString().Replace("1", "+").Replace("2", "++");

    /// <summary>The number by which the hero screen scales its skill-damage texts.</summary>
    public static int Tier(this RankID rank) => rank switch
    {
        D or D1 => 1,
        C or C1 => 2,
        B or B1 or B2 => 3,
        A or A1 or A2 => 4,
        S or S1 or S2 => 5,
        SS or SS1 => 6,
        U => 7,
        L => 8,
        SL or SL1 or SL2 or SSL or SSL1 => 10,
        _ => 0,
    };

    /// <summary>The rank's entry in a palette of eight colours; null for a rank that is not on the ladder.</summary>
    public static int? ColorSlot(this RankID rank) => rank switch
    {
        E or E1 or D or D1 => 0,
        C or C1 or B or B1 or A or A1 => 1,
        S or S1 => 2,
        SL or SL1 or SSL or SSL1 or BE => 3,
        SS or SS1 => 4,
        U => 6,
        L => 7,
        _ => null,
    };

    /// <summary>The name that follows the label in brackets; null for a rank that has none.</summary>
    public static Key? Title(this RankID rank) => rank switch
    {
        S or S1 => Key.RankSpecial,
        SS or SS1 => Key.RankSuperSpecial,
        U => Key.RankUltimate,
        L => Key.RankLimited,
        SL or SL1 => Key.RankSuperLimited,
        SSL or SSL1 => Key.RankSuperSpecialLimited,
        BE => Key.RankBeyond,
        _ => null,
    };

    /// <summary>
    /// What follows the label, the name written in the player's words; null for a rank that is not on the ladder,
    /// which leaves the text as it was. From SL up the brackets stand a blank apart from the label.
    /// </summary>
    public static string? Suffix(this RankID rank, Func<Key, string> words) =>
        rank.Title() is { } title ? $"{(rank.Position() >= SL.Position() ? " " : "")}( {words(title)} )"
        : Rungs.Contains(rank) ? ""
        : null;
}
