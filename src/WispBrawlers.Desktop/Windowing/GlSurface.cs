using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>Skia drawing on a window's OpenGL framebuffer.</summary>
sealed unsafe class GlSurface : IDisposable
{
    const int ColourBits = 8;
    const int StencilBits = 8;

    /// <summary>Room for Skia's own glyph sheets, masks and buffers, in pictures of the window's size. Baked art is counted apart.</summary>
    const int ScratchPictures = 3;

    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? surface;
    Vector2 size;

    GlSurface(SDL_GLContextState* gl, GRContext context)
    {
        this.gl = gl;
        this.context = context;
        BakedImages.Gpu = context;
        BakedImages.Bands = TextureBands.Of(FindFunction);
    }

    /// <summary>Call before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        // Unless asked for the core profile, macOS gives OpenGL 2.1.
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new GlSurface(gl, context) : null;
    }

    public SKCanvas CanvasOfSize(Vector2 pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            size = pixels;
            context.SetResourceCacheLimit((long)(ScratchPictures * size.X * size.Y * sizeof(uint)));
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    /// <summary>Sends the picture to the graphics card and returns when it is drawn.</summary>
    public void Finish() => context.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        BakedImages.Gpu = null;
        BakedImages.Bands = null;
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX makes up an address for any name, and Skia crashes when it calls the EGL functions that it then believes in.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
