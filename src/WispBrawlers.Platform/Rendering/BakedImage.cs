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

    public SKImage Use()
    {
        Touch();
        Upload();
        return image;
    }

    /// <summary>Moves the pixels into the window's graphics context, and says whether that was still to do.</summary>
    public bool Upload()
    {
        if (isUploaded || BakedImages.Gpu is not { } gpu)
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
    public SKShader UseAsShader(Vector2 size, bool repeats = false)
    {
        Use();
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
