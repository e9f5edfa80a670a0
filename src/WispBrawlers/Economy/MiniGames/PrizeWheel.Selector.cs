/*
 * Swings the wheel's pointer as the pegs knock against it. Laying out the wheel places the
 * pointer, then the pegs, then measures how far one can push the other, which the choice of
 * landing angle and the roll-back use. During a spin, UpdateSelector runs once a frame after the
 * turn: a touching peg sets the pointer's angle, otherwise the pointer springs back from the angle
 * and time of the last contact. The spin loop keeps the current peg's index between frames.
 */
using System.Diagnostics.CodeAnalysis;

namespace WispBrawlers.Economy.MiniGames;

// The pointer, which the pegs push aside and which springs back.
public sealed partial class PrizeWheel
{
    const int NoKnot = -1;
    /// <summary>
    /// A spring of ordinary length that began here is long over, so a pointer not yet struck counts
    /// as at rest.
    /// </summary>
    const float LongAgo = -1000;
    /// <summary>
    /// Replaces a duration of zero or less, by which the elapsed time can't be divided.
    /// </summary>
    const float ShortestSpring = 0.01f;
    const float DefaultPeriod = 0.3f;

    float mSelectorElasticStartTime;
    float mSelectorElasticStartAngle;

    public event GameEventAudioClip? _PlayKnotSound;

    /// <summary>Its rectangle is what the pegs strike; it hangs from its pivot.</summary>
    public Widget? _Selector { get; init; }

    public eSelectorDirection _SelectorDirection { get; init; }

    /// <summary>The pointer turns about the wheel's centre instead of standing at the rim.</summary>
    public bool _AnchorSelectorToCenter { get; init; }

    public float _SelectorElasticDuration { get; init; } = 1;

    public float _SelectorElasticAmplitud { get; init; }

    public float _SelectorElasticPeriod { get; init; }

    public AudioClip[] _Sounds_KnotCollision { get; init; } = [];

    public float _Sound_KnotCollision_MinVolume { get; init; } = 0.2f;

    public float _Sound_KnotCollision_MaxVolume { get; init; } = 1;

    /// <summary>The pointer's widest swing.</summary>
    public float mSelectorMaxAngle { get; private set; }

    /// <summary>How far the wheel turns while one peg pushes the pointer.</summary>
    public float mWheelMaxAngleForKnot { get; private set; }

    /// <summary>The pointer's place, in degrees clockwise from the top.</summary>
    public float SelectorAngle => (int)_SelectorDirection * 90;

    [MemberNotNullWhen(true, nameof(_Selector))]
    bool StrikesKnots => _Selector is not null && mKnots.Count > 0 && !_AnchorSelectorToCenter;

    float SelectorLength => (_Selector!.Height ?? 0) * (1 - _Selector.Pivot.Y);

    float SelectorHalfWidth => (_Selector!.Width ?? 0) * (1 - _Selector.Pivot.X);

    /// <summary>Springs from one angle to another, the short way round, as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float GetElasticOut(float t, float from, float to, float amplitude, float period)
    {
        // The ends are exact, since the fading swing would still be about a thousandth (2^-10) off
        // at t = 1.
        if (t is <= 0 or >= 1)
            return t <= 0 ? from : to;

        var change = Maths.TurnBetween(from, to);
        period = period == 0 ? DefaultPeriod : period;
        var isWide = amplitude != 0 && amplitude >= Math.Abs(change);
        // The shift makes the curve begin at the starting angle: for a change of 30, amplitude 60
        // and period 0.3 it is 0.025, and 60 * sin(-30°) = -30 cancels the change. An amplitude
        // below the change gives way to the change itself, with a quarter period.
        var shift = isWide ? period / MathF.Tau * MathF.Asin(change / amplitude) : period / 4;
        return from + change + (isWide ? amplitude : change) * MathF.Pow(2, -10 * t) * MathF.Sin((t - shift) * MathF.Tau / period);
    }

