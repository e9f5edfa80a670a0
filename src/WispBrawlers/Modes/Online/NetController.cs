/*
 * Sends the profile to the game server and fetches leaderboards, the player's rank and a random
 * user from it. The public IEGet methods only choose an address and pass their callbacks to Get,
 * which polls the request frame by frame and then reports success or failure. Uploads go through
 * IESend instead, which calls nobody back and only logs the outcome. Both are sequences, so
 * nothing is sent until somebody runs them.
 */
using System.Text.Json;

namespace WispBrawlers.Modes.Online;

/// <summary>The client of the game server. Every request stands alone: there is no login, and a failed one is lost.</summary>
public sealed class NetController : Singleton<NetController>
{
    /// <summary>Seconds of game time that a GET may take.</summary>
    public const int timeOut = 5;

    public NetController() => IsDontDestroyOnLoad = true;

    /// <summary>Receives a GET that has ended, or has been given up.</summary>
    public delegate void WebCallback(WebCall request);

    /// <summary>Made when first asked for, and kept across scenes.</summary>
    public static NetController instance => Instance ?? Scene.Add(new Node(nameof(NetController))).Add<NetController>();

    /// <summary>
    /// Like the addresses below, worked out at each use, so it follows the current ServerAddress.
    /// </summary>
    static string _url => Address("index.php");

    static string _urlGetLeaderboard => Address("getleaderboard.php");

    static string _urlGetRandomUser => Address("getrandomuser.php");

    static string _urlGetYourRank => Address("getmyrank.php");

    static string _urlGetLeaderboardStage => Address("getleaderboardStage.php");

    /// <summary>Uploads the profile as it is now.</summary>
    public void SendDataToServer() => Run(IESend(_url, JsonSerializer.Serialize(DataUser.OfPlayer())));

    /// <summary>
    /// Waits on the request itself, without the limit of timeOut. The data is already serialized by
    /// the caller, so later changes to the profile don't reach this upload.
    /// </summary>
    public IEnumerator<Wait> IESend(string uri, string data)
    {
        var request = Web.PostJson(uri, data, ("Accept", "text/json"));
        yield return request.Done;
        if (request.IsNetworkError)
            Log.Warn($"{request.Path}: {request.Error}");
        else
            Log.Debug($"Response: {request.Text}");
    }

    public IEnumerator<Wait> IEGetLeaderboard(WebCallback? callbackSuccess, WebCallback? callbackError) =>
        Get(_urlGetLeaderboard, callbackSuccess, callbackError);

    public IEnumerator<Wait> IEGetYourRank(WebCallback? callbackSuccess, WebCallback? callbackError) =>
        Get(_urlGetYourRank, callbackSuccess, callbackError);

    public IEnumerator<Wait> IEGetRandomUser(WebCallback? callbackSuccess, WebCallback? callbackError) =>
        Get(_urlGetRandomUser, callbackSuccess, callbackError);

    /// <summary>
    /// The extra flag only adds a line to the log when the time runs out; the error callback runs
    /// either way.
    /// </summary>
    public IEnumerator<Wait> IEGetLeaderboardStage(WebCallback? callbackSuccess, WebCallback? callbackError) =>
        Get(_urlGetLeaderboardStage, callbackSuccess, callbackError, reportsTimeOut: true);

    static string Address(string page) => $"{AppInfo.Current.ServerAddress}/wispbrawlers/api/user/{page}";

    static IEnumerator<Wait> Get(string url, WebCallback? onSuccess, WebCallback? onError, bool reportsTimeOut = false)
    {
        var request = Web.Get(url);
        var elapsed = 0f;
        // Counts the game's own frame time, so the limit stretches or shrinks with Time.Delta. At
        // 0.02 a frame, it is reached after about 250 frames.
        while (!request.IsDone && elapsed < timeOut)
        {
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        // Time decides before the request does: if elapsed goes from 4.99 to 5.01, a reply that
        // arrives during that last frame still counts as late.
        var isLate = elapsed >= timeOut;
        if (!isLate && request.Error is null)
        {
            (onSuccess ?? (_ => Log.Debug("callback null")))(request);
            yield break;
        }

        // Without an error callback the log is the only trace of a failure, as with FormPvP's
        // search for a random user.
        if (onError is null)
            Log.Error($"---ERROR RESPONE---: {(isLate ? "Timeout" : request.Error)}");
        else if (isLate && reportsTimeOut)
            Log.Error(" --------Respone Timeout");
        onError?.Invoke(request);
    }
}
