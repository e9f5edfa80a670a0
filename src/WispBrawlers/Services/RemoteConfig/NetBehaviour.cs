using WispBrawlers.Services.DravnNetWork;
using WispBrawlers.Services.DravnSDK;

namespace WispBrawlers.Services.RemoteConfig;

/// <summary>Makes the requests of the remote configuration and the event logger. Its start asks for the configuration.</summary>
public sealed class NetBehaviour : MSDK_PersistentSingleton<NetBehaviour>
{
    const string ConfigPath = "/api/remote_config.jsp";
    const string AccessKeyHeader = "access-key";
    const string PushLogKey = "keyIsOpenPushLog";
    const int LoggerPort = 8443;
    const int LongestLoggedReply = 1000;

    readonly string accessKey = ServiceSettings.AccessKey;

    public delegate void WebCallback(WebCall request);

    public Evironment eviroment { get; set; } = AppInfo.Current.IsDev ? Evironment.DEV : Evironment.RELEASED;

    public bool IsOpenPushLog
    {
        get => Prefs.Plain.GetInt(PushLogKey, 1) == 1;
        set => Prefs.Plain.SetBool(PushLogKey, value);
    }

    /// <summary>The event logger's address by package id; empty unless a logger host is set.</summary>
    static Dictionary<string, string> _gameUris => ServiceSettings.LoggerHost is { Length: > 0 } host
        ? new() { [GameServices.PackageId] = $"https://{host}:{LoggerPort}/?apikey={Uri.EscapeDataString(ServiceSettings.LoggerApiKey)}" }
        : [];

    /// <summary>Asks for the configuration once, with no retry.</summary>
    public void LoadEvent(string keyValue, WebCallback callbackSuccess, WebCallback callbackError)
    {
        var app = AppInfo.Current;
        var key = keyValue.Length > 0 ? $"&key={Uri.EscapeDataString(keyValue)}" : "";
        var address = $"{app.ServerAddress}{ConfigPath}?player_id={app.DeviceId}{key}&environment={eviroment}";
        var request = Web.Get(address, (AccessKeyHeader, accessKey));
        After(request.Done, () =>
        {
            var failed = request.Error is not null;
            (failed ? callbackError : callbackSuccess)(request);
            LogOutcome(request, failed);
        });
    }

    /// <summary>Posts JSON and only logs what comes of it.</summary>
    public void Send(string uri, string data, bool isRequireKey)
    {
        var accept = ("Accept", "text/json");
        var request = isRequireKey ? Web.PostJson(uri, data, accept, (AccessKeyHeader, accessKey)) : Web.PostJson(uri, data, accept);
        After(request.Done, () => LogOutcome(request, request.IsNetworkError));
    }

    /// <summary>The start of a reply, without any key that an error page may have echoed.</summary>
    internal static string Loggable(WebCall request)
    {
        var text = request.Text;
        foreach (var key in (string[])[ServiceSettings.AccessKey, ServiceSettings.LoggerApiKey])
            text = key.Length > 0 ? text.Replace(key, "***") : text;
        return text[..Math.Min(text.Length, LongestLoggedReply)];
    }

    protected override void Start() => NetManager.Instance.Start(_gameUris.GetValueOrDefault(GameServices.PackageId, ""));

    static void LogOutcome(WebCall request, bool failed)
    {
        if (failed)
            Log.Warn($"{request.Path}: {request.Error}");
        else
            Log.Debug(Loggable(request));
    }
}
