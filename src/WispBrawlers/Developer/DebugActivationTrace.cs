namespace WispBrawlers.Developer;

/// <summary>Put on a node while debugging, to see in the log when it is switched on and off.</summary>
public sealed class DebugActivationTrace : Component
{
    protected override void OnEnable() => Log.Debug("ON ENABLE");

    protected override void OnDisable() => Log.Debug("ON DISABLE");
}
