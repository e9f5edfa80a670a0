/*
 * Checks where widgets end up, which texts are cut off, what a partly filled image paints, and
 * that a settled frame creates no garbage. Most tests add a canvas to the static Scene and read
 * sizes or bounds straight away, without a tick, so layout has to be current whenever it is read.
 * The image test reads pixels from a rendered picture, and the allocation test ticks and draws in
 * a loop.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    static readonly TextStyle Style = new() { Size = 30 };

    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void The_reference_layout_fits_any_window_and_anchors_follow_its_edges(int width, int height, int right, int bottom)
    {
        var corner = Box(100, 50).At(Anchor.BottomRight, 20, 10);
        Scene.Add(new Canvas(corner));
        run.Engine.ScreenSize = new Vector2(width, height);

        // The scale is the smaller of width / 1280 and height / 720. For 1024 x 768 that is 0.8,
        // which gives a layout of 1280 x 960. The anchor's offsets count inwards from the corner,
        // so the left edge is at right - 20 - 100.
        Assert.Equal(new SKRectI(right - 120, bottom - 60, right - 20, bottom - 10), SKRectI.Round(corner.Bounds));
    }

    [Fact]
    public void A_row_shares_its_room_by_weight_and_closes_up_when_a_child_is_hidden()
    {
        var (first, one, two) = (Box(90, 10), new Widget().Grow(), new Widget().Grow(2));
        Scene.Add(new Canvas(new Row(first, one, two).Spaced(10).Sized(410)));
        // 410 less the box's 90 and two gaps of 10 leaves 300, split 1 to 2.
        Assert.Equal((100, 200), (one.Size.X, two.Size.X));

        first.Active = false;

        // The hidden box takes one gap with it, so 410 - 10 = 400 is shared; thirds of 400 are not
        // exact, hence the tolerance.
        Assert.Equal(400, one.Size.X + two.Size.X, tolerance: 0.01);
    }

    [Fact]
    public void In_a_crowded_row_the_longest_text_gives_way()
    {
        var (icon, brief, lengthy) = (Box(200, 10), new Label("Go", Style), new Label("An uncommonly long line", Style));
        var row = new Row(icon, brief, lengthy);
        Scene.Add(new Canvas(row));
        var briefWidth = brief.Size.X;

        row.Width = 480;

        Assert.Equal((200, briefWidth), (icon.Size.X, brief.Size.X));
        Assert.Equal(row.Bounds.Right, lengthy.Bounds.Right, tolerance: 1);
        Assert.Empty(TextAudit.Clipped());
        // Beside the icon's 200 at most 100 is left for both texts, too little for the long one
        // even after it gives way.
        row.Width = 300;
        Assert.Contains(lengthy.Text, TextAudit.Clipped());
    }

    [Fact]
    public void A_text_over_the_edge_of_the_window_counts_as_clipped()
    {
        Scene.Add(new Canvas(new Label("Overboard", Style).At(Anchor.Right, x: -40), new Label("Inside", Style).At(Anchor.Right)));

        Assert.Equal(["Overboard"], TextAudit.Clipped());
    }

    [Theory]
    [InlineData(FillMode.FromLeft, "x.x.")]
    [InlineData(FillMode.FromRight, ".x.x")]
    [InlineData(FillMode.FromBottom, "..xx")]
    [InlineData(FillMode.Clockwise, ".x.x")]
    [InlineData(FillMode.Anticlockwise, "x.x.")]
    public void A_half_filled_image_shows_the_right_quarters(FillMode mode, string quarters)
    {
        Scene.Add(new Canvas(new Image(Color.White) { FillMode = mode, Fill = 0.5f }.Sized(100, 100).At(Anchor.TopLeft)));

        using var picture = run.Picture();
        using var pixels = picture.PeekPixels();

        // Samples the centres of the quarters in the order top left, top right, bottom left,
        // bottom right: i = 2 reads (25, 75).
        var seen = Enumerable.Range(0, 4).Select(i => pixels.GetPixelColor(25 + i % 2 * 50, 25
            + i / 2 * 50) == SKColors.White ? 'x' : '.');
        Assert.Equal(quarters, string.Concat(seen));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var list = new ScrollList(Axis.Vertical,
            new Column([.. Enumerable.Range(0, 40).Select(i => new Button(null, new Label($"Row {i}", Style)))]));
        Scene.Add(new Canvas(list, new Image(Color.White) { Fill = 0.3f, FillMode = FillMode.Clockwise }.Sized(50, 50)));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;
        run.Device.PointerMove(new Vector2(640, 100));
        // Warms up first, so that one-time work such as filling caches is not counted below.
        Frames(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(12);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                run.Tick();
                run.Engine.Draw(canvas);
            }
        }
    }

    static Widget Box(float width, float height) => new Widget().Sized(width, height);
}
