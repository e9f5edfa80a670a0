using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Keeps all baked art within a memory budget by letting go of what has not been shown for longest.</summary>
static class BakedImages
{
    const long Budget = 64 << 20;

    static readonly List<BakedImage> images = [];
    static long bytes;

    public static long Frame { get; private set; }

    public static void Add(BakedImage image)
    {
        lock (images)
        {
            images.Add(image);
            bytes += image.Bytes;
        }
    }

    /// <summary>Between frames nothing is being drawn, so this is where images are disposed.</summary>
    public static void BeginFrame()
    {
        Frame++;
        lock (images)
        {
            if (bytes <= Budget)
                return;
            images.Sort(static (a, b) => b.LastFrame.CompareTo(a.LastFrame));
            while (bytes > Budget * 7 / 8 && images[^1].LastFrame < Frame - 2)
            {
                bytes -= images[^1].Bytes;
                images[^1].Release();
                images.RemoveAt(images.Count - 1);
            }
        }
    }
}

sealed class BakedImage(Sprite owner, int level, SKImage image)
{
    SKShader? shader;

    public int Level => level;

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastFrame { get; private set; } = BakedImages.Frame;

    public SKImage Use()
    {
        LastFrame = BakedImages.Frame;
        return image;
    }

    public SKShader UseAsShader()
    {
        Use();
        var toArt = SKMatrix.CreateScale(owner.Size.X / image.Width, owner.Size.Y / image.Height);
        return shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Drawing.Smooth, toArt);
    }

    public void Release()
    {
        shader?.Dispose();
        owner.Drop(this);
        image.Dispose();
    }
}
