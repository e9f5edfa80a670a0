using SkiaSharp;

namespace WispBrawlers.Services.Promotion;

/// <summary>Downloads the icon of a promoted game.</summary>
static class RemoteIcon
{
    /// <summary>A small file can unpack to a huge picture, so the sides are checked before decoding.</summary>
    const int LongestSide = 1024;

    /// <summary>On any failure the image keeps its sprite.</summary>
    public static IEnumerator<Wait> Load(string? address, Image image)
    {
        if (!NetworkTransport.Allows(address))
            yield break;
        var request = Web.Get(address!);
        yield return request.Done;
        if (request.Error is null && image.Exists() && Decode(request.Bytes) is { } sprite)
            image.Sprite = sprite;
    }

    static Sprite? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } })
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        var picture = SKImage.FromBitmap(bitmap);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(new Vector2(picture.Width, picture.Height), canvas => canvas.DrawImage(picture, 0, 0, smooth));
    }
}
