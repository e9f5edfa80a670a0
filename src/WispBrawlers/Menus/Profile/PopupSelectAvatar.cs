namespace WispBrawlers.Menus.Profile;

/// <summary>Offers the portraits of the player's own heroes.</summary>
public sealed class PopupSelectAvatar : ProfilePicker
{
    public IReadOnlyList<ItemAvtSelect> arrItemAvtSelect { get; private set; } = [];

    public override void _Init()
    {
        CheckAvtAvaiable();
        foreach (var cell in arrItemAvtSelect)
            cell.OnDeselected();
        arrItemAvtSelect[Owner?.IdAvt ?? PlayerProfile.Avatar].OnSelect();
    }

    public void CheckAvtAvaiable()
    {
        foreach (var cell in arrItemAvtSelect)
            cell.Active = DataCache.arrCharData[cell.ID].isUnlock;
    }

    protected override Widget Build() => SetFirst();

    /// <summary>Lays the picker out, once for the PvP lobby and the tower alike.</summary>
    Frame SetFirst()
    {
        GetObject();
        return Picker(Key.SelectAvatar, 860, 510, arrItemAvtSelect);
    }

    /// <summary>Makes one cell for each hero.</summary>
    void GetObject() => arrItemAvtSelect = [.. HeroTable.Heroes.Select(hero => new ItemAvtSelect(hero.id, Pick))];

    void Pick(ItemAvtSelect cell)
    {
        Owner?._OnClickSelectAvt(cell);
        _Init();
    }
}
