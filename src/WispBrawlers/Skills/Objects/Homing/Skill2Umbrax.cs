namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>A brush stroke that zig-zags from its caster's hand to the opponent.</summary>
public sealed class Skill2Umbrax : BaseSkill
{
    const float StartDelay = 0.1f;

    /// <summary>Seconds that the closing blow of the loop stays armed.</summary>
    const float BlowSeconds = 0.1f;

    public required TrailRenderer trail;

    /// <summary>The anchors.</summary>
    public Node? Begin, end;

    /// <summary>The first leg, and the loop that an ultimate adds.</summary>
    public IReadOnlyList<Vector3> all = [], ultimateVT3 = [];

    /// <summary>Seconds of each leg.</summary>
    public float time = 0.4f;

    public TypeSkillUmbrax typeSkillUmbrax;

    bool IsUltimate => typeSkillUmbrax == TypeSkillUmbrax.ultimate;

    Vector3 From => Begin!.Position;

    Vector3 To => end!.Position;

    public void SetPositionBeginEnd(Node begin, Node end) => (Begin, this.end) = (begin, end);

    public override void Action()
    {
        trail.Enabled = false;
        Arm(!IsUltimate);
        if (IsUltimate)
            RandomPosition3();
        else if (typeSkillUmbrax == TypeSkillUmbrax.nguoc)
            RandomPosition2();
        else
            RandomPosition();
        Position = From;
        Release();
        Run(Move());
    }

    protected override void OnBound()
    {
        Arm(false);
        Position = Parked;
        TagAs(Tags.Power1);
    }

    /// <summary>Lays the forward path.</summary>
    void RandomPosition() => all = ZigZag.Forward(From, To);

    /// <summary>Lays the path that strikes from behind.</summary>
    void RandomPosition2() => all = ZigZag.Reverse(From, To);

    /// <summary>Lays that path and the loop, whose passenger is dragged along the floor rather than through it.</summary>
    void RandomPosition3()
    {
        RandomPosition2();
        ultimateVT3 = ZigZag.Loop(From, To).ConvertAll(Field.Clamp);
    }

    IEnumerator<Wait> Move()
    {
        yield return Wait.Seconds(StartDelay);
        trail.Enabled = true;
        var firstLeg = Tween.Path(Node, all, time);
        if (!IsUltimate)
        {
            firstLeg.OnComplete(End);
            yield break;
        }

        yield return Wait.Seconds(time);
        firstLeg.Kill();
        Position = all[^1];
        Opponent.StartMotion(Tween.Path(Opponent.Node, ultimateVT3, time));
        Tween.Path(Node, ultimateVT3, time).OnComplete(Strike);
    }

    void Strike()
    {
        Arm(true);
        trail.Enabled = false;
        EndAfter(BlowSeconds);
    }
}
