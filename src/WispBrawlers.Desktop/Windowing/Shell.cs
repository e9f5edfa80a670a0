using static SDL.SDL3;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>What the game asks of the desktop around it.</summary>
static class Shell
{
    /// <summary>Two letters each; English and no region when the desktop names none.</summary>
    public static unsafe (string Language, string Region) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var preferred = count > 0
            ? (PtrToStringUTF8(locales[0]->language)!, PtrToStringUTF8(locales[0]->country) ?? "")
            : ("en", "");
        SDL_free(locales);
        return preferred;
    }

    public static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warn("No browser could be opened.");
    }
}
