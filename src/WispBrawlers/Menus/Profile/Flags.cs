using SkiaSharp;

namespace WispBrawlers.Menus.Profile;

/// <summary>The flags that a player can fly. A flag's id is its row, and is saved and uploaded: add rows only at the end.</summary>
public static class Flags
{
    public const string Table = "flags";

    const float InkWidth = 1.5f;

    public static IReadOnlyList<Country> Countries => field ??= Tables.Rows<Country>(Table);

    public static IReadOnlyList<Sprite> arrSprNational => field ??= [.. Countries.Select(country => Inked(Art.Get(country.ArtPath)))];

    public static IReadOnlyList<Key> arrStrNameNational => field ??= [.. Countries.Select(country => country.name)];

    public static int OrGlobal(int id) => id >= 0 && id < Countries.Count ? id : 0;

    static Sprite Inked(Sprite cloth) => new(cloth.Size, canvas =>
    {
        var area = SKRect.Create(cloth.Size.X, cloth.Size.Y);
        canvas.ClipRect(area);
        cloth.Paint(canvas);
        using var ink = new SKPaint { Color = Palette.Ink, IsStroke = true, StrokeWidth = 2 * InkWidth, IsAntialias = true };
        canvas.DrawRect(area, ink);
    })
    { Name = cloth.Name };

    /// <param name="art">The file in art/flags.</param>
    /// <param name="name">The country's name.</param>
    /// <param name="hasGivenNames">Invented opponents under this flag take a name from the name lists.</param>
    public sealed record Country(string art, Key name, bool hasGivenNames = false)
    {
        public string ArtPath => $"flags/{art}";
    }
}
