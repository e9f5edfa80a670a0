using System.Xml.Linq;

namespace WispBrawlers.Core;

/// <summary>Looks up the steps of an XML script, such as a tutorial's.</summary>
public sealed class ReadXML
{
    readonly XElement[] xmlNodeList;

    /// <param name="path">The file below content/, without ".xml".</param>
    /// <param name="ChildNode">Which child of the root holds the steps; -1 for the root itself.</param>
    public ReadXML(string path, int ChildNode = -1) : this(XElement.Parse(Assets.ReadText(path + ".xml")), ChildNode)
    {
    }

    public ReadXML(XElement xmlDoc, int ChildNode = -1) =>
        xmlNodeList = [.. (ChildNode == -1 ? xmlDoc : xmlDoc.Elements().ElementAt(ChildNode)).Elements()];

    /// <summary>The first step whose attribute has this value, or null.</summary>
    /// <exception cref="InvalidDataException">An earlier step lacks the attribute.</exception>
    public XElement? getDataByValue(string key, string val) => xmlNodeList.FirstOrDefault(node =>
        (node.Attribute(key) ?? throw new InvalidDataException($"A <{node.Name}> has no attribute {key}.")).Value == val);

    public XElement? getDataByIndex(int index) => xmlNodeList.ElementAtOrDefault(index);
}
