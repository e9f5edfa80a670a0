/*
 * Builds the concrete tweens: each factory pairs a subject with a way to read and write one of its
 * values, and the base constructor hands the new tween to the runner. The base calls Begin once,
 * when the delay is over, to take the starting value, and then Apply with the eased progress on
 * each advance that counts. Progress may leave the range from 0 to 1 under an ease that
 * overshoots. A restart does not call Begin again, so the first starting value stays.
 */
namespace WispBrawlers.Platform.Tweens;

/// <summary>Something that is drawn partly filled, from 0 to 1.</summary>
public interface IFillable : IMortal
{
    float Fill { get; set; }
}

public abstract partial class Tween
{
    public static Tween Move(Node node, Vector3 to, float seconds) =>
        new OfVector<Node>(node, to, seconds, static n => n.Position, static (n, value) => n.Position = value);

    /// <summary>
    /// Reads the whole position again at each step and replaces only X, so that a MoveY on the same
    /// node can run alongside.
    /// </summary>
    public static Tween MoveX(Node node, float to, float seconds) =>
        new OfNumber<Node>(node, to, seconds, static n => n.Position.X, static (n, x) => n.Position = n.Position with { X = x });

    public static Tween MoveY(Node node, float to, float seconds) =>
        new OfNumber<Node>(node, to, seconds, static n => n.Position.Y, static (n, y) => n.Position = n.Position with { Y = y });

    public static Tween LocalMove(Node node, Vector3 to, float seconds) =>
        new OfVector<Node>(node, to, seconds, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value);

    public static Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector3(to), seconds);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        new OfVector<Node>(node, to, seconds, static n => n.LocalScale, static (n, value) => n.LocalScale = value);

    /// <summary>To local Euler angles, the shortest way unless whole turns are to count.</summary>
    public static Tween Rotate(Node node, Vector3 to, float seconds, bool countTurns = false) => new Turn(node, to, seconds, countTurns);

    /// <summary>From where the node stands through the points in order, in straight legs that share the time by length.</summary>
    public static Tween Path(Node node, IReadOnlyList<Vector3> points, float seconds) => new Route(node, points, seconds);

    public static Tween Fade(IFadeable target, float to, float seconds) =>
        new OfNumber<IFadeable>(target, to, seconds, static t => t.Alpha, static (t, alpha) => t.Alpha = alpha);

    public static Tween Fill(IFillable target, float to, float seconds) =>
        new OfNumber<IFillable>(target, to, seconds, static t => t.Fill, static (t, fill) => t.Fill = fill);

    /// <summary>Any number, for as long as <paramref name="owner"/> lasts.</summary>
    public static Tween Value(IMortal owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new OfNumber<IMortal>(owner, to, seconds, _ => get(), (_, value) => set(value));

    /// <summary>
    /// The getter returns the fixed start, so nothing is read from the owner, which only decides
    /// how long the tween lasts.
    /// </summary>
    public static Tween Value(IMortal owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, set, to, seconds);

    sealed class OfNumber<T>(T subject, float to, float seconds, Func<T, float> get, Action<T, float> set) : Tween(subject, seconds)
        where T : IMortal
    {
        float from;

        private protected override void Begin() => from = get(subject);

        /// <summary>
        /// The end is set as given, since from + (to - from) may miss it by a rounding error.
        /// </summary>
        private protected override void Apply(float amount) => set(subject, amount == 1 ? to : from + (to - from) * amount);
    }

    sealed class OfVector<T>(T subject, Vector3 to, float seconds, Func<T, Vector3> get, Action<T, Vector3> set) : Tween(subject, seconds)
        where T : IMortal
    {
        Vector3 from;

        private protected override void Begin() => from = get(subject);

        private protected override void Apply(float amount) => set(subject, amount == 1 ? to : from + (to - from) * amount);
    }

    sealed class Turn(Node node, Vector3 to, float seconds, bool countTurns) : Tween(node, seconds)
    {
        Vector3 from;
        Vector3 turn;

        private protected override void Begin()
        {
            from = node.LocalEuler;
            // Counting turns, 350 to 10 degrees is a turn of -340, back through 180 at half way;
            // otherwise each axis takes its shorter turn by itself.
            turn = countTurns
                ? to - from
                : new Vector3(Maths.TurnBetween(from.X, to.X), Maths.TurnBetween(from.Y, to.Y), Maths.TurnBetween(from.Z, to.Z));
        }

        /// <summary>
        /// Ends on the angles asked for, not on from + turn, which can differ from them by whole
        /// turns.
        /// </summary>
        private protected override void Apply(float amount) => node.LocalEuler = amount == 1 ? to : from + turn * amount;
    }

    /// <summary>
    /// Turns progress into a distance along the whole line and walks the legs to find where that
    /// falls.
    /// </summary>
    sealed class Route(Node node, IReadOnlyList<Vector3> points, float seconds) : Tween(node, seconds)
    {
        /// <summary>
        /// The first place is kept for the node's position, known only in Begin. The points are
        /// copied, so later changes to the caller's list have no effect. With no points the node
        /// stays where it began.
        /// </summary>
        readonly Vector3[] corners = [default, .. points];
        float length;

        private protected override void Begin()
        {
            corners[0] = node.Position;
            // Adds to a length of zero, which relies on Begin running only once.
            for (var i = 1; i < corners.Length; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
        }

        private protected override void Apply(float amount)
        {
            // With legs of 3 and 1, progress 0.5 is 2 along the first leg; 0.9 is 3.6, which uses
            // up the first leg and goes 0.6 into the second.
            var left = length * amount;
            for (var i = 1; i < corners.Length && amount < 1; i++)
            {
                var leg = Vector3.Distance(corners[i - 1], corners[i]);
                if (left < leg)
                {
                    node.Position = Maths.Approach(corners[i - 1], corners[i], left);
                    return;
                }
                left -= leg;
            }
            // Reached at progress 1 or more, so an overshooting ease stops at the last point, and
            // also when rounding leaves a little distance over.
            node.Position = corners[^1];
        }
    }
}
