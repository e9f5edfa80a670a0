using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// Copies an image into an OpenGL texture a band of rows at a time, so that a large one goes up to the graphics card over
/// a few frames instead of holding one of them up. The window makes it from the functions of its context.
/// </summary>
public sealed unsafe class TextureBands
{
    const uint Texture2D = 0x0DE1;
    const uint Rgba = 0x1908;
    const int Rgba8 = 0x8058;
    const uint UnsignedByte = 0x1401;
    const uint UnpackRowLength = 0x0CF2;
    const uint UnpackAlignment = 0x0CF5;

    readonly delegate* unmanaged<int, uint*, void> genTextures;
    readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, void> pixelStore;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage;

    TextureBands(Func<string, nint> find)
    {
        genTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        pixelStore = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexSubImage2D");
    }

    /// <summary>Null where the context lacks one of the functions.</summary>
    /// <param name="find">Gives the address of an OpenGL function of the current context, or 0.</param>
    public static TextureBands? Of(Func<string, nint> find)
    {
        var bands = new TextureBands(find);
        return bands.genTextures is null || bands.deleteTextures is null || bands.bindTexture is null
            || bands.pixelStore is null || bands.texImage is null || bands.texSubImage is null ? null : bands;
    }

    /// <summary>Copies rows of an image, if any, into its texture, which it makes first if there is none yet.</summary>
    /// <param name="texture">0 before the first band.</param>
    /// <returns>The texture.</returns>
    internal uint Copy(GRContext gpu, uint texture, SKPixmap pixels, int firstRow, int rows)
    {
        if (texture == 0)
        {
            genTextures(1, &texture);
            bindTexture(Texture2D, texture);
            texImage(Texture2D, 0, Rgba8, pixels.Width, pixels.Height, 0, Rgba, UnsignedByte, null);
        }
        else
            bindTexture(Texture2D, texture);
        if (rows > 0)
        {
            pixelStore(UnpackAlignment, 4);
            pixelStore(UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
            var band = (byte*)pixels.GetPixels() + (long)firstRow * pixels.RowBytes;
            texSubImage(Texture2D, 0, 0, firstRow, pixels.Width, rows, Rgba, UnsignedByte, band);
            pixelStore(UnpackRowLength, 0);
        }

        // Skia keeps track of what is bound, and must look again.
        gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
        return texture;
    }

    /// <summary>The whole texture as an image, which owns it from now on.</summary>
    internal static SKImage? Finish(GRContext gpu, uint texture, int width, int height)
    {
        var backend = new GRBackendTexture(width, height, mipmapped: false, new GRGlTextureInfo(Texture2D, texture, (uint)Rgba8));
        return SKImage.FromAdoptedTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>Lets go of a texture that was left half filled.</summary>
    internal void Delete(uint texture) => deleteTextures(1, &texture);
}
