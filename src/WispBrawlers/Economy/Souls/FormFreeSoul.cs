namespace WispBrawlers.Economy.Souls;

/// <summary>Gives one soul for a video; that tier then waits some hours.</summary>
public sealed class FormFreeSoul : SoulTab<FormFreeSoulView>
{
    public override void Open()
    {
        _Init();
        base.Open();
    }

    public void _Init()
    {
        SetCountItems();
        foreach (var cell in View.arrItems)
            cell.InitTime();
    }

    protected override FormFreeSoulView BuildView() => new(this);
}
