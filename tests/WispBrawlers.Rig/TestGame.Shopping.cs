namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>Clicks a widget and, as an impatient player does, the same spot again. Then it pauses for a moment.</summary>
    /// <remarks>A purchase sheet that the clicks bring up is confirmed the same way.</remarks>
    public void ClickTwice(Widget widget)
    {
        Click(widget);
        var spot = Pointer.Position;
        Run(seconds: 0.1);
        ClickAt(spot);
        Run(seconds: 0.6);
        if (OpenSheet() is { } sheet)
            ClickTwice(sheet.Confirm);
    }

    /// <summary>Clicks a widget and confirms the store's sheet if the click brings one up, as a paid step does.</summary>
    public void Buy(Widget price)
    {
        Click(price);
        ConfirmIfAsked();
    }

    /// <summary>Clicks the button of that text or name, and confirms the store's sheet if one comes up.</summary>
    public void Buy(string button)
    {
        Click(button);
        ConfirmIfAsked();
    }

    /// <summary>Confirms the store's sheet if one stands.</summary>
    public void ConfirmIfAsked()
    {
        if (OpenSheet() is not null)
            ConfirmPurchase();
    }

    /// <summary>Confirms the purchase sheet that stands.</summary>
    public void ConfirmPurchase()
    {
        ClickAt(Reach(() => OpenSheet()?.Confirm, "The purchase sheet").ScreenCenter);
        RunUntil(() => Forms.Find<PurchaseSheet>() is not { isOpened: true }, withinSeconds: 2, "the purchase sheet goes");
    }

    static PurchaseSheet? OpenSheet() => Forms.Find<PurchaseSheet>() is { isOpened: true, IsClosing: false } sheet ? sheet : null;
}
