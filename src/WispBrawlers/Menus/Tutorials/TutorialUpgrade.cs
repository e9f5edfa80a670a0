using System.Xml.Linq;

namespace WispBrawlers.Menus.Tutorials;

/// <summary>One step of the upgrade tutorial.</summary>
/// <param name="id">Its place, from 0.</param>
/// <param name="strInfor">Its text.</param>
/// <param name="idObject">What it points at, or <see cref="Narrated"/>.</param>
/// <param name="vtPos">Where its text stands, from the middle of what it points at; y is down.</param>
public readonly record struct TutorialUpgrade(int id, string strInfor, int idObject, Vector2 vtPos)
{
    public const int Narrated = -1;
    public const int Count = 9;

    /// <summary>By <see cref="LanguageChoose"/>.</summary>
    static readonly string[] TextAttributes = ["textE", "textV", "textJP", "textPO", "textSP"];

    /// <summary>A step that the script lacks is narrated without words.</summary>
    public static TutorialUpgrade Read(ReadXML script, int id, LanguageChoose language)
    {
        if (script.getDataByValue("id", $"{id + 1}") is not { } step)
            return new(id, "", Narrated, default);
        var text = TextAttributes.ElementAtOrDefault((int)language) is { } name ? step.Attribute(name)?.Value : null;
        var position = step.Elements().Take(1).Attributes().Select(attribute => Utils.GetFloat(attribute.Value)).ToList();
        return new(id, text ?? "", Utils.GetInt(step.Attribute("idobject")?.Value ?? ""),
            new Vector2(position.ElementAtOrDefault(0), position.ElementAtOrDefault(1)));
    }
}
