/*
 * Finds a face for a role or a single character. Shipped faces load on first use; Find tries the
 * role's own face, then Body, then Japanese, and asks the system only when all of them lack the
 * glyph. Results from the system are cached, as are the faces built from them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace WispBrawlers.Platform.Typography;

/// <summary>The fonts beside the program, with the system's as a fallback for any glyph that they lack.</summary>
internal static class Fonts
{
    static readonly Lazy<FontFace> Display = new(() => Load("kanit", SKFontStyle.BoldItalic));
    static readonly Lazy<FontFace> Body = new(() => Load("be-vietnam-pro", SKFontStyle.Normal));
    static readonly Lazy<FontFace> Japanese = new(() => Load("m-plus-rounded-1c", SKFontStyle.Bold));
    /// <summary>
    /// Keeps null too, so a character that no font has is looked up in the system only once.
    /// </summary>
    static readonly ConcurrentDictionary<int, FontFace?> SystemFaceByCodePoint = new();
    /// <summary>
    /// Lets characters matched to the same family share one face instead of building one for each.
    /// </summary>
    static readonly ConcurrentDictionary<string, FontFace> SystemFaceByFamily = new();

    public static FontFace Of(FontRole role) => role == FontRole.Display ? Display.Value : Body.Value;

    /// <summary>The first face that can draw the character, or null when none can.</summary>
    public static FontFace? Find(FontRole role, int codePoint)
    {
        var wanted = Of(role);
        if (wanted.Has(codePoint))
            return wanted;
        if (Body.Value.Has(codePoint))
            return Body.Value;
        return Japanese.Value.Has(codePoint) ? Japanese.Value : SystemFaceByCodePoint.GetOrAdd(codePoint, FindInSystem);
    }

    static FontFace? FindInSystem(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint) is { } typeface
        ? SystemFaceByFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface))
        : null;

    static FontFace Load(string name, SKFontStyle substitute)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");
        var shipped = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        // A missing or unreadable file gives null, and then the system's default family stands in
        // with a similar style.
        return new FontFace(shipped ?? SKTypeface.FromFamilyName(null, substitute) ?? SKTypeface.Default);
    }
}
