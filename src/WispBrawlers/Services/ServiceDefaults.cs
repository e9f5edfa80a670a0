namespace WispBrawlers.Services;

/// <summary>What holds until the remote configuration says otherwise.</summary>
/// <param name="GiftHeroes">Two trios of the three-day event, each of ranks A, S and SL1.</param>
public sealed record ServiceDefaults(int CoinsForPromotion, int SpinWaitMinutes, int FreeCoinWaitSeconds, int[] GiftHeroes)
{
    public static ServiceDefaults Table { get; } = Tables.Load<ServiceDefaults>("service-defaults");
}
