using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>The window and the canvas that draws into it. It stays hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int LayoutWidth = 1280;
    const int LayoutHeight = 720;
    const int IconSide = 128;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* window;
    readonly GlSurface surface;

    /// <param name="title">The window's title.</param>
    /// <param name="vsync">Off for measuring, so that a frame takes only as long as its work.</param>
    /// <exception cref="StartupException">There is no display or no OpenGL.</exception>
    public GameWindow(string title, bool vsync = true)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        X11Buttons.CountEachOnce();

        // Wayland can't be reached without its runtime folder, and trying would only print its library's complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
            && !Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? ""))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException($"{title} needs a display, and none could be opened.");

        GlSurface.RequestFormat();
        var scale = OpeningScale();
        window = SDL_CreateWindow(title, (int)(LayoutWidth * scale), (int)(LayoutHeight * scale), Flags);
        surface = (window is null ? null : GlSurface.TryCreate(window))
            ?? throw new StartupException($"{title} needs OpenGL, which this display does not offer.");
        SDL_SetWindowMinimumSize(window, LayoutWidth / 2, LayoutHeight / 2);
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
    }

    /// <summary>The size of the picture in pixels, which on a dense display is more than the window's.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each unit that mouse events count in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>Draws art into a picture for <see cref="SetIcon"/>. Safe on any thread.</summary>
    public static SKBitmap RenderIcon(Sprite art)
    {
        var icon = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        var longest = Math.Max(art.Size.X, art.Size.Y);
        canvas.Scale(IconSide / longest);
        canvas.Translate((longest - art.Size.X) / 2, (longest - art.Size.Y) / 2);
        art.Paint(canvas);
        return icon;
    }

    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>The canvas of the next picture, <see cref="PixelSize"/> large. It is good until <see cref="Present"/>.</summary>
    public SKCanvas BeginFrame() => surface.CanvasOfSize(PixelSize);

    /// <summary>Shows the picture once the graphics card has finished it.</summary>
    /// <param name="finished">Called when it is finished and before it waits for the screen.</param>
    public void Present(Action? finished = null)
    {
        surface.Finish();
        finished?.Invoke();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// The window itself goes with the process. Destroying it can make SDL ask X11 about a frame that the window manager
    /// has just removed, and that error ends the process with a failure.
    /// </summary>
    public void Dispose() => surface.Dispose();

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>The desktop's own scale, or less where the window would not fit.</summary>
    static float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, Math.Min((float)room.w / LayoutWidth, (float)room.h / LayoutHeight))
            : scale;
    }
}
