/*
 * Turns a language's XML into entries in file order, keeping duplicates so that TextCheck and
 * LocalizationManager can report them with their line.
 */
using System.Xml;
using System.Xml.Linq;

namespace WispBrawlers.Core.Localization;

/// <summary>One language's XML file: each element under the root is a text, named by its key.</summary>
public sealed record TextFile(string Path, IReadOnlyList<TextFile.Entry> Entries)
{
    public static TextFile Read(LanguageChoose language)
    {
        var path = $"Localize/{language}.xml";
        return Parse(path, Assets.ReadText(path));
    }

    public static TextFile Parse(string path, string xml)
    {
        // Without SetLineInfo each entry's line would be 0. PreserveWhitespace keeps a text made
        // only of spaces as it is.
        var root = XElement.Parse(xml, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace);
        return new TextFile(path, [.. root.Elements().Select(EntryOf)]);
    }

    static Entry EntryOf(XElement element) => new(element.Name.LocalName, element.Value, ((IXmlLineInfo)element).LineNumber);

    public readonly record struct Entry(string Key, string Text, int Line);
}
