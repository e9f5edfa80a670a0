using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Sprites from SVG. A file needs a viewBox, which gives the sprite's size, and no width or height of its own.</summary>
public static class Art
{
    static readonly ConcurrentDictionary<string, Sprite> sprites = new();

    /// <summary>The sprite of "art/PATH.svg". The file is parsed when the sprite is first baked.</summary>
    public static Sprite Get(string path) => sprites.GetOrAdd(path, static name => FromSvg(Assets.ReadText(FileOf(name)), name));

    /// <summary>The same with colours swapped: each text of the palette, such as "#ff00ff", is replaced by its colour.</summary>
    public static Sprite Get(string path, params (string Token, Color Color)[] palette)
    {
        var key = path + string.Concat(palette.Select(entry => $" {entry.Token}={entry.Color.ToHex()}"));
        return sprites.GetOrAdd(key, _ => FromSvg(Recolour(Assets.ReadText(FileOf(path)), palette), path));
    }

    public static bool Exists(string path) => Assets.Exists(FileOf(path));

    /// <summary>A new sprite; the caller keeps it.</summary>
    public static Sprite FromSvg(string svg, string name = "")
    {
        var picture = new Lazy<SKPicture>(() => Parse(svg));
        return new Sprite(SizeOf(svg, name), canvas => canvas.DrawPicture(picture.Value)) { Name = name };
    }

    /// <summary>Turns SVG into drawing commands with the viewBox's corner at the origin. Slow: keep the result.</summary>
    public static SKPicture Parse(string svg)
    {
        using var document = new SKSvg();
        var parsed = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG draws nothing.");

        // The document owns its picture and much else; a recording of it keeps only the drawing.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    static string FileOf(string path) => $"art/{path}.svg";

    /// <summary>In one pass, so that a new colour is never taken for another token.</summary>
    static string Recolour(string svg, (string Token, Color Color)[] palette)
    {
        var result = new System.Text.StringBuilder(svg.Length);
        for (var at = 0; at < svg.Length; at++)
        {
            var match = -1;
            for (var i = 0; i < palette.Length; i++)
            {
                var longer = match < 0 || palette[i].Token.Length > palette[match].Token.Length;
                if (longer && svg.AsSpan(at).StartsWith(palette[i].Token, StringComparison.Ordinal))
                    match = i;
            }
            if (match < 0)
            {
                result.Append(svg[at]);
                continue;
            }
            result.Append(palette[match].Color.ToHex());
            at += palette[match].Token.Length - 1;
        }
        return result.ToString();
    }

    static Vector2 SizeOf(string svg, string name)
    {
        const string attribute = "viewBox=";
        var start = svg.IndexOf(attribute, StringComparison.Ordinal);
        if (start < 0)
            throw new InvalidDataException($"The art {name} has no viewBox.");
        start += attribute.Length;
        var box = svg[(start + 1)..svg.IndexOf(svg[start], start + 1)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }
}
