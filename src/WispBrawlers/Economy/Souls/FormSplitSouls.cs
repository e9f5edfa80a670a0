namespace WispBrawlers.Economy.Souls;

/// <summary>Turns a soul into two of the tier below. It never fails.</summary>
public sealed class FormSplitSouls : SoulBench<FormSplitSoulsView>
{
    /// <summary>The souls of the tier below that one soul gives.</summary>
    public const int SoulsPerSplit = 2;

    public bool isSplit => HasChoice;

    /// <summary>The souls that splitting all would give.</summary>
    public int soulsAdd { get; private set; }

    public override void _OnClickChooseItem(int index)
    {
        var cell = View.arrItemSouls[index];
        var tier = (SoulsID)cell.ID;
        if (!cell.isHaveItem)
            return;

        if (tier == SoulsID.Soul1)
        {
            Menu.popupTitleNotify._Init(Key.CannotSplitSoul1);
        }
        else if (!isSplit || index != idItemSelected)
        {
            Choose(index, tier - 1);
            soulsAdd = SoulsPerSplit * VariableSystem.GetCountSouls(tier);
        }
    }

    /// <param name="isNormal">Splits one soul; otherwise all of the tier.</param>
    public void _OnClickSplit(bool isNormal)
    {
        if (!isSplit)
            return;

        var gained = isNormal ? SoulsPerSplit : soulsAdd;
        FormSoulManager.AddGift((int)soulsResult, gained, showPopup: true);
        VariableSystem.SpendSouls(soulsMergeCurrent, gained / SoulsPerSplit);
        _Init();
    }

    protected override FormSplitSoulsView BuildView() => new(this);
}
