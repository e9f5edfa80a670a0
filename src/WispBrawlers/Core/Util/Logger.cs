namespace WispBrawlers.Core.Util;

/// <summary>A debug log with a switch of its own, off at every start.</summary>
public static class Logger
{
    static Logger() => Statics.ResetOnBoot(() => isDebug = false);

    public static bool isDebug { get; private set; }

    public static void IsDebug(bool value) => isDebug = value;

    public static void DebugLog(object? obj)
    {
        if (isDebug)
            Log.Debug($"{obj}");
    }
}
