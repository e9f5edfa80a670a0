namespace WispBrawlers.Economy.Gifts;

/// <summary>Announces the daily VIP gift, which has been paid.</summary>
public sealed class FormGetRewardSub : FormBase<FormGetRewardSubView>
{
    /// <summary>It comes on a timer, so it must not end up behind a tutorial that takes all the input.</summary>
    public override FormLayer Layer => FormLayer.Notice;

    static bool IsWayClear => !Forms.IsOpen<TitleCover>() && !Forms.IsOpen<FormDailyGift>();

    /// <summary>Opens as soon as the title picture and the calendar have had their turn.</summary>
    public void Announce()
    {
        if (IsWayClear)
            Open();
        else
            MenuManager.Required.After(Wait.Until(() => IsWayClear), Open);
    }

    protected override FormGetRewardSubView BuildView() => new(this);
}
