namespace WispBrawlers.Services.RemoteConfig;

/// <summary>Holds the configuration in force: the last good one received, in this run or an earlier, or else the default.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    static RemoteConfigData? cached;

    static RemoteConfigManager() => Statics.ResetOnBoot(() => cached = null);

    public static RemoteConfigData Config
    {
        get => cached ??= Stored() ?? Store(new RemoteConfigData());
        set => cached = Store(value);
    }

    static RemoteConfigData? Stored() => Prefs.Plain.Read(REMOTE_CONFIG_KEY) is { } json ? RemoteConfigData.Parse(json) : null;

    static RemoteConfigData Store(RemoteConfigData document)
    {
        Prefs.Plain.SetString(REMOTE_CONFIG_KEY, ServiceJson.Write(document));
        return document;
    }
}
