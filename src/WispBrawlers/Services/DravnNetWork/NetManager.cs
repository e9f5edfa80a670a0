using WispBrawlers.Services.RemoteConfig;

namespace WispBrawlers.Services.DravnNetWork;

/// <summary>Starts the configuration request, announces its arrival, and knows what logger messages say of the device.</summary>
public sealed class NetManager
{
    static NetManager? _instance;

    static NetManager() => Statics.ResetOnBoot(() => (_instance, OnCallback) = (null, null));

    /// <summary>A fresh configuration is in force.</summary>
    public static event Action? OnCallback;

    public static NetManager Instance => _instance ??= new NetManager();

    /// <summary>The event logger's address. It holds a key: never log it.</summary>
    public string uri { get; private set; } = "";

    public string platform { get; private set; } = "PC";

    public string version { get; private set; } = "1.0";

    public string country { get; private set; } = "EN";

    /// <summary>Introduces this device to the logger. It is built at the start and not sent.</summary>
    public CSNotifyUser? NotifyUser { get; private set; }

    public static void Destroy() => _instance = null;

    public void Start(string loggerUri)
    {
        var app = AppInfo.Current;
        (uri, platform, version, country) = (loggerUri, "android", app.Version, app.Region);
        NotifyUser = new CSNotifyUser
        {
            request_id = $"{CSMessage.LocalMilliseconds()}{app.DeviceId}",
            player_id = app.DeviceId,
            player_name = app.DeviceId,
            version = version,
            platform = platform,
            country = country,
            timezone = Engine.Current.Services.Time.LocalTimeZone.StandardName,
        };
        LoadRemoteConfig(keyValue: "");
    }

    public void LoadRemoteConfig(string keyValue) => NetBehaviour.Instance.LoadEvent(keyValue, CallbackSuccess, CallbackFail);

    public void Send(CSMessage message) => Send(uri, isRequired: false, message);

    /// <param name="isRequired">Whether the access key goes with it.</param>
    public void Send(string url, bool isRequired, CSMessage message)
    {
        try
        {
            var json = ServiceJson.Write(message);
            Log.Warn($"{Clock.Now:s}");
            Log.Warn(message.GetType().Name);
            Log.Warn(json);
            NetBehaviour.Instance.Send(url, json, isRequired);
        }
        catch (Exception error)
        {
            Log.Error("A logger message could not be sent.", error);
        }
    }

    static void CallbackSuccess(WebCall request)
    {
        if (new CSRemoteConfig().OnData(request.Text))
            OnCallback?.Invoke();
    }

    static void CallbackFail(WebCall request) => Log.Debug($"failed remote callback: {NetBehaviour.Loggable(request)}");
}
