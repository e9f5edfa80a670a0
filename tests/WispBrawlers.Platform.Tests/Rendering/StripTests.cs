/*
 * Checks how a wide image is divided into overlapping vertical strips and that drawing those
 * strips matches drawing the whole image. The first test inspects the plan's areas alone. The
 * second cuts a striped image by a plan, renders it both ways under the same transform and tint,
 * and counts the pixels that differ. Stripes, Drawn and Differing supply the image, the two
 * renderings and the comparison.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Tests.Rendering;

/// <summary>A large image goes up to the graphics card in strips, and is drawn from them as if it were one.</summary>
public sealed class StripTests
{
    const long StripBytes = 1 << 20;

    [Theory]
    [InlineData(2200, 920, true)]
    [InlineData(1076, 807, true)]
    [InlineData(1024, 1024, true)]
    [InlineData(600, 600, false)]
    [InlineData(64, 16_000, false)]
    public void Strips_cover_every_column_once_with_a_seam_of_each_neighbour_and_are_about_a_megabyte(int width, int height, bool splits)
    {
        // Size alone does not decide. At four bytes a pixel, 64 by 16,000 takes 4,096,000 bytes
        // and stays whole, while 1076 by 807 takes only 3,473,328 and is split.
        Assert.Equal(splits, StripPlan.Splits(width, height, StripBytes));
        if (!splits)
            return;
        var areas = new StripPlan(width, height, StripBytes).Areas().ToList();

        Assert.Equal(0, areas[0].Left);
        Assert.Equal(width, areas[^1].Right);
        Assert.All(areas, area => Assert.Equal((0, height), (area.Top, area.Bottom)));
        // A strip may exceed the budget only by its seams, at most two of them, and must not fall
        // below half the budget.
        Assert.All(areas, area => Assert.InRange(4L * area.Width * area.Height, StripBytes / 2, StripBytes + 4L * 2 * StripPlan.Seam * height));
        // Neighbours overlap by two seams, because each of the pair reaches one seam's width into
        // the other.
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.Equal(2 * StripPlan.Seam, pair.First.Right - pair.Second.Left));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0.83, 7, 0.4)]
    [InlineData(1.37, -3, 0.25)]
    public void An_image_drawn_from_its_strips_looks_as_it_does_drawn_whole_scaled_turned_and_see_through(double scale, float degrees, double offset)
    {
        using var image = Stripes(1400, 300);
        // A column of 300 pixels takes 1,200 bytes, so a budget of 307,200 bytes gives about 256
        // columns to a strip. The 1,400 columns then need several strips, which the count check
        // below confirms.
        var plan = new StripPlan(image.Width, image.Height, 300 * 1024);
        var strips = plan.Areas().Select(image.Subset).ToArray();
        var target = SKRect.Create((float)offset, (float)offset, (float)(image.Width * scale), (float)(image.Height * scale));

        // The tint is only 0.7 opaque, so a column painted twice in the overlap would come out
        // different from the whole image. Both renderings must use the same target, sampling and
        // tint.
        using var whole = Drawn(canvas => canvas.DrawImage(image, target, Drawing.Smooth, Drawing.Tinted(new Color(1, 0.8f, 0.6f, 0.7f))), degrees);
        using var inStrips = Drawn(canvas => plan.Draw(canvas, strips, target, Drawing.Smooth, Drawing.Tinted(new Color(1, 0.8f, 0.6f, 0.7f))), degrees);

        Assert.True(plan.Count > 3);
        // A seam would differ all along it. Where an outer edge crosses a pixel's centre, the rounding may differ now and then.
        Assert.InRange(Differing(whole, inStrips), 0, 12);
        foreach (var strip in strips)
            strip.Dispose();
    }

    /// <summary>Thin upright stripes of strong colours and a half-transparent band, which show any seam.</summary>
    static SKImage Stripes(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint();
        for (var x = 0; x < width; x++)
        {
            // The casts wrap, so neighbouring columns differ strongly: x = 6 gives red 222 and x =
            // 7 gives 259 - 256 = 3. Each fifth column has alpha 128.
            paint.Color = new SKColor((byte)(x * 37), (byte)(255 - x * 11), (byte)(x % 3 * 120), (byte)(x % 5 == 0 ? 128 : 255));
            surface.Canvas.DrawRect(x, 0, 1, height, paint);
        }
        return surface.Snapshot();
    }

    static SKImage Drawn(Action<SKCanvas> draw, float degrees)
    {
        // The width holds the largest case: 1400 * 1.37 is 1918 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(2000, 700));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.RotateDegrees(degrees, 700, 200);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>How many pixels differ by more than rounding.</summary>
    static int Differing(SKImage image, SKImage other)
    {
        using var pixels = image.PeekPixels();
        using var otherPixels = other.PeekPixels();
        var differing = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (a, b) = (pixels.GetPixelColor(x, y), otherPixels.GetPixelColor(x, y));
                // The channel that is furthest off decides, so a difference of up to 2 in all four
                // channels still counts as equal. Byte subtraction is done in int and cannot wrap.
                var most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
                differing += most > 2 ? 1 : 0;
            }
        }
        return differing;
    }
}
