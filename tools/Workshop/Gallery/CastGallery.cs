/*
 * Draws the fighters in two ways. Most sheets are painted on a canvas through FigureSketch or
 * Shot.Painted, with Cell turning a running index into a column and row. OnScreens and Victories
 * instead put HeroFigure widgets into a running game's scene, to show them as the interface does.
 * Shots yields one sheet for each value of Characters, followed by the five shared sheets.
 */
using SkiaSharp;

namespace Workshop.Gallery;

/// <summary>The artist's sheets: one for each archetype, and all silhouettes, portraits and key poses side by side.</summary>
public sealed class CastGallery : IGalleryGroup
{
    const int SkinsAcross = 5;
    const float SkinScale = 1.1f;

    /// <summary>Pixels per art pixel when the fighters are far apart in a 1280x720 window.</summary>
    const float FightScale = 0.62f;

    /// <summary>
    /// A clip and the moment in it to draw. ArchetypeSheet sets these six in a strip, with a black
    /// silhouette as the seventh.
    /// </summary>
    static readonly (string Clip, float Time)[] Trials =
        [("punch_R", 0.08f), ("kick_L", 0.09f), ("forward", 0), ("skill_2", 0.1f), ("hit_falling", 1), (FighterClips.Victory, 0.4f)];

    public string Name => "cast";

    public IEnumerable<Shot> Shots() =>
    [
        .. Enum.GetValues<Characters>().Select(ArchetypeSheet),
        Silhouettes(), Victories(), AllPortraits(), KeyPoses(), OnScreens(),
    ];

    static Shot OnScreens() => Shot.Of("on-screens", game =>
    {
        HeroFigure Figure() => new HeroFigure().Sized(300, 400);
        var figures = new Row(
            Figure().Show(heroId: 0, attachment: 1),
            Figure().Show(heroId: 6, attachment: 2, HeroPose.Hover),
            Figure().Show(heroId: 10, attachment: 3, HeroPose.Regal),
            Figure().Show(heroId: 56, attachment: 4));
        Scene.Add(new Canvas(new Image(ContactSheet.Ground).Stretched(), figures));
        game.Tick();
    });

    /// <summary>The most ornate hero of each archetype, each in a box that it should stay inside.</summary>
    static Shot Victories() => Shot.Of("victories", game =>
    {
        static Widget Boxed(int heroId)
        {
            var figure = new HeroFigure().Show(heroId).Stretched();
            figure.Play(FighterClips.Victory);
            return new Widget(new Image(FigureSketch.Sky).Stretched(), figure).Sized(168, 172);
        }
        // The last hero of each group in HeroModel.All's order stands for the archetype, so that
        // order decides who is shown.
        var boxes = HeroModel.All.GroupBy(model => model.Group).Select(heroes => Boxed(heroes.Last().HeroId));
        var rows = boxes.Chunk(7).Select(row => new Row(row) { Gap = 12 });
        Scene.Add(new Canvas(new Image(ContactSheet.Ground).Stretched(), new Column([.. rows]) { Gap = 8 }));
        game.Run(seconds: 0.4f);
    });

    /// <summary>
    /// Skins fill the top rows; below them come the trial poses at fight size, with the portraits
    /// to their right.
    /// </summary>
    static Shot ArchetypeSheet(Characters group)
    {
        int[] heroes = [.. HeroModel.All.Where(model => model.Group == group).Select(model => model.HeroId)];
        // Rounds up, so 7 heroes in 5 columns take (7 + 4) / 5 = 2 rows.
        var rows = (heroes.Length + SkinsAcross - 1) / SkinsAcross;
        // Sheet height is counted in rows at SkinScale, so the smaller strip below adds 0.62 /
        // 1.1, about 0.56 of a row.
        return FigureSketch.Sheet(group.ToString(), SkinsAcross, rows + FightScale / SkinScale, SkinScale, canvas =>
        {
            for (var i = 0; i < heroes.Length; i++)
                canvas.Figure(heroes[i], Cell(i, SkinsAcross), SkinScale);

            // Moves the origin below the skins, so the strip's cells count from zero again.
            canvas.Translate(0, rows * FigureSketch.Height * SkinScale);
            // The remainder reuses heroes when there are fewer than six. An archetype needs at
            // least one, as a remainder by zero throws.
            for (var i = 0; i < Trials.Length; i++)
                canvas.Figure(heroes[i % heroes.Length], new Vector2(i, 0), FightScale, Trials[i].Clip, Trials[i].Time);
            canvas.Figure(heroes[0], new Vector2(Trials.Length, 0), FightScale, tint: Color.Black);

            // Adds to the move above: past the seven figures of the strip and 24 pixels down.
            canvas.Translate((Trials.Length + 1) * FigureSketch.Width * FightScale, 24);
            DrawPortraits(canvas, heroes, SkinsAcross, side: 84);
        });
    }

    static Shot Silhouettes() => FigureSketch.Sheet("silhouettes", columns: 9, rows: 3, FightScale, canvas =>
    {
        // The enum's value is the cell, so the 9 by 3 sheet has room for values 0 to 26.
        foreach (var group in Enum.GetValues<Characters>())
            canvas.Figure(new HeroModel(group, Skin: 0).HeroId, Cell((int)group, 9), FightScale, tint: Color.Black);
    });

    static Shot AllPortraits() =>
        Shot.Painted("portraits", 14 * 120, 6 * 120, canvas => DrawPortraits(canvas, [.. Enumerable.Range(0, HeroModel.All.Count)], 14, side: 120));

    static Shot KeyPoses()
    {
        const int across = 10;
        const float scale = 0.52f;
        // Clips whose name ends in the in-air suffix are left out. Poses are compared as text, and
        // the first clip to use a pose gives the name and time it is drawn with.
        var keys = FighterClips.All.Values.Where(clip => !clip.Name.EndsWith(FighterClips.InAir, StringComparison.Ordinal))
            .SelectMany(clip => clip.Keys.Select(key => (clip.Name, key.Time, Pose: string.Concat(key.Pose))))
            .DistinctBy(key => key.Pose)
            .ToList();
        return FigureSketch.Sheet("key-poses", across, (keys.Count + across - 1) / across, scale, canvas =>
        {
            for (var i = 0; i < keys.Count; i++)
                canvas.Figure(heroId: 4, Cell(i, across), scale, keys[i].Name, keys[i].Time);
        });
    }

    static void DrawPortraits(SKCanvas canvas, int[] heroes, int across, float side)
    {
        for (var i = 0; i < heroes.Length; i++)
        {
            var corner = Cell(i, across) * side;
            // Leaves 2 pixels free on each side, so a cell of 84 holds a portrait of 80.
            Portraits.Of(heroes[i]).Draw(canvas, SKRect.Create(corner.X + 2, corner.Y + 2, side - 4, side - 4));
        }
    }

    /// <summary>
    /// Integer division gives the row: index 7 with 5 across is column 2, row 1. The result is in
    /// cells, which callers scale.
    /// </summary>
    static Vector2 Cell(int index, int across) => new(index % across, index / across);
}
