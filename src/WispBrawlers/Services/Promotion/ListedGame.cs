using System.Xml;
using System.Xml.Linq;

namespace WispBrawlers.Services.Promotion;

/// <summary>An entry of the server's list of more games.</summary>
public sealed record ListedGame(string Link, string Icon, string Name)
{
    const int MostCharacters = 256 * 1024;

    static readonly XmlReaderSettings Careful = new() { DtdProcessing = DtdProcessing.Prohibit, MaxCharactersInDocument = MostCharacters };

    /// <summary>Null when the text is not such a list. An incomplete entry ends it; one with an unsafe link is left out.</summary>
    public static List<ListedGame>? ParseList(string xml)
    {
        if (Parse(xml) is not { Name.LocalName: "moregames" } root)
            return null;
        var games = new List<ListedGame>();
        foreach (var app in root.Elements("app"))
        {
            if ((Text("link"), Text("icon"), Text("name")) is not ({ } link, { } icon, { } name))
                break;
            if (NetworkTransport.Allows(link))
                games.Add(new ListedGame(link, NetworkTransport.Allows(icon) ? icon : "", name));

            string? Text(string element) => app.Element(element)?.Value.Trim();
        }
        return games;
    }

    static XElement? Parse(string xml)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), Careful);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException error)
        {
            Log.Warn($"The list of more games is not readable: {error.Message}");
            return null;
        }
    }
}
