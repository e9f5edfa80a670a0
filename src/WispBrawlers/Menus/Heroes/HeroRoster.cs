namespace WispBrawlers.Menus.Heroes;

/// <summary>Every hero in one row that runs under a marker in its middle.</summary>
public sealed class HeroRoster : Widget
{
    float fittedWidth;
    ItemHeroShop? centred;

    public HeroRoster(Action<ItemHeroShop> onClick)
    {
        Grid = new HeroGrid<ItemHeroShop>(id => new ItemHeroShop(id, _ => onClick(Grid![id])), Axis.Horizontal);
        Grid.List.Pad(0, 14, 0, 20);

        // The hint rides on the well's rim, outside the list, so that it stays whole and in place while the heroes glide.
        this.Stretched().On(Plates.Well).Holding(
            Grid.Margins(left: 8, right: 8),
            Kit.Strip(Hint).Pad(16, 1).Sized(height: 28).Floating(Anchor.TopLeft, x: 18, y: -16),
            Kit.Icon(Icons.ArrowDown, 28).Tinted(Palette.Cyan).Floating(Anchor.Top, y: -20).Bobbing(3, period: 1.2f));
    }

    public HeroGrid<ItemHeroShop> Grid { get; }

    public Label Hint { get; } = Kit.Text(Key.RosterHint, 17, Palette.Muted);

    public void Centre(ItemHeroShop cell, float seconds)
    {
        FitEnds();
        centred = cell;
        Grid.List.ScrollTo(cell, seconds);
    }

    public ItemHeroShop CellOnMarker() => centred = Grid.InRankOrder.MinBy(cell => Math.Abs(Grid.List.DistanceFromCenter(cell)))!;

    /// <summary>Picks one cell out from the others.</summary>
    public void Select(ItemHeroShop chosen)
    {
        Grid.Select(chosen.ID);
        foreach (var cell in Grid.Cells)
            cell.Scale = cell == chosen ? ItemHeroShop.ChosenScale : 1;
    }

    protected override void Step(float seconds)
    {
        if (FitEnds() && centred is not null)
            Grid.List.ScrollTo(centred);
    }

    /// <summary>Leaves room at both ends for the first and last cells to reach the marker. True if the width has changed.</summary>
    bool FitEnds()
    {
        var width = Grid.List.Size.X;
        if (width == fittedWidth)
            return false;
        fittedWidth = width;
        Grid.List.Content.Pad((width - ItemHeroShop.Side) / 2, 0);
        return true;
    }
}
