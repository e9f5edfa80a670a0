namespace WispBrawlers.Modes.Tower;

// The abilities of a climb, and how they are drawn.
public sealed partial class DataTowerMode
{
    public const int OfferedAbilities = 3;

    const string SavedCountKey = "keySavedLstItem";
    const string SavedItemKey = "keyListItem";

    /// <summary>The last floor that had an ability, and how far above it the next one is.</summary>
    public int lvCheckShowItem, step;

    /// <summary>The catalogue, by <see cref="ItemPCMode"/>.</summary>
    public IReadOnlyList<ItemPCModeData> lstItems => Table.abilities;

    /// <summary>The weights of the next draw, by <see cref="ItemPCMode"/>.</summary>
    public float[] arrProps { get; private set; } = [];

    /// <summary>What this climb has collected.</summary>
    public List<ItemPCModeData> lstItemsCurrent { get; } = [];

    /// <summary>No abilities, the base weights, and the first ability due on floor 1.</summary>
    public void BeginRun()
    {
        lstItemsCurrent.Clear();
        RestoreWeights();
        (lvCheckShowItem, step) = (0, 1);
    }

    public void RestoreWeights() => arrProps = [.. lstItems.Select(ability => ability.percent)];

    /// <summary>Moves the schedule on to a floor, and says whether that floor has an ability: 1, 3, 6, 10, 15...</summary>
    public bool ReachFloor(int floor)
    {
        if (floor == 1)
            (lvCheckShowItem, step) = (0, 1);
        if (floor != lvCheckShowItem + step)
            return false;
        lvCheckShowItem = floor;
        step++;
        return true;
    }

    /// <summary>Draws three different abilities, or as many as are left. An unhurt hero is offered no healing.</summary>
    public List<ItemPCModeData> PickItem(bool isFirstPick)
    {
        OnSetNotDetectRegen(isDetect: !isFirstPick);
        var count = Math.Min(OfferedAbilities, arrProps.Count(weight => weight > 0));
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            var index = RandomByWeight.SpawnByWeight(arrProps);
            if (!CheckIndexRd(index, drawn))
                drawn.Add(index);
        }
        return [.. drawn.Select(index => lstItems[index])];
    }

    public ItemPCModeData PickSingleItem() => lstItems[RandomByWeight.Choose(arrProps)];

    public bool CheckIndexRd(int index, List<int> drawn) => drawn.Contains(index);

    /// <summary>Lets the healing abilities be drawn, or not.</summary>
    public void OnSetNotDetectRegen(bool isDetect)
    {
        for (var i = (int)ItemPCMode.RegenHPLv1; i <= (int)ItemPCMode.RegenHPLv3; i++)
            arrProps[i] = isDetect ? lstItems[i].percent : 0;
    }

    /// <summary>Collects an ability.</summary>
    public void AddItem(ItemPCMode item)
    {
        lstItemsCurrent.Add(lstItems[(int)item]);
        RemoveProbs(item);
    }

    /// <summary>Takes a unique ability out of the draws for the rest of the climb.</summary>
    public void RemoveProbs(ItemPCMode item)
    {
        if (lstItems[(int)item].IsUnique)
            arrProps[(int)item] = 0;
    }

    public void SaveItem()
    {
        if (lstItemsCurrent.Count == 0)
            return;
        Prefs.Obscured.SetInt(SavedCountKey, lstItemsCurrent.Count);
        foreach (var (index, ability) in lstItemsCurrent.Index())
            Prefs.Obscured.SetInt(KeyData.Indexed(SavedItemKey, index), (int)ability.item);
    }

    /// <summary>Takes back the abilities that <see cref="SaveItem"/> stored, if any.</summary>
    public void GetItems()
    {
        var count = Prefs.Obscured.GetInt(SavedCountKey);
        if (count == 0)
            return;
        lstItemsCurrent.Clear();
        for (var i = 0; i < count; i++)
            AddItem((ItemPCMode)Prefs.Obscured.GetInt(KeyData.Indexed(SavedItemKey, i)));
    }
}
