namespace WispBrawlers.Menus.Heroes;

/// <summary>What the hero screen and the pick before a fight share: a list of every hero, and one of them on show.</summary>
public abstract class HeroForm<TView> : FormBase<TView> where TView : FormView
{
    /// <summary>By <see cref="Ranks.ColorSlot"/>.</summary>
    static readonly Color[] arrColor =
    [
        Palette.Text, Palette.Good, Palette.Gold, Palette.Bad, Palette.Ember, Palette.Muted, Palette.Cyan, Palette.Magenta,
    ];

    /// <summary>The words after the shown hero's rank letters.</summary>
    public string nameRank { get; private set; } = "";

    protected static MenuManager Menu => MenuManager.Required;

    /// <summary>Gives a rank's ladder position.</summary>
    public static void SetValueRatioBP(RankID rank, out int value) => value = rank.Position();

    /// <summary>Gives a rank's colour and takes its suffix. A rank off the ladder has neither.</summary>
    public void SetColor(RankID rank, out Color colour)
    {
        colour = rank.ColorSlot() is { } slot ? arrColor[slot] : Color.Clear;
        nameRank = rank.Suffix(title => title.Text()) ?? nameRank;
    }

    /// <summary>Sorts the cells into one row for each rank.</summary>
    public abstract void GetItemOnUpdateGame();

    /// <summary>Lays the cells out in the order of those rows.</summary>
    public abstract void SetItem();

    protected override void OnBuilt()
    {
        GetItemOnUpdateGame();
        SetItem();
    }

    /// <summary>Fills the sheet, and keeps the record of battle power if an owned hero beats it.</summary>
    protected void ShowSheet(HeroSheet sheet, CharacterData hero)
    {
        if (hero.isUnlock && hero.BattlePower() > VariableSystem.StrongestHeroBP)
            VariableSystem.StrongestHeroBP = hero.BattlePower();
        SetColor(hero.rank, out var colorRank);
        sheet.Show(hero, colorRank, nameRank);
    }
}
