namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>Carries a harmless object along a zig-zag from one anchor to another, each time it is enabled.</summary>
public sealed class SkillOmega : Component
{
    public required Node Begin, end;

    /// <summary>What is carried.</summary>
    public required Node SpawOject;

    public required TrailRenderer trail;

    /// <summary>Seconds of the whole path.</summary>
    public float time;

    public IReadOnlyList<Vector3> all = [];

    protected override void OnEnable()
    {
        trail.Enabled = false;
        all = [.. ZigZag.Along(Begin.Position, end.Position - Begin.Position), end.Position];
        SpawOject.Position = Begin.Position;
        After(0.1f, SetOff);
    }

    protected override void OnDisable() => trail.Enabled = false;

    void SetOff()
    {
        trail.Enabled = true;
        Tween.Path(SpawOject, all, time);
    }
}
