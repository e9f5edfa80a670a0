namespace WispBrawlers.Platform.Tweens;

/// <summary>A point of a <see cref="Curve"/>. With no slope, the curve passes through it smoothly.</summary>
public readonly record struct CurveKey(float Time, float Value, float? Slope = null);

/// <summary>A smooth line through keys, level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    readonly List<CurveKey> keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Replaces a key at the same time.</summary>
    public void Add(CurveKey key)
    {
        keys.RemoveAll(other => other.Time == key.Time);
        keys.Insert(keys.Count(other => other.Time < key.Time), key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        var bend = t * rest * span * (rest * SlopeAt(next - 1) - t * SlopeAt(next));
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    float SlopeAt(int index)
    {
        var (before, after) = (keys[Math.Max(0, index - 1)], keys[Math.Min(keys.Count - 1, index + 1)]);
        return keys[index].Slope ?? (after.Value - before.Value) / (after.Time - before.Time);
    }
}
