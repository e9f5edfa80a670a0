/*
 * Draws a wide hero as a dark silhouette on white and checks, from the pixels, that it does not
 * spill sideways out of its widget.
 */
using SkiaSharp;

namespace WispBrawlers.Tests.Cast;

public sealed class HeroFigureTests
{
    [Theory]
    [InlineData(HeroID.Gronmar2, false)]
    [InlineData(HeroID.Braxo7, true)]
    public void A_wide_hero_stays_within_its_widget(HeroID hero, bool facesLeft)
    {
        using var game = TestGame.Bare();
        var figure = new HeroFigure { FlipX = facesLeft, Silhouette = true }.Show((int)hero).Sized(300, 600);
        Scene.Add(new Canvas(new Image(Color.White).Stretched(), figure));
        game.Tick(2);

        using var picture = game.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        // Pixels lie row by row, so the remainder gives the column: in a picture 1280 wide, index
        // 1290 is column 10.
        var drawn = pixels.Pixels.Index().Where(pixel => pixel.Item.Red < 128).Select(pixel => pixel.Index % pixels.Width).ToList();

        const int outline = 6;
        // The figure must also reach both sides of the middle, so one pushed to a side fails, and
        // an empty picture makes Min throw.
        Assert.InRange(drawn.Min(), figure.Bounds.Left - outline, figure.Bounds.MidX);
        Assert.InRange(drawn.Max(), figure.Bounds.MidX, figure.Bounds.Right + outline);
    }
}
