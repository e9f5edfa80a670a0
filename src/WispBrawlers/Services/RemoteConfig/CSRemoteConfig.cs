using WispBrawlers.Services.DravnNetWork;

namespace WispBrawlers.Services.RemoteConfig;

/// <summary>Takes a reply of the configuration endpoint and puts it in force.</summary>
public sealed class CSRemoteConfig : CSMessage
{
    public RemoteConfigData remoteConfigData = new();
    public Dictionary<string, object?> dictData = [];

    /// <summary>False, with nothing changed, when the text is not a configuration.</summary>
    public bool OnData(string json)
    {
        if (RemoteConfigData.Parse(json) is not { } document)
            return false;
        RemoteConfigManager.Config = remoteConfigData = document;
        return true;
    }

    /// <summary>The same from <see cref="dictData"/>.</summary>
    public void OnData()
    {
        DictionaryUtils.Decode(remoteConfigData, dictData);
        RemoteConfigManager.Config = remoteConfigData;
    }
}
