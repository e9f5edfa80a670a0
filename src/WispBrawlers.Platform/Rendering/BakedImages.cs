using System.Runtime.InteropServices;
using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Keeps all baked art, surfaces and texts within a memory budget by letting go of what has not been shown for longest.</summary>
public static class BakedImages
{
    /// <summary>For a 1280x720 picture; a larger one gets more in proportion.</summary>
    const long Budget = 44 << 20;

    const float BudgetedPixels = 1280 * 720;

    /// <summary>What was shown or baked within so many frames stays, whatever the budget says.</summary>
    const int SafeFrames = 2;

    /// <summary>
    /// About so much goes up to the graphics card in a frame, which on software GL takes a millisecond or so a megabyte;
    /// more waits for the next frame. An image larger than this goes up alone.
    /// </summary>
    const long UploadPerFrame = 4 << 20;

    /// <summary>An icon or a short text always goes up at once.</summary>
    const long TinyBytes = 4 * 64 * 64;

    static readonly List<BakedImage> images = [];
    static long uploaded;
    static long[] ages = [];
    static long bytes;
    static long budget = Budget;

    /// <summary>The window's graphics context. Images move into it, so that their pixels are held only once.</summary>
    public static GRContext? Gpu
    {
        get;
        set
        {
            if (field is not null)
                TrimTo(0, spareSince: long.MaxValue);
            field = value;
        }
    }

    internal static long Frame { get; private set; }

    /// <summary>Whether this frame has left out an image because enough went up to the graphics card already.</summary>
    internal static bool HeldBack { get; private set; }

    internal static void Add(BakedImage image)
    {
        lock (images)
        {
            images.Add(image);
            bytes += image.Bytes;
        }
    }

    /// <summary>Between frames nothing is being drawn, so this is where images are disposed.</summary>
    internal static void BeginFrame(Vector2 screenSize)
    {
        Frame++;
        (uploaded, HeldBack) = (0, false);
        budget = (long)(Budget * Math.Max(1, screenSize.X * screenSize.Y / BudgetedPixels));
        if (bytes > budget)
            TrimTo(budget * 15 / 16, spareSince: Frame - SafeFrames);
        if (Gpu is not null)
            UploadOne();
    }

    /// <summary>Lets go of old images before new ones are baked, so that both are never held at once. Not while drawing.</summary>
    internal static void MakeRoom(long wanted)
    {
        if (bytes + wanted > budget)
            TrimTo(Math.Max(0, budget - wanted), spareSince: Frame);
    }

    /// <summary>Whether an image of so many bytes may go up to the graphics card in this frame; if so, it is counted.</summary>
    internal static bool MayUpload(long imageBytes)
    {
        if (imageBytes > TinyBytes && uploaded > 0 && uploaded + imageBytes > UploadPerFrame)
        {
            HeldBack = true;
            return false;
        }
        uploaded += imageBytes;
        return true;
    }

    /// <summary>What was baked ahead goes up an image a frame, instead of all at once when it is first shown.</summary>
    static void UploadOne()
    {
        lock (images)
        {
            foreach (var image in images)
            {
                if (image.Upload())
                    return;
            }
        }
    }

    static void TrimTo(long wanted, long spareSince)
    {
        lock (images)
        {
            // A worker may touch an image meanwhile, so each is sorted by the age that it had when the sort began.
            if (ages.Length < images.Count)
                ages = new long[images.Count * 2];
            for (var i = 0; i < images.Count; i++)
                ages[i] = -images[i].LastFrame;
            ages.AsSpan(0, images.Count).Sort(CollectionsMarshal.AsSpan(images));
            while (bytes > wanted && images[^1].LastFrame < spareSince)
            {
                bytes -= images[^1].Bytes;
                images[^1].Release();
                images.RemoveAt(images.Count - 1);
            }
        }
    }
}
