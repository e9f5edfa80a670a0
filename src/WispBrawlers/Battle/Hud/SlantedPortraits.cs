/*
 * Cuts hero portraits to a parallelogram with the slant of the HUD's bars. Of keeps one sprite for
 * each pair of hero and colours and makes it on first request; that sprite calls Paint when it is
 * drawn.
 */
using SkiaSharp;

namespace WispBrawlers.Battle.Hud;

/// <summary>The heroes' busts cut to the slant of the bars.</summary>
static class SlantedPortraits
{
    public static readonly Vector2 Size = new(116, 84);

    static readonly Dictionary<(int Hero, bool Alternate), Sprite> made = [];

    /// <param name="alternate">In the alternate colours of an opponent against its double.</param>
    public static Sprite Of(int heroId, bool alternate = false) => made.TryGetValue((heroId, alternate), out var sprite)
        ? sprite
        : made[(heroId, alternate)] = new Sprite(Size, canvas => Paint(canvas, Portraits.Of(heroId, alternate))) { MayAppearLate = true };

    static void Paint(SKCanvas canvas, Sprite portrait)
    {
        // 0.36 × 84 gives a lean of 30.24, so the top edge runs from 30.24 to 116 and the bottom
        // edge from 0 to 85.76.
        var lean = HudLook.Slant * Size.Y;
        using var outline = new SKPathBuilder();
        outline.AddPoly([new(lean, 0), new(Size.X, 0), new(Size.X - lean, Size.Y), new(0, Size.Y)], close: true);
        using var path = outline.Detach();
        canvas.ClipPath(path, antialias: true);
        // A square portrait scaled to 116 wide is 32 too tall, so a shift of -16 centres it. The
        // shift comes before the scaling to be counted in the sprite's own pixels.
        canvas.Translate(0, (Size.Y - Size.X) / 2);
        canvas.Scale(Size.X / portrait.Size.X);
        portrait.Paint(canvas);
    }
}
