namespace WispBrawlers.Menus.Profile;

/// <summary>Offers the portraits of the player's own heroes.</summary>
public sealed class PopupSelectAvatar : ProfilePicker
{
    public IReadOnlyList<ItemAvtSelect> arrItemAvtSelect =>
        field ??= [.. HeroTable.Heroes.Select(hero => new ItemAvtSelect(hero.id, Pick))];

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

    protected override Widget Build() => Picker(Key.SelectAvatar, 860, 510, arrItemAvtSelect);

    void Pick(ItemAvtSelect cell)
    {
        Owner?._OnClickSelectAvt(cell);
        _Init();
    }
}
