namespace WispBrawlers.Core.Util;

public static partial class Utils
{
    const float ProbeSeconds = 5;

    /// <summary>A timed sequence that finds out whether the game server can be reached; silence counts as no.</summary>
    public static IEnumerator<Wait> IsConnection(Action<bool> answer)
    {
        var call = Web.Get(AppInfo.Current.ServerAddress + "/");
        var deadline = Time.RealNow + ProbeSeconds;
        yield return Wait.Until(() => call.IsDone || Time.RealNow >= deadline);
        answer(call is { IsDone: true, Error: null });
    }
}
