using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>One image of <see cref="BakedImages"/>. Any thread may make it; only the main thread shows it.</summary>
/// <param name="image">The pixels, which it now owns.</param>
/// <param name="released">Tells the maker that the image is gone.</param>
sealed class BakedImage(SKImage image, Action<BakedImage> released)
{
    bool isUploaded;
    SKShader? single;
    SKShader? repeating;

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastFrame { get; private set; } = BakedImages.Frame;

    /// <summary>Keeps it from being let go soon.</summary>
    public void Touch() => LastFrame = BakedImages.Frame;

    /// <summary>The image for drawing in this frame; null while it waits its turn to go up to the graphics card.</summary>
    public SKImage? Use()
    {
        Touch();
        return Upload() || isUploaded || BakedImages.Gpu is null ? image : null;
    }

    /// <summary>
    /// Moves the pixels into the window's graphics context if the frame has room for it, and says whether it did.
    /// </summary>
    public bool Upload()
    {
        if (isUploaded || BakedImages.Gpu is not { } gpu || !BakedImages.MayUpload(Bytes))
            return false;
        isUploaded = true;
        if (image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return true;
    }

    /// <summary>The image as a shader that covers a size, which is the same at every call.</summary>
    public SKShader? UseAsShader(Vector2 size, bool repeats = false)
    {
        if (Use() is null)
            return null;
        ref var shader = ref repeats ? ref repeating : ref single;
        return shader ??= image.ToShader(
            repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Drawing.Smooth,
            SKMatrix.CreateScale(size.X / image.Width, size.Y / image.Height));
    }

    public void Release()
    {
        released(this);
        single?.Dispose();
        repeating?.Dispose();
        image.Dispose();
    }
}
