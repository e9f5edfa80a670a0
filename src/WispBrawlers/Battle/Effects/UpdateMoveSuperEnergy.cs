namespace WispBrawlers.Battle.Effects;

/// <summary>The orbiter, which follows a fighter during <see cref="SkillSpecialID.SuperEnergy"/>.</summary>
/// <param name="fighter">The body to follow, asked for each time because the tower changes its boss.</param>
public sealed class UpdateMoveSuperEnergy(Func<Node?> fighter) : Component
{
    const float ShownScale = 0.35f;

    public Vector3 targetPosition;
    public float speed = 0.2f;
    public bool isPlayer;

    /// <summary>The offset from a hero who faces left.</summary>
    public Vector3 Vtsymmetry = new(0.262f, 1.62f, 0);

    /// <summary>The offset in every other case.</summary>
    public Vector3 unSymmetry = new(-0.262f, 1.62f, 0);

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    /// <summary>Mirrors the orbiter with its fighter and takes a new target; nothing while it is hidden.</summary>
    public void SetScale(bool symmetry)
    {
        if (!Node.Active || fighter() is not { } anchor)
            return;
        Node.LocalScale = new Vector3(symmetry ? -ShownScale : ShownScale, ShownScale, 0);
        targetPosition = anchor.Position + (isPlayer && symmetry ? Vtsymmetry : unSymmetry);
    }

    protected override void Update() => Position = Maths.Approach(Position, targetPosition, speed * Time.Delta);
}
