using WispBrawlers.Services.Analytics;
using WispBrawlers.Services.Promotion;
using WispBrawlers.Services.RemoteConfig;

namespace WispBrawlers.Services;

/// <summary>Makes the service objects, which last for the whole run.</summary>
public static class GameServices
{
    /// <summary>The game's id in stores and promotion lists.</summary>
    public const string PackageId = "games.wispbrawlers";

    public static void Create()
    {
        Component[] services =
        [
            new AnalyticsStarter(), new CC_Interface(), new CC_IAP(), new CC_Ads(), new AppOpenAdManager(),
            new CC_PushMoreGames(), new NetBehaviour(),
        ];
        foreach (var service in services)
        {
            var holder = new Node(service.GetType().Name);
            holder.Add<CC_KeepObjects>();
            holder.Add(service);
            Scene.Add(holder);
        }
    }
}
