/*
 * Lists the files under art/icons and shows them in a grid over a plain ground, so a new icon
 * appears without a change here.
 */
namespace Workshop.Gallery;

/// <summary>Every interface icon, by the name that finds it.</summary>
public sealed class IconGallery : IGalleryGroup
{
    public string Name => "kit";

    public IEnumerable<Shot> Shots() =>
        [Shot.Of("icons", _ => Scene.Add(new Canvas(new Image(ContactSheet.Ground).Stretched(), Icons())))];

    /// <summary>
    /// The file name without its extension serves both to find the icon and to label it.
    /// </summary>
    static Grid Icons() => new([.. Assets.List("art/icons").Select(Path.GetFileNameWithoutExtension).Select(name => new Column(
        new Image(Art.Get($"icons/{name}")).Sized(64, 64),
        new Label(name!, new TextStyle { Size = 16 })))])
    { Gap = 12 };
}
