namespace WispBrawlers.Core.Util;

public static partial class Utils
{
    /// <summary>A timed sequence that finds out whether the game server can be reached.</summary>
    public static IEnumerator<Wait> IsConnection(Action<bool> answer)
    {
        var call = Web.Get(AppInfo.Current.ServerAddress + "/");
        yield return call.Done;
        answer(call.Error is null);
    }
}
