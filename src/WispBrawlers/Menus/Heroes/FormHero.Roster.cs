namespace WispBrawlers.Menus.Heroes;

// The roster: whichever cell is on the marker in its middle is the hero on show.
public sealed partial class FormHero
{
    const float FlingSpeed = 20;
    const float RushSpeed = 350;
    const float SnapSeconds = 0.2f;
    const float RankGap = 14;

    public IReadOnlyList<ListPositionRankAvata> listPositionRankAvatas { get; private set; } = [];

    /// <summary>By hero id.</summary>
    public IReadOnlyList<ItemHeroShop> arrItemHeroShop => View.Roster.Grid.Cells;

    /// <summary>In rank order.</summary>
    public IReadOnlyList<ItemHeroShop> NewListAva => View.Roster.Grid.InRankOrder;

    public ItemHeroShop? itemHeroCurrent { get; private set; }

    /// <summary>True from a fling until the snap that ends it.</summary>
    public bool isDragging { get; private set; }

    /// <summary>How many heroes the player owns.</summary>
    public int countHeroes { get; private set; }

    bool IsRushing => Math.Abs(View.Roster.Grid.List.Velocity) > RushSpeed;

    /// <summary>Refreshes the cells and the count.</summary>
    public void _Init()
    {
        foreach (var cell in arrItemHeroShop)
            cell._Init();
        countHeroes = arrItemHeroShop.Count(cell => cell.isUnlock);
        View.txtCountHeroes.Text = $"{countHeroes}/{arrItemHeroShop.Count}";
    }

    public override void GetItemOnUpdateGame() =>
        listPositionRankAvatas = [.. View.Roster.Grid.ByRank.Select(row => new ListPositionRankAvata(row.Key, [.. row]))];

    public override void SetItem()
    {
        foreach (var row in listPositionRankAvatas.Skip(1))
            row.listAva[0].Margins(left: RankGap);
    }

    /// <summary>Slides a cell onto the marker. It is current at once, so that no press can reach a hero on the way there.</summary>
    public void SnapTo(ItemHeroShop target)
    {
        isDragging = false;
        View.Roster.Centre(target, SnapSeconds);
        if (target != itemHeroCurrent)
            OnReachMarker(target);
        if (FormTutorialUpgrade.Running is { indexTut: UpgradeLesson.PickFreeHero or UpgradeLesson.PickFirstHero } tutorial)
            tutorial.OnNextGuide(isIncIndex: true);
    }

    /// <summary>Moves on by a number of cells, as far as the roster goes.</summary>
    public void Browse(int cells)
    {
        var place = NewListAva.TakeWhile(cell => cell != itemHeroCurrent).Count();
        SnapTo(NewListAva[Math.Clamp(place + cells, 0, NewListAva.Count - 1)]);
    }

    void FollowRoster()
    {
        var list = View.Roster.Grid.List;
        var isFast = Math.Abs(list.Velocity) > FlingSpeed;
        isDragging |= isFast;
        var isMoving = isDragging || list.IsDragging || list.Velocity != 0;
        if (isMoving && View.Roster.CellOnMarker() is var cell && cell != itemHeroCurrent)
            OnReachMarker(cell);
        if (View.Stage.Figure.HeroId is null && !IsRushing)
            ShowFigure();
        if (isDragging && !isFast && !list.IsDragging)
        {
            SnapTo(itemHeroCurrent!);
            SoundController.Required.PlaySoundShopHero(shownHero);
        }
    }

    void OnReachMarker(ItemHeroShop cell, bool isQuiet = false)
    {
        if (!isQuiet)
            Sfx.Play("ui/tick");
        if (!isQuiet && !isDragging)
            SoundController.Required.PlaySoundShopHero(cell.ID);
        itemHeroCurrent = cell;
        View.Roster.Select(cell);
        ResetEff();
        SetInfor(cell.charData);
    }
}
