namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>A fan of balls that swing out on arcs of their own and close up again far ahead.</summary>
public sealed class SkillMultiBall : BaseSkill
{
    const float Life = 1.4f;
    const float Reach = 25, ArcHeight = 2.5f;

    public IReadOnlyList<Node> arrobjSkill = [];

    /// <summary>For each ball, where along its curve its arc is highest.</summary>
    public IReadOnlyList<float> arrPosY = [];

    /// <summary>The share of the curves covered in a second, and so far.</summary>
    public float speed = 0.3f, distCovered;

    public override void Action()
    {
        OnRotation(Opponent.Node);
        for (var i = 0; i < arrobjSkill.Count; i++)
            Run(Fly(arrobjSkill[i], arrPosY[i]));
        EndAfter(Life);
    }

    public void OnRotation(Node target) => Node.Rotation = SlantToward(target);

    IEnumerator<Wait> Fly(Node ball, float peakAt)
    {
        var (start, lead) = (ball.Position, arrobjSkill[0].Position);
        var x = new Curve(new CurveKey(0, start.X, Slope: 0), new CurveKey(0.5f, lead.X + Reach, Slope: 0));
        var y = new Curve(new CurveKey(0, start.Y, Slope: 0), new CurveKey(0.35f, lead.Y, Slope: 0));
        y.Add(new CurveKey(peakAt, start.Y + ArcHeight * Rng.Value));

        var began = Time.Now;
        for (distCovered = 0; distCovered < 1;)
        {
            yield return Wait.Frame;
            distCovered = (Time.Now - began) * speed;
            var next = new Vector3(x.Evaluate(distCovered), y.Evaluate(distCovered), 0);
            ball.Rotation = Maths.AngleOf((next - ball.Position).XY()) - Node.Rotation;
            ball.Position = next;
        }

        End();
    }
}
