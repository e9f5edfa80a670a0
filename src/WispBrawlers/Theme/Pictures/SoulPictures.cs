/*
 * Makes one sprite for each row of Tiers and hands it out by the soul's number. The sprites are
 * created with the class, but their art is looked up only when one is first painted. Ink serves
 * both the picture and the tone of the card around it.
 */
using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Theme.Pictures;

/// <summary>The ten souls: a wisp that grows, changes colour and gains ornaments with its tier.</summary>
public static class SoulPictures
{
    /// <summary>
    /// Row order must match the values of SoulsID, which are cast straight to an index; a value
    /// beyond the rows throws. Keep this above All, whose initialiser reads it.
    /// </summary>
    static readonly (string Ink, float Scale, string[] Behind, string[] Before)[] Tiers =
    [
        ("#93a0c0", 0.74f, [], []),
        ("#2fc24f", 0.82f, [], []),
        ("#14c0c8", 0.88f, [], ["souls/motes"]),
        ("#2678ff", 0.92f, ["souls/horns"], []),
        ("#9b3dff", 0.94f, ["souls/horns"], ["souls/motes"]),
        ("#ff4d9d", 0.9f, ["souls/halo"], []),
        ("#f0202c", 0.98f, ["souls/halo", "souls/horns"], []),
        ("#ff6a14", 0.98f, ["ranks/wings"], []),
        ("#ffb913", 1, ["ranks/wings"], ["souls/circlet"]),
        ("#5a2fd0", 1, ["souls/halo", "ranks/wings"], ["souls/circlet", "souls/motes"]),
    ];

    /// <summary>By <see cref="SoulsID"/>.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Tiers.Select((_, tier) =>
        Collage.Of($"soul {tier + 1}", () => Pieces(tier)))];

    public static Sprite Of(SoulsID soul) => All[(int)soul];

    /// <summary>The colours of a card that shows the soul.</summary>
    public static Tone ToneOf(SoulsID soul) => Tone.From(Color.Hex(Tiers[(int)soul].Ink));

    static IEnumerable<Piece> Pieces(int tier)
    {
        var (ink, scale, behind, before) = Tiers[tier];
        // Lists the art from back to front around the wisp. Tier 4, for example, gives glow,
        // horns, wisp and motes, all in one ink and scale.
        string[] paths = ["souls/glow", .. behind, "souls/wisp", .. before];
        return paths.Select(path => new Piece(Inked(path, Color.Hex(ink)), scale));
    }
}
