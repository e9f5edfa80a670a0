/*
 * Draws a plate twice and compares the pixels: once through a widget on a canvas in a bare game,
 * and once straight onto a Skia surface at the full width. The game's picture has to come first,
 * because its size and its corner colour set up the reference surface. The comparison covers the
 * plate and its bleed, and bounds both the worst difference and the number of pixels that differ.
 */
using SkiaSharp;

namespace WispBrawlers.Tests.Theme;

public sealed class PlateTests
{
    const float Left = 40, Top = 30;

    /// <summary>Plates that are the same all along their middle, which are painted once and stretched to every width.</summary>
    static readonly Plate[] Even =
    [
        Plates.Strip,
        Plates.Well,
        Plates.Strip with { Shape = PlateShape.Round },
        Plates.Well with { Shape = PlateShape.Square, CastsShadow = true, Lip = Palette.Ink },
    ];

    [Theory]
    [InlineData(0, 163.4f, 44)]
    [InlineData(0, 612, 44)]
    [InlineData(1, 340, 140)]
    [InlineData(1, 151.7f, 46)]
    [InlineData(2, 120.5f, 30)]
    [InlineData(3, 420, 76)]
    public void A_plate_as_wide_as_its_text_looks_as_if_it_were_painted_at_that_width(int plate, float width, float height)
    {
        using var game = TestGame.Bare();
        var surface = Even[plate];
        // A null here ends the case early, since a plate without an end width at this size can't
        // show what the test is about.
        Assert.NotNull(surface.EndWidth(new Vector2(width, height)));
        Scene.Add(new Canvas(new Widget { Background = surface }.Sized(width, height).At(Anchor.TopLeft, Left, Top)));
        using var shown = game.Picture();
        using var shownPixels = shown.PeekPixels();

        using var painted = SKSurface.Create(new SKImageInfo(shown.Width, shown.Height));
        // The plate starts at (40, 30), so pixel (0, 0) shows the bare background. Shadows and
        // soft edges blend with what lies under them, so the reference needs the same colour
        // there.
        painted.Canvas.Clear(shownPixels.GetPixelColor(0, 0));
        painted.Canvas.Translate(Left, Top);
        surface.Paint(painted.Canvas, SKRect.Create(width, height));
        using var paintedPixels = painted.PeekPixels();

        // The far end may land up to half a pixel away, which changes only the pixels along its edges: ink, rim and face.
        var (worst, changed) = (0, 0);
        // Rounded up, so that pixels which the bleed covers only partly are compared too.
        var reach = (int)MathF.Ceiling(surface.Bleed);
        for (var y = (int)Top - reach; y < Top + height + reach; y++)
        {
            for (var x = (int)Left - reach; x < Left + width + reach; x++)
            {
                var (a, b) = (shownPixels.GetPixelColor(x, y), paintedPixels.GetPixelColor(x, y));
                var difference = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                (worst, changed) = (Math.Max(worst, difference), changed + (difference > 8 ? 1 : 0));
            }
        }
        Assert.InRange(worst, 0, 64);
        // Allows four changed pixels for each row on average, whatever the width. With a height of
        // 44 and a reach of 6 that is 4 * 56 = 224, so a wrong middle on a wide plate goes over
        // the limit.
        Assert.InRange(changed, 0, 4 * (height + 2 * reach));
    }
}
