/*
 * Composes coin and gem pictures of five sizes from two loose piles, few and heap, and a sack or
 * chest inked in the holder's colour. Coins and gems share one layout, so a change in Pile moves
 * both.
 */
using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Theme.Pictures;

/// <summary>Coins and gems in quantity, for shops and rewards.</summary>
public static class Treasure
{
    static readonly Color Leather = Color.Hex("#a05a34");
    static readonly Color Velvet = Color.Hex("#5a3fd0");

    public static Sprite Coins(PileSize size) => Pile("coins", size, Leather);

    public static Sprite Gems(PileSize size) => Pile("gems", size, Velvet);

    static Sprite Pile(string kind, PileSize size, Color holder) => Collage.Of($"{kind} {size}", () =>
    {
        var few = Art.Get($"treasure/{kind}-few");
        var heap = Art.Get($"treasure/{kind}-heap");
        // Puts the heap between lid and front, so that it seems to lie in the chest. At scale 1
        // the heap is drawn at 0.72 and raised by 9.
        Piece[] Chest(float scale, float y) =>
        [
            new(Inked("treasure/chest-lid", holder), scale, Y: y),
            new(heap, scale * 0.72f, Y: y - scale * 9),
            new(Inked("treasure/chest", holder), scale, Y: y),
        ];
        // Hoard is the default case, so an undefined size gets it too.
        return size switch
        {
            PileSize.Few => [new(few, 0.9f)],
            PileSize.Heap => [heap],
            PileSize.Sack => [new(heap, 0.58f, X: -5, Y: -25), new(Inked("treasure/sack", holder), X: -5), new(few, 0.5f, X: 29, Y: 31)],
            PileSize.Chest => Chest(1, 0),
            _ => [.. Chest(0.98f, -8), new(heap, 0.54f, X: -24, Y: 25), new(heap, 0.54f, X: 24, Y: 25), new(few, 0.42f, Y: 35)],
        };
    });
}
