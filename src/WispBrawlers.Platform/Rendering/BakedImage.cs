using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>One image of <see cref="BakedImages"/>. Any thread may make it; only the main thread shows it.</summary>
/// <param name="image">The pixels, which it now owns.</param>
/// <param name="released">Tells the maker that the image is gone.</param>
sealed class BakedImage(SKImage image, Action<BakedImage> released)
{
    bool isUploaded;
    uint texture;
    int rowsUploaded;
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
    /// Moves the pixels into the window's graphics context as far as the frame has room for them, and says whether it
    /// finished doing so in this call.
    /// </summary>
    public bool Upload()
    {
        if (isUploaded || BakedImages.Gpu is not { } gpu)
            return false;
        if (BakedImages.Bands is not { } bands || image.IsTextureBacked || image.IsLazyGenerated)
            return UploadWhole(gpu);
        var (makes, rows) = BakedImages.RowsToUpload(image.Height - rowsUploaded, image.Info.RowBytes, texture == 0 ? Bytes : 0);
        if (!makes && rows == 0)
            return false;
        using (var pixels = image.PeekPixels()!)
            texture = bands.Copy(gpu, texture, pixels, rowsUploaded, rows);
        rowsUploaded += rows;
        if (rowsUploaded < image.Height)
            return false;
        isUploaded = true;
        if (TextureBands.Finish(gpu, texture, image.Width, image.Height) is { } filled)
        {
            LetGo(image);
            image = filled;
        }
        else
            bands.Delete(texture);
        texture = 0;
        return true;
    }

    bool UploadWhole(GRContext gpu)
    {
        if (!BakedImages.MayUpload(Bytes))
            return false;
        isUploaded = true;
        if (image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            LetGo(image);
            image = uploaded;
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
        if (texture != 0)
            BakedImages.Bands?.Delete(texture);
        single?.Dispose();
        repeating?.Dispose();
        if (isUploaded)
            image.Dispose();
        else
            LetGo(image);
    }

    /// <summary>
    /// Pixels in memory are handed back to the system on a worker between pictures: it can take a while for a large
    /// image, and it interrupts every core that the process runs on.
    /// </summary>
    static void LetGo(SKImage raster) => Bakery.BetweenPictures(raster.Dispose);
}
