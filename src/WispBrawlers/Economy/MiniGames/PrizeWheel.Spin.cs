using System.Diagnostics.CodeAnalysis;

namespace WispBrawlers.Economy.MiniGames;

// A round: the pick, and the turn that ends on it.
public sealed partial class PrizeWheel
{
    const float RollBackSeconds = 2;
    const float RollBackSpeedUp = 1;

    /// <summary>The wheel stops in this middle part of a segment, so that the result is plain to see.</summary>
    const float NearestLanding = 0.2f, FarthestLanding = 0.8f;

    /// <summary>The last half degree of a turn is skipped.</summary>
    const float SnapDegrees = 0.5f;

    public event Action? _OnStartSpinning;

    public event GameEventInt? _OnFinishSpinning;

    public bool _CenterOnElement { get; init; }

    /// <summary>Turns the pointer instead of the wheel.</summary>
    public bool _RotateSelector { get; init; }

    public float _Rotation_MinCycles { get; init; } = 2;

    public float _Rotation_MaxCycles { get; init; } = 4;

    public float _Rotation_MinTime { get; init; } = 3;

    public float _Rotation_MaxTime { get; init; } = 4;

    public float _SpeedUpTime { get; init; } = 0.2f;

    /// <summary>The exponent of the easing.</summary>
    public float _Friction { get; init; } = 5;

    /// <summary>The seconds from the stop to the prize; negative for never.</summary>
    public float _TimeCollectReward { get; init; }

    /// <summary>The seconds from the prize to the next round; negative for never.</summary>
    public float _TimeNewRound { get; init; }

    /// <summary>The segment of the last result.</summary>
    public int id_result { get; private set; }

    public bool mIsPlaying { get; private set; }

    [MemberNotNullWhen(true, nameof(_Selector))]
    bool TurnsSelector => _RotateSelector && _Selector is not null;

    public void StartSpinning() => TryPlayingRound();

    public override void StartRound()
    {
        if (mIsPlaying)
            return;

        mRewards.ElementAtOrDefault(id_result)?.Execute2(this, parent: null);
        _OnStartSpinning?.Invoke();
        var (segment, angle) = RandomElement();
        Pay(segment);
        Run(DoPlay(segment, angle));
    }

    public void StopPlay() => mIsPlaying = false;

    /// <summary>Picks a segment by weight, and the angle at which the pointer stands in it.</summary>
    public (int Segment, float Angle) RandomElement()
    {
        var segment = RandomByWeight.Choose([.. mRewards.Select(reward => reward.Probability)]);
        var origin = _RotateSelector ? (_AnchorSelectorToCenter ? 180 : 0) + SelectorAngle : 0;
        var start = origin - SizeOf(mRewards[0]) / 2 + mRewards.Take(segment).Sum(SizeOf);
        var size = SizeOf(mRewards[segment]);
        var within = _CenterOnElement
            ? size / 2
            : (size - _Elements_Spread - mWheelMaxAngleForKnot) * Rng.Range(NearestLanding, FarthestLanding);
        return (segment, start + mWheelMaxAngleForKnot + within);
    }

    protected override void OnDisable() => StopPlay();

    IEnumerator<Wait> DoPlay(int segment, float angle)
    {
        mIsPlaying = true;
        var from = Dial.Wrapped(TurnsSelector ? -_Selector.Rotation : _Wheel.Rotation);
        var cycles = MathF.Ceiling(Rng.Range(_Rotation_MinCycles, _Rotation_MaxCycles));
        var seconds = Rng.Range(_Rotation_MinTime, _Rotation_MaxTime);
        var turn = new Turn(from, Dial.Wrapped(angle - from) + 360 * cycles, seconds, _SpeedUpTime);
        var (isRollingBack, knot) = (false, NoKnot);
        while (mIsPlaying)
        {
            var hasEnded = UpdateRotation(turn);
            if (hasEnded && !isRollingBack && _Selector is not null && mKnots.Count > 0)
                (turn, isRollingBack, hasEnded) = (RollBack(angle, _Selector), true, false);
            var isAtRest = UpdateSelector(ref knot, isRollingBack);
            foreach (var each in Segments)
                each.SpinningUpdate(_Wheel.Rotation);
            if (hasEnded || (isRollingBack && isAtRest))
                break;
            yield return Wait.Frame;
        }

        // A turn may end while the pointer still swings.
        if (StrikesKnots)
            _Selector.Rotation = Dial.Swing(-_Selector.Spot);
        mIsPlaying = false;
        _OnFinishSpinning?.Invoke(segment);
        if (_TimeCollectReward > 0)
            yield return Wait.Seconds(_TimeCollectReward);
        if (_TimeCollectReward >= 0)
        {
            mRewards[id_result = segment].Execute(this, parent: null);
            Run(LuckyReward(segment));
        }

        if (_TimeNewRound > 0)
            yield return Wait.Seconds(_TimeNewRound);
        if (_TimeNewRound >= 0)
            _Controller?.OnReadyForNextRound();
    }

    /// <summary>A pointer that leans on a peg pushes the wheel back.</summary>
    Turn RollBack(float from, Widget selector)
    {
        var lean = Math.Abs(Maths.TurnBetween(Dial.Swing(-selector.Spot), selector.Rotation));
        var share = mSelectorMaxAngle > 0 ? Maths.Clamp01(lean / mSelectorMaxAngle) : 0;
        return new Turn(from, -mWheelMaxAngleForKnot * share, RollBackSeconds, RollBackSpeedUp);
    }

    /// <returns>Whether the turn has ended.</returns>
    bool UpdateRotation(Turn turn)
    {
        var t = Maths.Clamp01((Time.Now - turn.StartTime) / turn.Seconds);
        var peak = turn.SpeedUpSeconds / turn.Seconds;
        var progress = t < peak
            ? peak * MathF.Pow(t / peak, _Friction)
            : peak + (1 - peak) * (1 - MathF.Pow(1 - (t - peak) / (1 - peak), _Friction));
        var hasEnded = Math.Abs(turn.Degrees * (1 - progress)) < SnapDegrees;
        var angle = turn.From + turn.Degrees * (hasEnded ? 1 : progress);
        if (!TurnsSelector)
            _Wheel.Rotation = angle;
        else if (_AnchorSelectorToCenter)
            _Selector.Rotation = -angle;
        else
            _Selector.Orbit(-angle);
        return hasEnded;
    }

    sealed record Turn(float From, float Degrees, float Seconds, float SpeedUpSeconds)
    {
        public float StartTime { get; } = Time.Now;
    }
}
