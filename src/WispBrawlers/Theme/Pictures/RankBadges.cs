/*
 * Builds a rank's badge from its label alone: the letters choose colour and frame, and each
 * trailing plus adds a small sign. Pieces yields the parts from back to front, and Collage keeps
 * the finished sprite under the rank's name. Since Pieces runs only when the picture is first
 * painted, asking for a badge loads no art.
 */
using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Theme.Pictures;

/// <summary>The badge of each rank: its letters on a medal, a shield, a winged shield or a crowned one.</summary>
public static class RankBadges
{
    public static Sprite Of(RankID rank) => Collage.Of($"rank {rank}", () => Pieces(rank));

    static IEnumerable<Piece> Pieces(RankID rank)
    {
        var label = rank.Label();
        // Splits a label such as "SS+" into the letters "SS" and one plus, so that both forms
        // share a look.
        var letters = label.TrimEnd('+');
        var (hex, frame) = LookOf(letters);
        var ink = Color.Hex(hex);
        if (frame >= Frame.Winged)
            yield return Inked("ranks/wings", ink);
        if (frame == Frame.Crowned)
            yield return Inked("ranks/crown", ink);

        // Shrinks and lowers the shield to make room for wings or a crown; the letters below move
        // by the same drop.
        var (scale, drop) = frame switch { Frame.Crowned => (0.8f, 9), Frame.Winged => (0.86f, 4), _ => (1f, 0) };
        yield return new Piece(Inked(frame == Frame.Medal ? "ranks/medal" : "ranks/shield", ink), scale, Y: drop);

        // Longer labels get smaller, narrower letters. Centred on the middle, two letters lie at
        // -14.5 and 14.5, three at -24, 0 and 24.
        var (letterScale, squeeze, pitch) = letters.Length switch { 1 => (0.92f, 1f, 0), 2 => (0.82f, 0.9f, 29), _ => (0.76f, 0.82f, 24) };
        for (var i = 0; i < letters.Length; i++)
        {
            var letter = Art.Get($"ranks/letter-{char.ToLowerInvariant(letters[i])}");
            yield return new Piece(letter, letterScale, X: (i - (letters.Length - 1) / 2f) * pitch, Y: drop - 2)
            {
                Squeeze = squeeze,
            };
        }
        // Places pluses from the right corner inward, the first at 33 and a second at 7.
        for (var plus = 0; plus < label.Length - letters.Length; plus++)
            yield return new Piece(Art.Get("ranks/plus"), 0.45f, X: 33 - plus * 26, Y: -31);
    }

    /// <summary>
    /// Letters not listed get the last look instead of an exception.
    /// </summary>
    static (string Ink, Frame Frame) LookOf(string letters) => letters switch
    {
        "E" => ("#7f879f", Frame.Medal),
        "D" => ("#a8683f", Frame.Medal),
        "C" => ("#2aa64a", Frame.Shield),
        "B" => ("#1f7fe8", Frame.Shield),
        "A" => ("#8f45e8", Frame.Shield),
        "S" => ("#f09a14", Frame.Winged),
        "SS" => ("#ff5a1a", Frame.Winged),
        "U" => ("#10b0a8", Frame.Winged),
        "L" => ("#f0409c", Frame.Winged),
        "SL" => ("#e01c38", Frame.Crowned),
        "SSL" => ("#b81ce0", Frame.Crowned),
        _ => ("#35266b", Frame.Crowned),
    };

    /// <summary>
    /// The order counts: wings go to Winged and everything after it, so a crowned badge has them
    /// too.
    /// </summary>
    enum Frame
    {
        Medal,
        Shield,
        Winged,
        Crowned,
    }
}
