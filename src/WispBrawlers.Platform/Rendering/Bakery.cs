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

    static readonly ConcurrentQueue<(Engine Engine, object Key, Action Bake)> queue = new();

    /// <summary>
    /// Open between pictures. Software GL draws a picture on all cores, and workers that bake beside it made its frames
    /// up to twice as long: they interrupt its threads and share its memory.
    /// </summary>
    static readonly ManualResetEventSlim betweenPictures = new(initialState: true);

    static readonly ConcurrentQueue<Action> afterPicture = new();
    static int doingAfterPicture;

    /// <summary>A picture that is never said to be finished holds the workers no longer than this.</summary>
    static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(1);

    /// <summary>How many workers are taking orders.</summary>
    static int working;

    static bool takesOrders;

    /// <summary>Whether the frame went without something that a worker was still baking, which it did not order again.</summary>
    static bool wentWithout;
    static long orderedBytes;
    static long paintingBytes;
    static long? bakingSince;

    /// <summary>Whether art that a frame found missing is still being baked.</summary>
    public static bool IsBaking => !inOven.IsEmpty;

    /// <summary>
    /// Whether a draw that lacks an image should order it and go on without, as in a window until <see cref="SendOrders"/>.
    /// Else it bakes the image on the spot.
    /// </summary>
    public static bool TakesOrders => takesOrders;

    /// <summary>The pixels of what is being painted now, on any thread, which the cache of baked images makes room for.</summary>
    public static long PaintingBytes => Interlocked.Read(ref paintingBytes);

    public static void TakeOrders() => (takesOrders, bakingSince) = (true, null);

    /// <summary>A picture is being drawn: the workers finish what they are baking and wait until it is done.</summary>
    public static void HoldWorkers() => betweenPictures.Reset();

    public static void ReleaseWorkers()
    {
        betweenPictures.Set();
        DoAfterPicture();
    }

    /// <summary>
    /// Whether a missing surface or text of this size should be ordered, and not baked on the spot: any but a small one,
    /// and any once the frame has baked for its patience. A new screen brings dozens, which soon add up to a frame.
    /// </summary>
    public static bool WantsOrderFor(Vector2 pixels) =>
        takesOrders && (pixels.X * pixels.Y > SmallPixels || Stopwatch.GetElapsedTime(bakingSince ??= Stopwatch.GetTimestamp()) > Patience);

    /// <summary>The frame goes without art that a worker bakes unhurried, and the picture is not whole.</summary>
    public static void GoWithout()
    {
        if (takesOrders)
            wentWithout = true;
    }

    /// <summary>Of several orders with one key, the first counts, until it is baked.</summary>
    public static void Order(object key, Vector2 pixels, Action bake)
    {
        // The worker may finish it before the frame ends, and the picture that went without it is not whole all the same.
        if (inOven.ContainsKey(key))
            wentWithout = true;
        else if (orders.TryAdd(key, bake))
            orderedBytes += (long)(sizeof(uint) * pixels.X * pixels.Y);
    }

    /// <summary>
    /// Hands all that the frame ordered to the workers, and says whether the frame went without anything, ordered now or
    /// before. Not while drawing.
    /// </summary>
    public static bool SendOrders(Engine engine)
    {
        takesOrders = false;
        var without = wentWithout;
        wentWithout = false;
        if (orders.Count == 0)
            return without;
        BakedImages.MakeRoom(orderedBytes);
        orderedBytes = 0;
        foreach (var (key, bake) in orders)
        {
            inOven[key] = true;
            queue.Enqueue((engine, key, bake));
        }

        // A worker a core, each taking orders until none are left: waking a thread for each of a new screen's hundred
        // orders would hold up the frame.
        for (var more = Math.Min(orders.Count, Environment.ProcessorCount - Volatile.Read(ref working)); more > 0; more--)
        {
            Interlocked.Increment(ref working);
            Task.Run(Work);
        }
        orders.Clear();
        return true;
    }

    static void Work()
    {
        while (true)
        {
            while (NextOrder() is { } order)
            {
                order.Engine.Guard(order.Bake);
                inOven.TryRemove(order.Key, out _);
            }
            Interlocked.Decrement(ref working);

            // An order that came just as this worker stopped looking found it still at work: look once more.
            if (queue.IsEmpty)
                return;
            Interlocked.Increment(ref working);
        }
    }

    /// <summary>The next order, taken between pictures; null when there are none.</summary>
    static (Engine Engine, object Key, Action Bake)? NextOrder()
    {
        betweenPictures.Wait(LongestHold);
        return queue.TryDequeue(out var order) ? order : null;
    }

    public static void Later(Engine engine, Action bake) => Task.Factory.StartNew(() =>
    {
        betweenPictures.Wait(LongestHold);
        engine.Guard(bake);
    }, CancellationToken.None, TaskCreationOptions.HideScheduler, Unhurried);

    /// <summary>Runs work on a worker once no picture is being drawn.</summary>
    public static void BetweenPictures(Action work)
    {
        afterPicture.Enqueue(work);
        if (betweenPictures.IsSet)
            DoAfterPicture();
    }

    /// <summary>One worker does what waited for the picture, so that none sits waiting meanwhile.</summary>
    static void DoAfterPicture()
    {
        if (afterPicture.IsEmpty || Interlocked.Exchange(ref doingAfterPicture, 1) == 1)
            return;
        Task.Run(() =>
        {
            while (betweenPictures.IsSet && afterPicture.TryDequeue(out var work))
                work();
            Volatile.Write(ref doingAfterPicture, 0);

            // What came just as it stopped looking would otherwise wait for the next picture.
            if (betweenPictures.IsSet)
                DoAfterPicture();
        });
    }

    /// <param name="pixels">The image's size.</param>
    /// <param name="paint">Called once, on the calling thread.</param>
    /// <param name="inHurry">Other cores help with a large image.</param>
    public static SKImage Paint(Vector2 pixels, Action<SKCanvas> paint, bool inHurry)
    {
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        Interlocked.Add(ref paintingBytes, info.BytesSize64);
        try
        {
            using var surface = SKSurface.Create(info);
            var bands = inHurry ? Math.Min(Environment.ProcessorCount, info.Width * info.Height / PixelsPerBand) : 1;
            if (bands > 1)
                PaintInBands(surface, info, paint, bands);
            else
                paint(surface.Canvas);
            return surface.Snapshot();
        }
        finally
        {
            Interlocked.Add(ref paintingBytes, -info.BytesSize64);
        }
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
