namespace WispBrawlers.Skills.Templates;

/// <summary>The streak that a fighter leaves in the air on a dash too fast to be seen otherwise.</summary>
public sealed class DashStreak(LineRenderer line) : Component, ICasterAware
{
    public const float Seconds = 0.4f;

    Fighter? caster;

    public void Serve(Fighter caster)
    {
        this.caster = caster;
        line.From = line.To = caster.Position;
    }

    protected override void LateUpdate()
    {
        if (caster.Exists())
            line.To = caster.Position;
        line.EndWidth *= 1 - Maths.Clamp01(3 * Time.Delta / Seconds);
    }
}
