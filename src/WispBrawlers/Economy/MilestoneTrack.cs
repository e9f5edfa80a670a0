namespace WispBrawlers.Economy;

/// <summary>A bar that runs through the goals of a row of gifts, an equal stretch for each.</summary>
public sealed class MilestoneTrack : Widget
{
    public MilestoneTrack(Sprite unit, IReadOnlyList<MilestoneCell> cells)
    {
        // Half a cell before the first and after the bar puts each goal over the middle of its gift.
        const float halfCell = 0.5f;
        // The bar starts where the icon ends, so that the first steps of progress show beside it.
        const float iconSize = 52, iconLeft = -6, iconRoom = iconSize + iconLeft;
        AddRange(
            Kit.Row(new Widget().Sized(iconRoom), Bar.Grow(cells.Count), new Widget().Grow(halfCell)).Spaced(0)
                .At(Anchor.Top, y: 6).Wide(),
            Icon = Kit.Icon(unit, iconSize).At(Anchor.TopLeft, iconLeft, -7),
            Kit.Row([new Widget().Sized(iconRoom), new Widget().Grow(halfCell), .. cells.Select(cell => cell.Grow())])
                .Spaced(0).Stretched());
    }

    public Bar Bar { get; } = Kit.Bar(Tone.Ember);

    public Image Icon { get; }

    /// <summary>The bar's fill for a count: each of the ascending goals ends an equal share, and the last fills it.</summary>
    public static float Fill(int count, IReadOnlyList<int> goals)
    {
        var reached = goals.Count(goal => count >= goal);
        if (reached == goals.Count)
            return 1;
        var from = reached == 0 ? 0 : goals[reached - 1];
        return (reached + Math.Max(0f, count - from) / (goals[reached] - from)) / goals.Count;
    }
}
