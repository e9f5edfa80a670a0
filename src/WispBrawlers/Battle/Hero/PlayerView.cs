namespace WispBrawlers.Battle.Hero;

/// <summary>A hero component that is ready when the intro ends, and that also runs while the match is paused.</summary>
public sealed class PlayerView : CharController
{
    const float StartDelay = 4;

    protected override void Start() => After(StartDelay, InitOnce);

    protected override void Update() => Step();
}
