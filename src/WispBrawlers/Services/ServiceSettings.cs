namespace WispBrawlers.Services;

/// <summary>The settings that the services read. Each is empty unless the player or the operator gave it; none is ever logged.</summary>
public static class ServiceSettings
{
    public static string AccessKey => Read("accessKey");

    /// <summary>The store's details page, to which the package id is added as the query.</summary>
    public static string StorePage => Read("storePage");

    /// <summary>The address under which the community's groups are found by number.</summary>
    public static string CommunityPage => Read("communityPage");

    public static string LoggerHost => Read("loggerHost");

    public static string LoggerApiKey => Read("loggerApiKey");

    public static string MediationKey => Read("mediationKey");

    public static string FallbackAdsKey => Read("fallbackAdsKey");

    /// <summary>The setting "adUnitRewarded" and its like.</summary>
    public static string AdUnit(AdFormat format) => Read($"adUnit{format}");

    /// <summary>The setting "adUnitAppOpenTier1" and its like.</summary>
    public static string FallbackAdUnit(AdFormat format, int tier) => Read($"adUnit{format}Tier{tier}");

    static string Read(string name) => AppInfo.Current.Settings[name];
}
