/*
 * Paints one picture for each id from 0 up, named with two digits so that 07 sorts before 12.
 */
namespace Workshop.Gallery;

/// <summary>Every hero in its stance, by id.</summary>
public sealed class HeroGallery : IGalleryGroup
{
    /// <summary>
    /// Sizes both the sheet and the figure, so the two agree: 380 by 385 becomes 570 by 577.
    /// </summary>
    const float Scale = 1.5f;

    public string Name => "heroes";

    public IEnumerable<Shot> Shots() => Enumerable.Range(0, HeroModel.All.Count)
        .Select(id => FigureSketch.Sheet($"{id:00}", columns: 1, rows: 1, Scale, canvas => canvas.Figure(id, default, Scale)));
}
