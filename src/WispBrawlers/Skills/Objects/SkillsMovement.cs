namespace WispBrawlers.Skills.Objects;

/// <summary>A shot that flies straight at where the opponent stood, or rises along its own up axis.</summary>
public class SkillsMovement : BaseSkill
{
    const float AimOffset = 2;

    /// <summary>The first of the eclipse kings.</summary>
    const HeroID VorgulOriginal = HeroID.Vorgul0;

    /// <summary>Units a second.</summary>
    public float speed;

    public bool isMoveNormal, isMoveUp;

    /// <summary>Turns to face the opponent when bound.</summary>
    public bool isRotation;

    public bool isUltimateQuorin;

    /// <summary>The hero's shot mirrors itself so that it isn't upside down when flying left.</summary>
    public bool isCheckChangeScale;

    /// <summary>The launch sound.</summary>
    public AudioSource? audioSource;

    /// <summary>1 aims above the opponent, -1 below it.</summary>
    public int NoBulletNocthar;

    /// <summary>The direction of flight.</summary>
    public Vector3 vtMoves;

    bool isBound;

    static bool IsEclipseKingSelected => VariableSystem.IDSelected == (int)VorgulOriginal;

    public override void Action()
    {
        if (VariableSystem.IsSound)
            audioSource?.Play();
    }

    public override void CompleteMoveToDir()
    {
        if (IsEclipseKingSelected || isUltimateQuorin)
            Pool.Recycle(Node);
    }

    public void SetBulletNocthar(int value) => NoBulletNocthar = value;

    public void GetVtMoves()
    {
        var offset = NoBulletNocthar is 1 or -1 ? NoBulletNocthar * AimOffset : 0;
        var aim = new Vector3(Opponent.Position.X, Opponent.Position.Y + offset, 0);
        vtMoves = isMoveUp ? Vector3.UnitY : (aim - Position).UnitOrZero();
    }

    public void OnRotation(Node target)
    {
        AimAt(target.Position);
        if (IsEclipseKingSelected && isUltimateQuorin && Position.X > target.Position.X)
            Node.LocalEuler = Node.LocalEuler with { X = 180 };
    }

    public void OnCheckChangeScale(bool isForPlayer)
    {
        var scale = Node.LocalScale;
        var flips = Match.charController.IsRightOfOpponent == isForPlayer;
        Node.LocalScale = scale with { Y = flips ? -scale.Y : MathF.Abs(scale.Y) };
    }

    protected override void OnBound()
    {
        isBound = true;
        if (Caster.IsHero && Node.Get<Collider>() is { } collider)
            collider.Enabled = true;
        if (isRotation)
            OnRotation(Opponent.Node);
        if (Caster.IsHero && isCheckChangeScale)
            OnCheckChangeScale(isForPlayer: true);
        GetVtMoves();
    }

    protected override void Update()
    {
        if (!isMoveNormal && !isMoveUp)
            return;

        var direction = isMoveNormal ? vtMoves : Node.Up;
        Position += direction * speed * Time.Delta;
        if (IsOutOfField || (isBound && direction == Vector3.Zero))
            Pool.Recycle(Node);
    }
}
