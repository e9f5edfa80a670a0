/*
 * Binding stores the opponent's node and leaves the storm disarmed with its spinner off. Action
 * then starts the drift and, beside it, the coroutine that shows the lines, turns on following and
 * arms the strikes. From then on Update holds the storm on the stored node, while LateUpdate
 * redraws the lines to it.
 */
namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A storm that drifts over to the opponent, chains it with lightning and strikes up to four times.</summary>
public sealed class NoctharLightning : SkillsMovement
{
    const int Strikes = 4;
    const float AfterglowSeconds = 2;

    public IReadOnlyList<LineRenderer> lineRenderer = [];

    /// <summary>Where each line starts.</summary>
    public IReadOnlyList<Node> Childr = [];

    public Spinner? rotator;

    /// <summary>Left crackling on the opponent when the storm has gone.</summary>
    public Template? InstantLightning;

    /// <summary>Launched.</summary>
    public bool isMove;

    /// <summary>Stays on the opponent.</summary>
    public bool isFollow;

    Node? objTarget;

    public override void Action()
    {
        base.Action();
        isMove = true;
        rotator?.Enabled = true;
        Tween.Move(Node, Opponent.Position, seconds: 1);
        Run(TurnOnColider());
    }

    protected override void Awake() => ShowLines(false);

    protected override void OnBound()
    {
        base.OnBound();
        rotator?.Enabled = false;
        objTarget = Opponent.Node;
        Arm(false);
    }

    protected override void Update()
    {
        if (isFollow && objTarget.Exists())
            Position = objTarget.Position;
    }

    protected override void LateUpdate()
    {
        // Childr needs an entry for each line, since one index serves both.
        for (var i = 0; i < lineRenderer.Count && objTarget.Exists(); i++)
            (lineRenderer[i].From, lineRenderer[i].To) = (Childr[i].Position, objTarget.Position);
    }

    protected override void OnDisable()
    {
        // Parented to the opponent, so the glow outlasts the storm; an unbound storm or an
        // inactive opponent gets none.
        if (InstantLightning != null && objTarget is { IsActiveInScene: true })
            Pool.Recycle(Pool.Spawn(InstantLightning, parent: objTarget), AfterglowSeconds);
    }

    IEnumerator<Wait> TurnOnColider()
    {
        yield return Wait.Seconds(0.5f);
        ShowLines(true);
        Release();
        isFollow = true;
        // Arms at 0.5, 0.8, 1.1 and 1.4 seconds after Action, and ends at 1.7.
        for (var strike = 0; strike < Strikes; strike++)
        {
            Arm(true);
            yield return Wait.Seconds(0.3f);
        }

        End();
    }

    void ShowLines(bool shown)
    {
        foreach (var line in lineRenderer)
            line.Node.Active = shown;
    }
}
