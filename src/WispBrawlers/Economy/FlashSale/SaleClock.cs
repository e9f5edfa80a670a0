namespace WispBrawlers.Economy.FlashSale;

/// <summary>Keeps the time left of the last offer in a label, and hides the label's plate once the sale is over.</summary>
public sealed class SaleClock(Label time) : Component
{
    long shown = -1;

    protected override void Update()
    {
        var left = Math.Max(0, FlashSaleDay.SecondsOf(FlashSaleDay.Offers - 1, SetTime.instant.secondsFlashSale));
        if (left != shown)
            (shown, time.Text, time.Parent!.Active) = (left, WaitText.Short(left), left > 0);
    }
}
