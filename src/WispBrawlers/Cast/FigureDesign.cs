using System.Text.Json;
using System.Text.Json.Serialization;

namespace WispBrawlers.Cast;

/// <summary>An archetype's figure.json: its build, its parts and colours, and what each skin changes. See docs/cast.md.</summary>
public sealed record FigureDesign(
    Build Build,
    Dictionary<string, string> Palette,
    Dictionary<string, string> Parts,
    Dictionary<string, FigureDesign.Extra> Extras,
    FigureDesign.Variant[] Skins)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Where an extra goes among the body's own parts, from back to front.</summary>
    public enum Depth
    {
        Back,
        Legs,
        Body,
        Head,
        Front,
    }

    /// <summary>A place for a part beyond the body's own, and how it moves there.</summary>
    public sealed record Extra(
        string On, float[] At, Depth Layer, float Wave = 0, float Sway = 0, float Spin = 0, float Bob = 0, bool Upright = false);

    public sealed record Variant(Dictionary<string, string>? Palette = null, Dictionary<string, string>? Parts = null);

    public static FigureDesign Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<FigureDesign>(Assets.ReadText(path), Format)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    public Dictionary<string, string> PaletteOf(int skin) => Merged(Palette, Skins[skin].Palette);

    public Dictionary<string, string> PartsOf(int skin) => Merged(Parts, Skins[skin].Parts);

    static Dictionary<string, string> Merged(Dictionary<string, string> basis, Dictionary<string, string>? changes) =>
        (changes ?? []).UnionBy(basis, entry => entry.Key).ToDictionary();
}
