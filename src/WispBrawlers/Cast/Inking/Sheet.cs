/*
 * Indexes the SVG elements of a folder by id and flattens a requested one into shapes. Group finds
 * the id here or in the fallback sheet, then Read descends through groups and uses, handing the
 * colour down and applying transforms on the way back up, until ShapeOf turns a leaf into an area
 * to fill. A group's children are read lazily, so a bad child throws only while the caller
 * enumerates, and enumerating again builds new paths.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace WispBrawlers.Cast.Inking;

/// <summary>The groups of some SVG files, by id, read as flat shapes for the <see cref="Inker"/>. See docs/cast.md.</summary>
public sealed partial class Sheet
{
    /// <summary>
    /// Used where a stroke gives no width. Strokes.Pen scales it by 0.35 at the ends and 1.2 in the
    /// middle, so 1.9 draws a line from 0.665 up to 2.28 wide.
    /// </summary>
    const float PenWidth = 1.9f;

    static readonly Lazy<Sheet> common = new(() => new Sheet("art/cast/common", fallback: null));

    readonly Dictionary<string, XElement> groups = [];
    readonly string folder;
    readonly Sheet? fallback;

    Sheet(string folder, Sheet? fallback)
    {
        this.folder = folder;
        this.fallback = fallback;
        foreach (var file in Assets.List(folder).Where(path => path.EndsWith(".svg", StringComparison.Ordinal)))
        {
            foreach (var element in XElement.Parse(Assets.ReadText(file)).Descendants())
            {
                // Ids are shared by all files of the folder, so a repeat in another file throws
                // too. Repeating an id of the common sheet is allowed and hides that one.
                if (Text(element, "id") is { } id && !groups.TryAdd(id, element))
                    throw new InvalidDataException($"{file}: the id '{id}' is used twice.");
            }
        }
    }

    /// <summary>The sheets of a folder. What they lack comes from the common ones.</summary>
    public static Sheet In(string folder) => new(folder, common.Value);

    public bool Has(string id) => groups.ContainsKey(id) || fallback?.Has(id) == true;

    public IEnumerable<Shape> Shapes(string id) => Group(id, inherited: null);

    IEnumerable<Shape> Group(string id, string? inherited)
    {
        if (!Has(id))
            throw new InvalidDataException($"{folder}: nothing is drawn with the id '{id}'.");
        // The fallback reads its own element, so a use inside a common group finds only common
        // ids, even where this sheet redefines one.
        return groups.TryGetValue(id, out var group) ? Read(group, inherited) : fallback!.Group(id, inherited);
    }

    /// <summary>A colour given to a group or a use replaces the "armor" of all that is in it.</summary>
    IEnumerable<Shape> Read(XElement element, string? inherited)
    {
        var colour = Text(element, "color") ?? inherited;
        var shapes = element.Name.LocalName switch
        {
            "g" => element.Elements().SelectMany(child => Read(child, colour)),
            "use" => Group(Text(element, "href")?.TrimStart('#') ?? "", colour),
            _ => [ShapeOf(element, colour)],
        };
        // Strokes are already outlines by now, so a scale here also thickens or thins the lines.
        return Text(element, "transform") is { } transform ? shapes.Select(shape => shape.Transformed(MatrixOf(transform))) : shapes;
    }

    Shape ShapeOf(XElement element, string? colour)
    {
        var path = PathOf(element) ?? throw new InvalidDataException($"{folder}: cannot draw {element}.");
        var stroke = Text(element, "stroke");
        var kind = Text(element, "class");
        // An explicit class wins. Without one, a stroked line is a marking on the shape before it,
        // and a filled area is a plate.
        var finish = kind is not null ? Enum.Parse<Finish>(kind, ignoreCase: true) : stroke is null ? Finish.Plate : Finish.Flat;
        if (stroke is not null)
        {
            var width = Number(element, "stroke-width", PenWidth);
            if (Text(element, "data-tip") is not null)
                path = Strokes.Tapered(path, width, Number(element, "data-tip"));
            else
                path = kind is null ? Strokes.Pen(path, width) : Strokes.Even(path, width);
        }
        else if (Text(element, "fill-rule") == "evenodd")
        {
            path.FillType = SKPathFillType.EvenOdd;
        }
        var token = stroke ?? Text(element, "fill") ?? "ink";
        // The suffix survives the replacement: "armor-dark" under the colour "mask" becomes
        // "mask-dark".
        return new Shape(path, finish, token.Replace("armor", colour ?? "armor"), Number(element, "opacity", 1));
    }

    /// <summary>
    /// Null stands for an element of another kind or path data that Skia cannot parse; ShapeOf
    /// turns both into an error that quotes the element.
    /// </summary>
    static SKPath? PathOf(XElement element)
    {
        using var builder = new SKPathBuilder();
        // Falls back to "r", which gives a circle both its radii: cx 10 and r 5 span 5 to 15.
        float Read(string name) => Number(element, name, Number(element, "r"));
        switch (element.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(Text(element, "d") ?? "");
            case "circle" or "ellipse":
                var (x, y) = (Number(element, "cx"), Number(element, "cy"));
                builder.AddOval(new SKRect(x - Read("rx"), y - Read("ry"), x + Read("rx"), y + Read("ry")));
                return builder.Detach();
            case "rect":
                builder.AddRoundRect(SKRect.Create(Read("x"), Read("y"), Read("width"), Read("height")), Read("rx"), Read("rx"));
                return builder.Detach();
            default:
                return null;
        }
    }

    /// <summary>
    /// Steps apply from right to left, as in SVG: Matrix3x2 multiplies row vectors, so the later
    /// step goes on the left. With "translate(10) scale(2)", x = 3 becomes 6 and then 16.
    /// </summary>
    static Matrix3x2 MatrixOf(string transform) => TransformStep().Matches(transform).Aggregate(Matrix3x2.Identity, (outer, step) =>
    {
        var n = Array.ConvertAll(step.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);
        var inner = step.Groups[1].Value switch
        {
            "translate" => Matrix3x2.CreateTranslation(n[0], n.Length > 1 ? n[1] : 0),
            "scale" => Matrix3x2.CreateScale(n[0], n[^1]),
            "rotate" => Matrix3x2.CreateRotation(float.DegreesToRadians(n[0]), n.Length > 2 ? new Vector2(n[1], n[2]) : default),
            _ => throw new InvalidDataException($"A sheet cannot use the transform '{transform}'."),
        };
        return inner * outer;
    });

    static string? Text(XElement element, string name) => element.Attribute(name)?.Value;

    static float Number(XElement element, string name, float otherwise = 0) => Text(element, name) is { } text ? Parse(text) : otherwise;

    /// <summary>
    /// The invariant culture keeps "1.5" the same number on systems that write a decimal comma.
    /// </summary>
    static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
