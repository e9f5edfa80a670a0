namespace WispBrawlers.Economy;

/// <summary>Keeps the second click of a double click from buying again, whichever button of the screen it lands on.</summary>
public sealed class DoubleClickGuard
{
    const double Seconds = 0.5;

    double last = double.NegativeInfinity;

    public bool TryPass()
    {
        if (Clock.Seconds - last < Seconds)
            return false;
        last = Clock.Seconds;
        return true;
    }
}
