namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>
/// A steered rocket. It hurts only at the opponent's very centre, and turns sharply once it has circled long enough.
/// </summary>
public sealed class FindAndKillEnemy : BaseSkill
{
    const float PatientSeconds = 1.5f, ImpatientTurn = 2000;
    const float ArmingDistance = 0.5f;

    /// <summary>The heading in the rocket's own frame, in degrees from its x axis.</summary>
    public float gocbay;

    /// <summary>Units a second.</summary>
    public float velo = 15;

    /// <summary>Degrees a second that it turns when the opponent is square to its side.</summary>
    public float velospeed = 600;

    /// <summary>Its life and its age, in seconds.</summary>
    public float timeRecicle = 2, time;

    /// <summary>It steers.</summary>
    public bool a = true;

    public AudioSource? audioSource;

    /// <summary>The body, its colours, and an effect for each colour.</summary>
    public SpriteRenderer? mesh;

    public IReadOnlyList<Sprite> materials = [];
    public IReadOnlyList<Node> particle = [];

    public override void Action() => Sfx.Play(audioSource);

    public void SetColor(int No)
    {
        mesh?.Sprite = materials[No];
        for (var i = 0; i < particle.Count; i++)
            particle[i].Active = i == No;
    }

    protected override void OnBound()
    {
        TagAs(Tags.Power2);
        time = 0;
        Arm(false);
        a = true;
        FaceHeading();
    }

    protected override void Update()
    {
        time += Time.Delta;
        if (time > PatientSeconds)
            velospeed = ImpatientTurn;
        if (time > timeRecicle)
        {
            End();
            return;
        }

        FaceHeading();
        if (a)
            Steer(Opponent.Position);
    }

    /// <summary>The first child is the rocket's picture, with its nose up.</summary>
    void FaceHeading()
    {
        if (Node.Children.Count > 0)
            FirstChild.Rotation = gocbay - 90;
    }

    void Steer(Vector3 target)
    {
        Arm(Vector3.Distance(Position, target) < ArmingDistance);
        if (!Field.IsWithinShotLimit(target))
            return;

        var away = (Position - target).UnitOrZero();
        var heading = Maths.Direction(Node.Rotation + gocbay);
        var body = Node.Require<Body>();
        body.AngularVelocity = (away.X * heading.Y - away.Y * heading.X) * velospeed;
        body.Velocity = heading * velo;
    }
}
