namespace WispBrawlers.Economy.Souls;

/// <summary>What merging and splitting share: the player chooses one of the tiers held, and works on it.</summary>
public abstract class SoulBench<TView> : SoulTab<TView> where TView : SoulBenchView
{
    /// <summary>The tiers held, lowest first: one for each filled cell.</summary>
    public List<ItemSoulPack> lstItemData { get; } = [];

    /// <summary>The chosen cell.</summary>
    public int idItemSelected { get; private set; }

    /// <summary>The tier that is used up.</summary>
    public SoulsID soulsMergeCurrent { get; private set; }

    public SoulsID soulsResult { get; private set; }

    protected bool HasChoice { get; private set; }

    public override void Open()
    {
        _Init();
        base.Open();
    }

    /// <summary>Empties the slots and shows the souls held.</summary>
    public void _Init()
    {
        HasChoice = false;
        View.Clear();
        GenSoulsHave();
    }

    public void GenSoulsHave()
    {
        lstItemData.Clear();
        foreach (var tier in SoulTiers.All)
            AddItem(tier, VariableSystem.GetCountSouls(tier));
        foreach (var cell in View.arrItemSouls)
            cell.OnHide();
        foreach (var (cell, souls) in View.arrItemSouls.Zip(lstItemData))
            cell.OnShow(souls.soulId, souls.value);
    }

    public abstract void _OnClickChooseItem(int index);

    /// <summary>Moves the souls for one go from a cell into the slots.</summary>
    protected void Choose(int index, SoulsID result)
    {
        GenSoulsHave();
        var (tier, held) = lstItemData[index];
        (HasChoice, idItemSelected, soulsMergeCurrent, soulsResult) = (true, index, tier, result);
        View.arrItemSouls[index].OnShow(tier, held - View.Sources.Length, isChosen: true);
        View.Fill(tier, result, goes: held / View.Sources.Length);
    }

    void AddItem(SoulsID tier, int count)
    {
        if (count > 0)
            lstItemData.Add(new(tier, count));
    }
}
