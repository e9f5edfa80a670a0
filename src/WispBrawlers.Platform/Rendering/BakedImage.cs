using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// One image of <see cref="BakedImages"/>. Any thread may make it; only the main thread shows it. A large image that is
/// first drawn with <see cref="Draw"/> goes up to the graphics card in strips; one that <see cref="Use"/> asks for whole,
/// as a shader or a source of parts, in one piece.
/// </summary>
/// <param name="image">The pixels, which it now owns.</param>
/// <param name="released">Tells the maker that the image is gone.</param>
sealed class BakedImage(SKImage image, Action<BakedImage> released)
{
    /// <summary>
    /// A larger image that is drawn as a rectangle goes up in strips of about this size, each a texture of its own. Making
    /// a texture costs its frame about a millisecond a megabyte on software GL, and a 2200x920 arena layer in one piece took
    /// a frame of its own, twice as long as the rest of it.
    /// </summary>
    const long StripBytes = 1 << 20;

    bool isUploaded;
    Way way;
    Piece? whole;
    Strips? strips;
    SKShader? single;
    SKShader? repeating;

    enum Way { Undecided, Whole, InStrips }

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastFrame { get; private set; } = BakedImages.Frame;

    /// <summary>Keeps it from being let go soon.</summary>
    public void Touch() => LastFrame = BakedImages.Frame;

    /// <summary>The image for drawing in this frame; null while it waits its turn to go up to the graphics card.</summary>
    public SKImage? Use()
    {
        Touch();
        if (way == Way.Undecided)
            way = Way.Whole;
        if (way == Way.InStrips && !Join())
            return null;
        return Upload() || isUploaded || BakedImages.Gpu is null ? image : null;
    }

    /// <summary>
    /// An image that goes up in strips and is then asked for whole becomes one texture: while its strips go up, from its
    /// pixels, and after that, drawn from them. Says whether it could; if not, it stays in strips.
    /// </summary>
    bool Join()
    {
        if (strips is not null && isUploaded)
        {
            // Its pixels in memory went once the strips were up.
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(BakedImages.Gpu!, budgeted: false, info);
            if (surface is null)
                return false;
            surface.Canvas.Clear(SKColors.Transparent);
            strips.Draw(surface.Canvas, SKRect.Create(Width, Height), SKSamplingOptions.Default, Drawing.Replacing);
            image = surface.Snapshot();
        }
        strips?.Dispose();
        strips = null;
        way = Way.Whole;
        return true;
    }

    /// <summary>Draws the whole image into a rectangle. Says whether it did: it may still wait its turn to go up to the graphics card.</summary>
    public bool Draw(SKCanvas canvas, SKRect target, SKSamplingOptions sampling, SKPaint? paint)
    {
        Touch();
        if (way == Way.Undecided)
            way = BakedImages.Gpu is not null && BakedImages.Bands is not null && StripPlan.Splits(image.Width, image.Height, StripBytes)
                && !image.IsTextureBacked && !image.IsLazyGenerated ? Way.InStrips : Way.Whole;
        if (way == Way.Whole)
        {
            if (Use() is not { } shown)
                return false;
            canvas.DrawImage(shown, target, sampling, paint);
            return true;
        }
        Upload();
        if (!isUploaded)
            return false;
        if (strips is null)
            canvas.DrawImage(image, target, sampling, paint);
        else
            strips.Draw(canvas, target, sampling, paint);
        return true;
    }

    /// <summary>
    /// Moves the pixels into the window's graphics context as far as the frame has room for them, and says whether it
    /// finished doing so in this call. A large image whose way of drawing is not known yet waits for its first use.
    /// </summary>
    public bool Upload()
    {
        if (isUploaded || BakedImages.Gpu is not { } gpu)
            return false;
        if (way == Way.Undecided && StripPlan.Splits(image.Width, image.Height, StripBytes))
            return false;
        if (way == Way.InStrips)
            return UploadStrips(gpu, BakedImages.Bands!);
        if (BakedImages.Bands is not { } bands || image.IsTextureBacked || image.IsLazyGenerated)
            return UploadWhole(gpu);
        whole ??= new Piece(SKRectI.Create(image.Width, image.Height));
        if (!whole.GoUp(gpu, bands, image))
            return false;
        isUploaded = true;
        if (whole.Texture is { } filled)
        {
            LetGo(image);
            image = filled;
        }
        whole = null;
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

    bool UploadStrips(GRContext gpu, TextureBands bands)
    {
        var plan = new StripPlan(image.Width, image.Height, StripBytes);
        strips ??= new Strips(plan, [.. plan.Areas().Select(area => new Piece(area))]);
        foreach (var piece in strips.Pieces)
        {
            if (!piece.GoUp(gpu, bands, image))
                return false;
        }
        isUploaded = true;
        // Where one strip could not become an image, the pixels are drawn whole from memory instead.
        if (strips.Pieces.Any(piece => piece.Texture is null))
        {
            strips.Dispose();
            strips = null;
        }
        else
            LetGo(image);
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
        whole?.Dispose();
        single?.Dispose();
        repeating?.Dispose();
        if (strips is not null && isUploaded)
            strips.Dispose();
        else
        {
            strips?.Dispose();
            if (image.IsTextureBacked)
                BakedImages.Doom(image, Bytes);
            else if (isUploaded)
                image.Dispose();
            else
                LetGo(image);
        }
    }

    /// <summary>
    /// Pixels in memory are handed back to the system on a worker between pictures: it can take a while for a large
    /// image, and it interrupts every core that the process runs on.
    /// </summary>
    static void LetGo(SKImage raster) => Bakery.BetweenPictures(raster.Dispose);

    /// <summary>A rectangle of the pixels on its way into a texture of its own, a band of rows at a time.</summary>
    sealed class Piece(SKRectI area) : IDisposable
    {
        uint texture;
        int rowsUploaded;

        /// <summary>The texture as an image once all of it is up; null before, or if the context would not take it.</summary>
        public SKImage? Texture { get; private set; }

        /// <summary>Copies as many rows as the frame has room for, and says whether all are up.</summary>
        public bool GoUp(GRContext gpu, TextureBands bands, SKImage pixels)
        {
            if (rowsUploaded == area.Height)
                return true;
            var rowBytes = 4L * area.Width;
            var (makes, rows) = BakedImages.RowsToUpload(area.Height - rowsUploaded, rowBytes, texture == 0 ? rowBytes * area.Height : 0);
            if (!makes && rows == 0)
                return false;
            using (var all = pixels.PeekPixels()!)
            using (var part = all.ExtractSubset(area)!)
                texture = bands.Copy(gpu, texture, part, rowsUploaded, rows);
            rowsUploaded += rows;
            if (rowsUploaded < area.Height)
                return false;
            Texture = TextureBands.Finish(gpu, texture, area.Width, area.Height);
            if (Texture is null)
                bands.Delete(texture);
            texture = 0;
            return true;
        }

        public void Dispose()
        {
            if (texture != 0)
                BakedImages.Bands?.Delete(texture);
            if (Texture is not null)
                BakedImages.Doom(Texture, 4L * area.Width * area.Height);
        }
    }

    sealed class Strips(StripPlan plan, Piece[] pieces) : IDisposable
    {
        SKImage[]? shown;

        public Piece[] Pieces => pieces;

        public void Draw(SKCanvas canvas, SKRect target, SKSamplingOptions sampling, SKPaint? paint) =>
            plan.Draw(canvas, shown ??= [.. pieces.Select(piece => piece.Texture!)], target, sampling, paint);

        public void Dispose()
        {
            foreach (var piece in pieces)
                piece.Dispose();
        }
    }
}
