using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// Shares out baking: all cores for what a frame found missing, and only a few for what can come later. In a window no
/// frame waits for the workers: what they are still baking is left out of the picture and shows a frame or so later.
/// </summary>
static class Bakery
{
    /// <summary>An image that is ordered is painted in bands of about so many pixels, side by side.</summary>
    const int PixelsPerBand = 100_000;

    static readonly TaskScheduler Unhurried =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 3)).ConcurrentScheduler;

    static readonly Dictionary<object, Action> orders = [];

    /// <summary>What was ordered and is not yet baked; it is not ordered again meanwhile.</summary>
    static readonly ConcurrentDictionary<object, bool> inOven = new();

    /// <summary>An icon or a short text, which takes a fraction of a millisecond to bake.</summary>
    const int SmallPixels = 128 * 128;

    /// <summary>A picture with a gap in it looks unfinished, so a frame first spends this long on baking small surfaces and texts itself.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(1);

    static bool takesOrders;
    static long orderedBytes;
    static long? bakingSince;

    /// <summary>Whether art that a frame found missing is still being baked.</summary>
    public static bool IsBaking => !inOven.IsEmpty;

    /// <summary>
    /// Whether a draw that lacks an image should order it and go on without, as in a window until <see cref="SendOrders"/>.
    /// Else it bakes the image on the spot.
    /// </summary>
    public static bool TakesOrders => takesOrders;

    public static void TakeOrders() => (takesOrders, bakingSince) = (true, null);

    /// <summary>
    /// Whether a missing surface or text of this size should be ordered, and not baked on the spot: any but a small one,
    /// and any once the frame has baked for its patience. A new screen brings dozens, which soon add up to a frame.
    /// </summary>
    public static bool WantsOrderFor(Vector2 pixels) =>
        takesOrders && (pixels.X * pixels.Y > SmallPixels || Stopwatch.GetElapsedTime(bakingSince ??= Stopwatch.GetTimestamp()) > Patience);

    /// <summary>Of several orders with one key, the first counts, until it is baked.</summary>
    public static void Order(object key, Vector2 pixels, Action bake)
    {
        if (!inOven.ContainsKey(key) && orders.TryAdd(key, bake))
            orderedBytes += (long)(sizeof(uint) * pixels.X * pixels.Y);
    }

    /// <summary>Hands all that the frame ordered to the workers, and says whether there was anything. Not while drawing.</summary>
    public static bool SendOrders(Engine engine)
    {
        takesOrders = false;
        if (orders.Count == 0)
            return false;
        BakedImages.MakeRoom(orderedBytes);
        orderedBytes = 0;
        foreach (var (key, bake) in orders)
            Start(engine, key, bake);
        orders.Clear();
        return true;
    }

    /// <summary>Apart, because a lambda that holds a parameter costs an object at every call of its method.</summary>
    static void Start(Engine engine, object key, Action bake)
    {
        inOven[key] = true;
        Task.Run(() =>
        {
            engine.Guard(bake);
            inOven.TryRemove(key, out _);
        });
    }

    public static void Later(Engine engine, Action bake) =>
        Task.Factory.StartNew(() => engine.Guard(bake), CancellationToken.None, TaskCreationOptions.HideScheduler, Unhurried);

    /// <param name="pixels">The image's size.</param>
    /// <param name="paint">Called once, on the calling thread.</param>
    /// <param name="inHurry">Other cores help with a large image.</param>
    public static SKImage Paint(Vector2 pixels, Action<SKCanvas> paint, bool inHurry)
    {
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var bands = inHurry ? Math.Min(Environment.ProcessorCount, info.Width * info.Height / PixelsPerBand) : 1;
        if (bands > 1)
            PaintInBands(surface, info, paint, bands);
        else
            paint(surface.Canvas);
        return surface.Snapshot();
    }

    static void PaintInBands(SKSurface surface, SKImageInfo info, Action<SKCanvas> paint, int bands)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(info.Rect));
        using var picture = recorder.EndRecording();
        using var pixels = surface.PeekPixels();
        Parallel.For(0, bands, band =>
        {
            using var shared = SKSurface.Create(pixels);
            shared.Canvas.ClipRect(new SKRect(0, info.Height * band / bands, info.Width, info.Height * (band + 1) / bands));
            picture.Playback(shared.Canvas);
        });
    }
}
