namespace WispBrawlers.Platform;

/// <summary>Lets static state start afresh with each run, so that a test can restart the game inside one process.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Call once, from a static constructor. The reset runs whenever a later run starts.</summary>
    public static void ResetOnBoot(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] known;
        lock (resets)
            known = [.. resets];
        foreach (var reset in known)
            reset();
    }
}
