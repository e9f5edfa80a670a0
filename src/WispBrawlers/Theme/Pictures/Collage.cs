using System.Collections.Concurrent;
using SkiaSharp;

namespace WispBrawlers.Theme.Pictures;

/// <summary>Square pictures put together from shared pieces of art, each made once and baked as one sprite.</summary>
static class Collage
{
    const float Side = 100;

    static readonly ConcurrentDictionary<string, Sprite> made = new();

    /// <summary>The pieces are asked for only when the picture is first shown; the first lies at the back.</summary>
    public static Sprite Of(string name, Func<IEnumerable<Piece>> pieces) => made.GetOrAdd(name, _ => new Sprite(new Vector2(Side), canvas =>
    {
        foreach (var piece in pieces())
            piece.Paint(canvas);
    })
    { Name = name, MayAppearLate = true });

    /// <summary>Art whose reds and yellow stand for the tones of a colour.</summary>
    public static Sprite Inked(string path, Color ink, params (string Token, Color Color)[] more)
    {
        var (edge, body, light, _) = ColorRamp.Of(ink);
        var shade = Color.Mix(body, edge, 0.5f);
        return Art.Get(path, [("#ffff00", light), ("#ff0000", body), ("#990000", shade), ("#330000", edge.Darker(0.35f)), .. more]);
    }

    /// <summary>
    /// Art scaled about its centre, which is then so many hundredths of the picture right of and below the picture's.
    /// </summary>
    public readonly record struct Piece(Sprite Art, float Scale = 1, float X = 0, float Y = 0)
    {
        /// <summary>A further factor on the width alone.</summary>
        public float Squeeze { get; init; } = 1;

        public static implicit operator Piece(Sprite art) => new(art);

        public void Paint(SKCanvas canvas)
        {
            canvas.Save();
            canvas.Translate(Side / 2 + X, Side / 2 + Y);
            canvas.Scale(Scale * Squeeze, Scale);
            canvas.Translate(-Art.Size.X / 2, -Art.Size.Y / 2);
            Art.Paint(canvas);
            canvas.Restore();
        }
    }
}
