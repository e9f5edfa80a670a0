/*
 * Projects points and renders sprites through a camera in a headless run, then checks screen
 * coordinates and pixel colours. The first test needs only the projection, while the second builds
 * a scene and reads colours back from a picture.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Tests.Rendering;

public sealed class CameraTests
{
    const string TwoTone = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <rect x="-50" y="-50" width="100" height="50" fill="#ff0000"/><rect x="-50" width="100" height="50" fill="#0000ff"/>
        </svg>
        """;

    /// <summary>
    /// At 90 degrees the half height of 360 pixels spans 10 units at depth 0, so x = 10 lands at
    /// 640 + 360 = 1000. At depth 10 the shift halves to 180, giving 820. A wider screen moves only
    /// the centre: 840 + 360 = 1200.
    /// </summary>
    [Theory]
    [InlineData(0, 1280, 1000)]
    [InlineData(10, 1280, 820)]
    [InlineData(0, 1680, 1200)]
    public void The_field_of_view_is_vertical_and_depth_gives_parallax(float z, int width, float expectedX)
    {
        using var run = new HeadlessRun();
        run.Engine.ScreenSize = new Vector2(width, 720);
        var camera = Camera.Create();
        camera.FieldOfView = 90;

        Assert.Equal(expectedX, camera.ToScreen(new Vector3(10, 0, z)).X, 1e-2);
    }

    [Fact]
    public void Sprites_are_drawn_upright_in_their_order()
    {
        using var run = new HeadlessRun();
        Scene.Add(Camera.Create().Node);
        var sprite = Art.FromSvg(TwoTone);
        Scene.Add(new Node()).Add(new SpriteRenderer(sprite) { Order = 1, Size = new Vector2(2) });
        Scene.Add(new Node()).Add(new SpriteRenderer(sprite) { Size = new Vector2(8), FlipY = true });
        // The collection comes before the first picture, so whatever drawing needs must still be
        // reachable from the scene.
        GC.Collect();

        using var picture = run.Picture();
        using var pixels = SKBitmap.FromImage(picture);

        // The centre is at y = 360. The small sprite, added first but with Order 1, covers 330 and
        // 390 with red above blue. The flipped large one shows blue at 200 and red at 520.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Red], new[] { 200, 330, 390, 520 }.Select(y => pixels.GetPixel(640, y)));
    }
}
