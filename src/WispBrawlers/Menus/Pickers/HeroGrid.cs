namespace WispBrawlers.Menus.Pickers;

/// <summary>Every hero as a cell, in rank order, in a list that scrolls. All the hero pickers are one of these.</summary>
public sealed class HeroGrid<TCell> : Widget where TCell : HeroCell
{
    /// <param name="createCell">Makes the cell of a hero id.</param>
    /// <param name="axis">Vertical for a grid as wide as its slot, horizontal for a single row.</param>
    public HeroGrid(Func<int, TCell> createCell, Axis axis = Axis.Vertical)
    {
        Cells = [.. HeroTable.Heroes.Select(hero => createCell(hero.id))];
        InRankOrder = [.. Cells.OrderBy(LadderPosition)];
        List = axis == Axis.Vertical ? Kit.Scroll(Kit.Grid(columns: 0, InRankOrder)) : Kit.Shelf(InRankOrder);
        this.Stretched().Holding(List);
    }

    /// <summary>By hero id.</summary>
    public IReadOnlyList<TCell> Cells { get; }

    /// <summary>Weakest rank first, and by id within a rank.</summary>
    public IReadOnlyList<TCell> InRankOrder { get; }

    /// <summary>One row for each ladder position that has a hero.</summary>
    public IEnumerable<IGrouping<int, TCell>> ByRank => InRankOrder.GroupBy(LadderPosition);

    public ScrollList List { get; }

    public TCell this[int heroId] => Cells[heroId];

    /// <summary>Shows each hero as owned or locked.</summary>
    public void Refresh() => Refresh(hero => hero.isUnlock);

    /// <summary>Shows as open only the heroes that pass a test, such as a league's.</summary>
    public void Refresh(Func<CharacterData, bool> isOpen)
    {
        foreach (var hero in DataCache.arrCharData)
            Cells[hero.id]._Init(isOpen(hero));
    }

    /// <summary>Puts the open cells before the locked ones, each in rank order.</summary>
    public void MoveOpenToFront()
    {
        foreach (var cell in InRankOrder.OrderBy(cell => !cell.isUnlock))
            cell.MoveToFront();
    }

    /// <summary>Gives one hero the chosen rim, and takes it from all others.</summary>
    public void Select(int heroId)
    {
        foreach (var cell in Cells)
            cell.objSelected.Active = cell.ID == heroId;
    }

    public void ScrollTo(int heroId, float seconds = 0) => List.ScrollTo(Cells[heroId], seconds);

    static int LadderPosition(TCell cell) => VariableSystem.ConvertRankToInt(HeroTable.Heroes[cell.ID].rank);
}
