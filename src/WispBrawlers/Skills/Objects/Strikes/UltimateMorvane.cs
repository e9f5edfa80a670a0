namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A reach that grows until it spans the fighters and then strikes the opponent; its caster may dash in with it.</summary>
public sealed class UltimateMorvane : BaseSkill
{
    const float DashSeconds = 0.5f, BlowSeconds = 0.4f;

    /// <summary>On a node of its own.</summary>
    public required Collider collider2D;

    /// <summary>Drawn from the object toward the opponent, as far as the reach has grown.</summary>
    public IReadOnlyList<LineRenderer> vines = [];

    /// <summary>Left where the reach lands.</summary>
    public SkillTemplate? bloom;

    /// <summary>Growth in units a second.</summary>
    public float Speed;

    /// <summary>Seconds from the firing to the end.</summary>
    public float TimeDestroy;

    /// <summary>Fighters this far apart or farther are out of reach.</summary>
    public float maxDistance;

    public bool isDashIn;

    /// <summary>The reach is growing.</summary>
    public bool isAction;

    public float length;

    public override void Action()
    {
        if (isDashIn)
        {
            Caster.MoveTo(Opponent.Position, DashSeconds);
            Tween.Move(Node, Opponent.Position, DashSeconds);
        }

        collider2D.Enabled = true;
        isAction = true;
        FirstChild.Active = true;
        Release();
        EndAfter(TimeDestroy);
    }

    protected override void Awake() => FirstChild.Active = false;

    protected override void OnBound()
    {
        collider2D.Enabled = false;
        TagAs(Tags.Power2);
    }

    protected override void Update()
    {
        if (!isAction)
            return;

        length += Speed * Time.Delta;
        var tip = Maths.Approach(Vector3.Zero, Opponent.Position - Position, MathF.Min(length, maxDistance));
        for (var i = 0; i < vines.Count; i++)
            vines[i].To = tip;

        var distance = Vector3.Distance(Caster.Position, Opponent.Position);
        if (distance >= length)
            return;

        isAction = false;
        if (distance < maxDistance)
            Run(TurnOff());
    }

    /// <summary>Lands the blow, and takes it away again.</summary>
    IEnumerator<Wait> TurnOff()
    {
        collider2D.Position = Opponent.Position;
        bloom?.Spawn(Caster, Opponent.Position);
        yield return Wait.Seconds(BlowSeconds);
        collider2D.Node.Active = false;
    }
}