    /// <summary>
    /// Reads the spots of the pointer and the pegs, so both must be placed first. The angles stay 0
    /// when nothing can strike, and the wheel then doesn't roll back.
    /// </summary>
    public void GetSelectorAngles()
    {
        (mSelectorMaxAngle, mWheelMaxAngleForKnot) = (0, 0);
        if (!StrikesKnots || _Selector.Spot == Vector2.Zero)
            return;

        // Where the circle of the pointer's tip meets the circle of the pegs.
        var (pivot, pegs, length) = (_Selector.Spot.Length(), mKnots[0].Spot.Length(), SelectorLength);
        // With the pivot at 200, the pegs at 180 and a length of 50, y is 174.75 and x about 43.2.
        // Abs keeps the root real when the circles don't meet.
        var y = (pivot * pivot + pegs * pegs - length * length) / (2 * pivot);
        var x = MathF.Sqrt(Math.Abs(pegs * pegs - y * y));
        var clearance = RadiusOf(mKnots[0]) + SelectorHalfWidth;
        mSelectorMaxAngle = Dial.Swing(new Vector2(x, y - pivot)) + float.RadiansToDegrees(MathF.Atan(clearance / length));
        mWheelMaxAngleForKnot = float.RadiansToDegrees(MathF.Atan((clearance + x) / pegs));
    }

    /// <summary>
    /// Half the diagonal, so a peg of 30 by 40 counts as a circle of radius 25.
    /// </summary>
    static float RadiusOf(Widget knot) => new Vector2(knot.Width ?? 0, knot.Height ?? 0).Length() / 2;

    void PlaceSelector()
    {
        if (_Selector is null)
            return;

        _Selector.Rotation = (_AnchorSelectorToCenter ? 180 : 0) - SelectorAngle;
        if (_AnchorSelectorToCenter)
            _Selector.Spot = Vector2.Zero;
        else
            _Selector.Orbit(-SelectorAngle);
        (mSelectorElasticStartTime, mSelectorElasticStartAngle) = (LongAgo, Dial.Wrapped(_Selector.Rotation));
    }

    /// <returns>Whether the pointer is at rest.</returns>
    bool UpdateSelector(ref int currentKnot, bool isRollingBack)
    {
        if (!StrikesKnots)
            return true;

        var pivot = _Selector.Spot;
        var touching = mKnots.FindIndex(TouchesSelector);
        // In a roll-back the peg that was touching at the turn's end stays current; another one
        // neither clacks nor pushes.
        if (!isRollingBack)
        {
            if (touching != NoKnot && touching != currentKnot)
                Clack();
            currentKnot = touching;
        }

        if (touching != NoKnot && touching == currentKnot)
        {
            var reach = SpotOf(mKnots[touching]) - pivot;
            var tip = reach + Dial.Across(reach) * (SelectorHalfWidth + RadiusOf(mKnots[touching]));
            // Stored anew on each frame of contact, so that the spring starts where and when the
            // peg lets go.
            _Selector.Rotation = mSelectorElasticStartAngle = Dial.Swing(tip);
            mSelectorElasticStartTime = Time.Now;
            return false;
        }

        var t = (Time.Now - mSelectorElasticStartTime) / (_SelectorElasticDuration > 0 ? _SelectorElasticDuration : ShortestSpring);
        _Selector.Rotation =
            GetElasticOut(t, mSelectorElasticStartAngle, Dial.Swing(-pivot), _SelectorElasticAmplitud, _SelectorElasticPeriod);
        return t >= 1;
    }

    Vector2 SpotOf(Widget knot) => Dial.Turned(knot.Spot, _Wheel.Rotation);

    bool TouchesSelector(Widget knot)
    {
        var (pivot, spot, radius) = (_Selector!.Spot, SpotOf(knot), RadiusOf(knot));
        return Vector2.Dot(pivot, Dial.Across(spot)) > -(SelectorHalfWidth + radius)
            && Vector2.Distance(pivot, spot) <= SelectorLength + radius;
    }

    void Clack()
    {
        if (VariableSystem.isSound && _Sounds_KnotCollision.Length > 0)
        {
            var volume = Rng.Cosmetic.Range(_Sound_KnotCollision_MinVolume, _Sound_KnotCollision_MaxVolume);
            _PlayKnotSound?.Invoke(Rng.Cosmetic.Pick(_Sounds_KnotCollision), volume);
        }
    }
}
