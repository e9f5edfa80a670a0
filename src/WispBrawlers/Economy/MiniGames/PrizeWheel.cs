namespace WispBrawlers.Economy.MiniGames;

/// <summary>A wheel whose segments are the rewards, with pegs ("knots") around its rim and a pointer ("selector").</summary>
public sealed partial class PrizeWheel : MiniGame
{
    readonly List<Widget> mKnots = [];

    /// <summary>The turning disc.</summary>
    public required Widget _Wheel { get; init; }

    /// <summary>The gap taken off each segment, in degrees.</summary>
    public float _Elements_Spread { get; init; }

    /// <summary>How far the segments stand from the centre.</summary>
    public float _Elements_Offset { get; init; }

    /// <summary>Draws all segments the same size. The pick stays weighted.</summary>
    public bool _Elements_EqualDistribution { get; init; }

    /// <summary>The parent of the pegs.</summary>
    public Widget? _Knots { get; init; }

    public float _KnotsOffset { get; init; }

    public IEnumerable<PrizeWheel_Reward> Segments => mRewards.Cast<PrizeWheel_Reward>();

    float TotalWeight => mRewards.Sum(reward => reward.Probability);

    public override void FilterRewards() => mRewards.RemoveAll(reward => !reward.Node.IsActiveInScene);

    public override void ApplyLayout()
    {
        base.ApplyLayout();
        _Wheel.Rotation = 0;

        // The first segment is centred under the pointer.
        var first = mRewards.Count > 0 ? -SizeOf(mRewards[0]) / 2 : 0;
        var start = first;
        foreach (var segment in Segments)
        {
            segment._Separator?.Active = true;
            segment.ApplyLayout(start, SizeOf(segment) - _Elements_Spread, this);
            start += SizeOf(segment);
        }

        PlaceSelector();
        ApplyLayout_Knots(first);
        GetSelectorAngles();
    }

    public void ApplyLayout_Knots(float start)
    {
        mKnots.Clear();
        mKnots.AddRange(_Knots?.Children.OfType<Widget>().Where(knot => knot.IsActiveInScene) ?? []);
        foreach (var (index, knot) in mKnots.Index())
        {
            knot.Rotation = _KnotsOffset + start - index * 360f / mKnots.Count;
            knot.Orbit(knot.Rotation);
        }
    }

    float SizeOf(MiniGame_Reward reward) =>
        _Elements_EqualDistribution ? 360f / mRewards.Count : reward.Probability * 360 / TotalWeight;
}
