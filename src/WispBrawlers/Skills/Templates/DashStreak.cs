namespace WispBrawlers.Skills.Templates;

/// <summary>The streak that a dash leaves in the air, too fast to be seen otherwise.</summary>
public sealed class DashStreak(LineRenderer line) : Component
{
    public const float Seconds = 0.4f;

    public void Draw(Vector3 from, Vector3 to) => (line.From, line.To) = (from, to);

    protected override void Update()
    {
        line.From = Vector3.Lerp(line.From, line.To, Maths.Clamp01(Time.Delta / Seconds));
        line.EndWidth *= 1 - Maths.Clamp01(3 * Time.Delta / Seconds);
    }
}
