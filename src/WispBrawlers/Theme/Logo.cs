/*
 * Draws the title picture from back to front: the emblem, a wing on each side, then the two words,
 * so that later pieces cover earlier ones. After the emblem, Paint moves the origin to the middle
 * of the picture and tilts the canvas, and both helpers place their shapes from that origin.
 * PaintWord gets its look of depth by stamping one text many times at growing offsets.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>The game's name under its mask.</summary>
public static class Logo
{
    const int Depth = 14;

    static readonly Vector2 Size = new(820, 540);

    public static Sprite Sprite { get; } = new(Size, Paint) { Name = "logo" };

    static void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Size.X / 2 - 160, 0);
        canvas.Scale(0.8f);
        Art.Get("interface/emblem").Paint(canvas);
        canvas.Restore();

        canvas.Translate(Size.X / 2, 284);
        canvas.RotateDegrees(-4);
        PaintWing(canvas, side: -1);
        PaintWing(canvas, side: 1);
        PaintWord(canvas, "WISP", size: 150, y: -30, Tone.Cyan);
        PaintWord(canvas, "BRAWLERS", size: 132, y: 82, Tone.Ember);
    }

    /// <summary>Three streaks that fly out from beside the short word.</summary>
    static void PaintWing(SKCanvas canvas, int side)
    {
        // Side mirrors the streak about x 0. For y 42 and side 1 the corners are (120, 38), (385,
        // 36), (339, 54) and (120, 58).
        foreach (var (y, reach) in new[] { (14, 290), (42, 385), (70, 335) })
        {
            using var streak = Brushwork.Polygon(new(side * 120, y - 4), new(side * reach, y - 6),
                new(side * (reach - 46), y + 12), new(side * 120, y + 16));
            canvas.Stroke(streak, Palette.Ink, 13);
            canvas.Fill(streak, y == 42 ? Tone.Magenta.Light : Tone.Magenta.Base);
        }
    }

    /// <summary>Block letters: an ink silhouette, a coloured side, and the face.</summary>
    static void PaintWord(SKCanvas canvas, string word, float size, float y, Tone tone)
    {
        var face = new TextStyle { Font = FontRole.Display, Size = size, LineHeight = 1, Ink = Palette.Ink, Color = Palette.Ink };
        // The wide ink outline goes down first along the whole depth, so that it shows only around
        // the letters.
        for (var step = 0; step <= Depth; step += 2)
            Stamp(face with { Outline = 0.085f }, step);
        // Goes from the deepest copy to the nearest, each covering the one behind; step 0 is left
        // to the face.
        for (var step = Depth; step > 0; step--)
            Stamp(face with { Color = tone.Dark, Ink = tone.Dark, Outline = 0.02f }, step);
        Stamp(face with { Color = Color.White, Ink = Color.White, Outline = 0.018f }, 0);
        Stamp(face with { Color = tone.Light.Lighter(0.55f), GradientTo = tone.Base }, 0);

        void Stamp(TextStyle style, int step)
        {
            var block = new TextBlock();
            block.Set(word, style);
            block.Fit(new Vector2(float.PositiveInfinity), wrap: false);
            canvas.Save();
            // Centres the word on x 0 and pushes deeper copies down and a little right: step 14
            // lands 4.9 right and 14 down.
            canvas.Translate(-block.Size.X / 2 + step * 0.35f, y + step);
            block.Draw(canvas, alignment: 0);
            canvas.Restore();
        }
    }
}
