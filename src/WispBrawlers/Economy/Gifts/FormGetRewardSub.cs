namespace WispBrawlers.Economy.Gifts;

/// <summary>Announces the daily VIP gift, which has been paid.</summary>
public sealed class FormGetRewardSub : FormBase<FormGetRewardSubView>
{
    /// <summary>A gift paid but not yet announced: on a new player's first start the menu gives way to the first battle first.</summary>
    static bool isOwed;

    static FormGetRewardSub() => Statics.ResetOnBoot(() => isOwed = false);

    /// <summary>It comes on a timer, so it must not end up behind a tutorial that takes all the input.</summary>
    public override FormLayer Layer => FormLayer.Notice;

    static bool IsWayClear => !Forms.IsOpen<TitleCover>() && !Forms.IsOpen<FormDailyGift>();

    /// <summary>Opens as soon as the title picture and the calendar have had their turn, in this menu or the next.</summary>
    public void Announce()
    {
        isOwed = true;
        if (IsWayClear)
            Open();
        else
            MenuManager.Required.After(Wait.Until(() => IsWayClear), Open);
    }

    /// <summary>Announces a gift that an earlier menu paid and had to leave before it could say so.</summary>
    public static void AnnounceOwed()
    {
        if (isOwed)
            Forms.Get<FormGetRewardSub>().Announce();
    }

    public override void Open()
    {
        isOwed = false;
        base.Open();
    }

    protected override FormGetRewardSubView BuildView() => new(this);
}
