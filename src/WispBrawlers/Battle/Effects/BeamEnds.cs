namespace WispBrawlers.Battle.Effects;

/// <summary>Keeps a beam's muzzle and head on its ends, and as wide as it is.</summary>
sealed class BeamEnds(LineRenderer line, Node muzzle, Node head) : Component
{
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        Place(muzzle, line.From, line.StartWidth);
        Place(head, line.To, line.EndWidth);
        head.Active = line.To != line.From;
    }

    void Place(Node end, Vector3 point, float width)
    {
        end.LocalPosition = InNode(point);
        end.Rotation = Maths.AngleOf((InNode(line.To) - InNode(line.From)).XY());
        end.Scale = Math.Max(0, width);
    }

    Vector3 InNode(Vector3 point) => new(line.InWorld ? Node.ToLocal(point.XY()) : point.XY(), 0);
}
