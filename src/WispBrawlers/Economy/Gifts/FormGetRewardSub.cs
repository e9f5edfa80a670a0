namespace WispBrawlers.Economy.Gifts;

/// <summary>Announces the daily VIP gift, which has been paid.</summary>
public sealed class FormGetRewardSub : FormBase<FormGetRewardSubView>
{
    protected override FormGetRewardSubView BuildView() => new(this);
}
