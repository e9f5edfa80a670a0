using WispBrawlers.Services.DravnNetWork;
using WispBrawlers.Services.RemoteConfig;

namespace WispBrawlers.Services.Promotion;

/// <summary>Cross-promotion: the one game that the remote configuration promotes, and the server's list of more games.</summary>
public sealed partial class CC_PushMoreGames : Singleton<CC_PushMoreGames>
{
    const string keySaveGame = "pushDownloaded_";
    const string PackageMark = "?id=";

    public static CC_PushMoreGames current => Required;

    /// <summary>A remote configuration has arrived in this run.</summary>
    public bool isPush { get; private set; }

    /// <summary>The promoted game's store link.</summary>
    public string linkPush { get; private set; } = "";

    public string packagePush { get; private set; } = "";

    public string linkIconPush { get; private set; } = "";

    public string nameGame { get; private set; } = "";

    /// <summary>Takes the promoted game from the configuration. An address that is not safe counts as none.</summary>
    public void GetConfigs()
    {
        var data = RemoteConfigManager.Config.data;
        isPush = true;
        linkPush = SafeOrEmpty(data.linkPushGame);
        linkIconPush = SafeOrEmpty(data.linkIconPush_And);
        nameGame = data.nameGamePush_And ?? "";
        if (linkPush.Length == 0)
            packagePush = "";
        else if (linkPush.Split(PackageMark, count: 2) is [_, var query])
            packagePush = query.Split('&', '#')[0].Replace(PackageMark, "").Replace("/id", "");
    }

    /// <summary>True when there is nothing to offer: no game is promoted, or the player has opened it before.</summary>
    public bool CheckDownloadedGame() => packagePush.Length == 0 || Prefs.Obscured.GetInt(keySaveGame + packagePush) == 1;

    /// <summary>Opens the promoted game's page, and never offers it again. The caller pays the reward.</summary>
    public void OnDownloadedGame()
    {
        Prefs.Obscured.SetInt(keySaveGame + packagePush, 1);
        Web.OpenLink(linkPush);
    }

    public void CreateIconPush(Image image) => Run(RemoteIcon.Load(linkIconPush, image));

    /// <summary>Takes the promoted game's icon and name from the list of more games, when it is there.</summary>
    public void GetIdIconPush()
    {
        if (linkApp.FindIndex(link => link.Contains(packagePush)) is var listed and >= 0)
            (linkIconPush, nameGame) = (linkIcon[listed], lstNamegames[listed]);
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
            NetManager.OnCallback += GetConfigs;
    }

    static string SafeOrEmpty(string? address) => NetworkTransport.Allows(address) ? address! : "";
}
