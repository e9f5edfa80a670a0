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

    static readonly List<BakedImage> images = [];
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
            images.Sort(static (a, b) => b.LastFrame.CompareTo(a.LastFrame));
            while (bytes > wanted && images[^1].LastFrame < spareSince)
            {
                bytes -= images[^1].Bytes;
                images[^1].Release();
                images.RemoveAt(images.Count - 1);
            }
        }
    }
}
