namespace WispBrawlers.Services.MerrowSDK;

public enum MediationAdsNetwork
{
    Other,
    House,
}

/// <summary>One of the networks behind the first ad provider. <paramref name="Detail"/> is JSON.</summary>
public sealed record AdsInformation(string Name, bool Available, string Id, string Detail, MediationAdsNetwork Mediation)
{
    public override string ToString() => $"{Name};{Available};{Id};{Mediation}";
}
