/*
 * Centres eight arms on the opponent and makes them strike in two sweeps of four. Binding places
 * the arms with their colliders off; Action starts the routine that hides the caster, runs the
 * sweeps, thins the lines and recycles the object. Lines and colliders are matched by index, so
 * both lists need an entry for each arm.
 */
namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>A black hole that opens on the opponent. Its caster vanishes into it and cuts through from eight sides.</summary>
public sealed class UltimateVorgul69 : BaseSkill
{
    public const int Arms = 8;

    const float ArmRadius = 3, ArmLength = 20, WidthPerStep = 0.5f;

    static readonly Wait Step = Wait.Seconds(0.01f);

    public required IReadOnlyList<LineRenderer> lineRenderers;

    /// <summary>One for each arm, on a node of its own.</summary>
    public required IReadOnlyList<Collider> collider2Ds;

    /// <summary>An arm's growth in one step.</summary>
    public float value_crease = 2.2f;

    /// <summary>
    /// Changes the settings for a hero's cast alone; an enemy's cast, bound through InitEnemy,
    /// keeps those it was given.
    /// </summary>
    public override void Init(CharController owner, float damage, in HitSettings settings) =>
        base.Init(owner, damage, settings with { KnockDown = false, ColliderOff = false });

    public override void Action()
    {
        PlaceArms();
        Release();
        Run(IEStartDrawLine());
    }

    protected override void OnBound()
    {
        Position = Opponent.Position;
        TagAs(Tags.Power2);
        // Set before PlaceArms, which subtracts this rotation from each arm's angle.
        Node.Rotation = AimAngle(Caster.Position, Opponent.Position);
        PlaceArms();
        foreach (var collider in collider2Ds)
            collider.Enabled = false;
        Grow(FirstChild, 1, seconds: 0.7f);
    }

    void PlaceArms()
    {
        for (var arm = 0; arm < Arms; arm++)
        {
            // Arms stand 45 degrees apart: arm 3, for example, is at 135.
            var angle = arm * 360f / Arms;
            lineRenderers[arm].Node.LocalPosition = new Vector3(Maths.Direction(angle) * ArmRadius, 0);
            lineRenderers[arm].Node.Rotation = angle - Node.Rotation;
        }
    }

    IEnumerator<Wait> IEStartDrawLine()
    {
        // The hold spans the sweeps and the thinning, and is released before the last short delay,
        // so the caster is back before the object goes.
        using (Match.Holds.Take(this, Caster.Hidden | Caster.Intangible | Restraint.Input | Restraint.FreezeEnemy))
        {
            // The opponent may have moved since the binding, so the centre is taken anew.
            Position = Opponent.Position;
            Caster.JumpTo(Opponent.Position);
            yield return Wait.Seconds(0.2f);
            yield return Wait.For(Sweep(firstArm: 0));
            yield return Wait.For(Sweep(firstArm: 1));

            foreach (var line in lineRenderers)
            {
                while (line.Width > 0)
                {
                    // The clamp ends the loop at exactly zero. Arms thin one after another, not
                    // together.
                    line.Width = MathF.Max(0, line.Width - WidthPerStep);
                    yield return Step;
                }
            }

            yield return Wait.Seconds(0.1f);
        }

        EndAfter(0.1f);
    }

    /// <summary>Every other arm grows in turn, through the centre and out at the far side.</summary>
    IEnumerator<Wait> Sweep(int firstArm)
    {
        // Only the first arm's length is tested, since the four grow equally. From 0, at 2.2 a
        // round, it passes -20 in the tenth round; with one step for each arm, that makes 40
        // steps. The growth must be positive, or the loop would not end.
        while (lineRenderers[firstArm].To.X > -ArmLength)
        {
            for (var arm = firstArm; arm < Arms; arm += 2)
            {
                // The collider goes to the opponent rather than along the line, so an arm can
                // strike from its first turn, however short it still is.
                collider2Ds[arm].Position = Opponent.Position;
                collider2Ds[arm].Enabled = true;
                lineRenderers[arm].To -= Vector3.UnitX * value_crease;
                yield return Step;
            }
        }
    }
}
