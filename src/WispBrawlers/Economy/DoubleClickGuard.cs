namespace WispBrawlers.Economy;

/// <summary>Keeps the second click of a double click from buying again, whichever button of the screen it lands on.</summary>
public sealed class DoubleClickGuard
{
    const double Seconds = 0.5;

    double last = double.NegativeInfinity;

    /// <summary>A click now would be the second of a pair.</summary>
    public bool IsArmed => Clock.Seconds - last < Seconds;

    /// <summary>Counts the click that opened the screen, whose twin may land on a price.</summary>
    public void Arm() => last = Clock.Seconds;

    public bool TryPass()
    {
        if (IsArmed)
            return false;
        Arm();
        return true;
    }
}
