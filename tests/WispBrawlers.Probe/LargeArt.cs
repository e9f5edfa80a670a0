using SkiaSharp;
using WispBrawlers.Desktop.Windowing;

namespace WispBrawlers.Probe;

/// <summary>
/// A window that shows art larger than a frame may send up to the graphics card at once, every column of it a colour of
/// its own, at its own size from the top left. It says "drawn" once the art shows, and after the key J it also shows the
/// art as one image below, and says "joined".
/// </summary>
public sealed class LargeArt : IOverlay
{
    public const int Width = 2200, Height = 460;

    readonly Sprite art = new(new Vector2(Width, Height), Paint);
    bool drawn, joining, joined;

    public bool CoversWorld => true;

    public static void Run()
    {
        using var window = new GameWindow("Probe");
        using var engine = new Engine(new EngineServices()) { Overlay = new LargeArt() };
        window.Show();
        new GameLoop(window, engine).Run();
    }

    /// <summary>The colour of a column of the art.</summary>
    public static SKColor Column(int x) => new((byte)(x % 251), (byte)(x * 7 % 256), (byte)(x / 251 * 25));

    public void HandleInput() => joining |= Keyboard.Pressed(KeyCode.J);

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        if (art.DrawAt(1, canvas, SKRect.Create(Width, Height), Drawing.Replacing) && !drawn)
        {
            drawn = true;
            Console.WriteLine("drawn");
        }
        if (joining && art.ImageAt(1) is { } whole)
        {
            canvas.DrawImage(whole, 0, Height, SKSamplingOptions.Default, Drawing.Replacing);
            if (!joined)
                Console.WriteLine("joined");
            joined = true;
        }
    }

    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        for (var x = 0; x < Width; x++)
        {
            paint.Color = Column(x);
            canvas.DrawRect(x, 0, 1, Height, paint);
        }
    }
}
