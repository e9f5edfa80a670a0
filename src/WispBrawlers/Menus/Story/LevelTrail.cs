namespace WispBrawlers.Menus.Story;

/// <summary>A saga's levels on a winding path of lights, which are lit as far as the player has come.</summary>
public sealed class LevelTrail : Widget
{
    const float Stride = 138;
    const float Lead = 96;
    const int LightsBetween = 7;

    /// <summary>The room kept above and below the path's middle line for the stops and the hero on them.</summary>
    const float Headroom = 150, Footroom = 76;

    const float WidestSwing = 120;

    readonly int litStops;

    /// <param name="saga">Whose levels.</param>
    /// <param name="reached">The player's highest open level.</param>
    /// <param name="hero">Who would fight the levels; an opponent that is this hero wears its alternate colours.</param>
    /// <param name="onClick">Given a level's number less one.</param>
    public LevelTrail(SagaInfor saga, int reached, int hero, Action<int> onClick)
    {
        litStops = reached - saga.levelMin;
        Stops = [.. Enumerable.Range(saga.levelMin, saga.Length).Select(level => StoryTable.Levels[level - 1]).Select(level =>
            new ItemLevelStory(level, isLast: level.idLevel == saga.levelMax, HeroModel.IsMirror(hero, (int)level.enemy),
                () => onClick(level.idLevel - 1)))];
        foreach (var (index, stop) in Stops.Index())
        {
            if (index == litStops)
                stop.OnSelect();
            else
                stop._Init(isUnlock: index < litStops);
        }
        this.Tall().Sized(2 * Lead + Stride * (saga.Length - 1)).Holding([.. Stops]);
    }

    public IReadOnlyList<ItemLevelStory> Stops { get; }

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        base.ArrangeContent(start, room);
        for (var i = 0; i < Stops.Count; i++)
            Stops[i].LocalPosition = new Vector3(PointAt(i) - room / 2, 0);
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var seen = canvas.LocalClipBounds;
        var first = Math.Max(0, (int)((seen.Left - Lead) / Stride * LightsBetween) - 1);
        var last = Math.Min((Stops.Count - 1) * LightsBetween, (int)((seen.Right - Lead) / Stride * LightsBetween) + 1);
        for (var light = first; light <= last; light++)
        {
            var at = PointAt((float)light / LightsBetween);
            var isLit = light <= litStops * LightsBetween;
            var radius = isLit ? 6 + MathF.Sin(Time.RealNow * 4 - light * 0.6f) : 4.5f;
            canvas.DrawCircle(at.X, at.Y, radius + 3, painter.Brush(Palette.Ink));
            canvas.DrawCircle(at.X, at.Y, radius, painter.Brush(isLit ? Palette.Gold : Palette.Muted));
        }
    }

    /// <summary>Where the path is after so many stops.</summary>
    Vector2 PointAt(float stops)
    {
        var spare = Extent.Y - Headroom - Footroom;
        var swing = Math.Min(spare / 2, WidestSwing);
        return new Vector2(Lead + Stride * stops, Headroom + spare / 2 + swing * MathF.Cos(stops * 1.25f));
    }
}
