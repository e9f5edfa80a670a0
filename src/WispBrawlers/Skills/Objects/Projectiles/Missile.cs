namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>Something that waits with its caster until it is fired, and then flies straight until it leaves the field.</summary>
public abstract class Missile : BaseSkill
{
    protected const float GrowthSeconds = 1;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>In flight.</summary>
    public bool isActiveSkill;

    /// <summary>The direction of flight.</summary>
    public Vector3 vtMoves;

    /// <summary>Toward the opponent as seen from one unit to the left, whichever side fires.</summary>
    public Vector3 OffsetAim => (Opponent.Position - (Position - Vector3.UnitX)).UnitOrZero();

    protected void Launch(Vector3 direction)
    {
        // With no direction it would hang in the air for ever.
        vtMoves = direction == Vector3.Zero ? Vector3.UnitX : direction;
        isActiveSkill = true;
        Release();
    }

    protected override void Update()
    {
        if (!isActiveSkill)
            return;

        Position += vtMoves * speed * Time.Delta;
        if (IsOutOfField)
            End();
    }
}
