namespace WispBrawlers.Services;

/// <summary>Keeps its node when another scene loads.</summary>
public sealed class CC_KeepObjects : Component
{
    protected override void Awake() => Node.KeepAcrossScenes();
}
