namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A line with a hook, its first child. The hook is cast out to a point and reeled in again.</summary>
public sealed class PullLine : Component
{
    /// <summary>In the world; its first point is the end that moves.</summary>
    public required LineRenderer line;

    Vector3 start, end;
    Tween? paying;

    Node Hook => Node.Children[0];

    public void CastOut(Vector3 from, Vector3 to, float lineSeconds, float hookSeconds)
    {
        (start, end) = (from, to);
        Hook.Rotation = Maths.AngleOf((to - from).XY());
        Draw(anchor: from, from, to, lineSeconds);
        MoveHook(from, to, hookSeconds);
    }

    /// <summary>Draws the line back to its anchor, and gives the place one unit from there on the catch's side.</summary>
    public Vector3 ReelIn(Vector3 anchor, Vector3 caught, float width, float seconds)
    {
        line.Width = width;
        Draw(anchor, caught, anchor, seconds);
        MoveHook(end, start, seconds);
        return anchor + (caught - anchor).UnitOrZero();
    }

    void Draw(Vector3 anchor, Vector3 from, Vector3 to, float seconds)
    {
        (line.From, line.To) = (from, anchor);
        paying?.Kill();
        paying = Tween.Value(this, 0, 1, seconds, share => line.From = Vector3.Lerp(from, to, share)).With(Ease.Linear);
    }

    void MoveHook(Vector3 from, Vector3 to, float seconds)
    {
        Tween.KillAll(Hook);
        Hook.Position = from;
        Tween.Move(Hook, to, seconds).With(Ease.Linear);
    }
}
