namespace WispBrawlers.Services.Ads;

/// <summary>Shows the rectangle ad for as long as its node is shown.</summary>
public sealed class MrecHandler : Component
{
    protected override void OnEnable() => CC_Ads.Instance?.ShowMRec();

    protected override void OnDisable() => CC_Ads.Instance?.DestroyMREC();
}
