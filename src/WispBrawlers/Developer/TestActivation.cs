namespace WispBrawlers.Developer;

/// <summary>As <see cref="DebugActivationTrace"/>, with a line that stands out in a busy log.</summary>
public sealed class TestActivation : Component
{
    const string Dashes = "--------------------";

    protected override void OnEnable() => Log.Debug(Dashes + nameof(OnEnable));

    protected override void OnDisable() => Log.Debug(Dashes + nameof(OnDisable));
}
