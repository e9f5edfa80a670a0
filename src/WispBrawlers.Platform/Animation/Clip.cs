namespace WispBrawlers.Platform.Animation;

/// <summary>How a clip travels into a key from the one before.</summary>
public enum KeyEase
{
    Smooth,
    Linear,

    /// <summary>Starts fast and settles: a strike.</summary>
    Out,

    /// <summary>Gathers speed: a fall.</summary>
    In,
}

/// <summary>A whole pose, one entry to a bone, at a time in a clip.</summary>
public sealed record ClipKey(float Time, BonePose[] Pose, KeyEase Ease = KeyEase.Smooth);

/// <summary>Key poses in time order. After the last it goes back to <paramref name="LoopFrom"/> seconds, or holds.</summary>
public sealed record Clip(string Name, ClipKey[] Keys, float? LoopFrom = null)
{
    public float Duration => Keys[^1].Time;

    public void Sample(float time, Span<BonePose> pose)
    {
        if (time > Duration && LoopFrom is { } start)
        {
            time = start + (time - start) % (Duration - start);
        }

        var next = 0;
        while (next < Keys.Length - 1 && Keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
        var t = time >= to.Time || next == 0 ? 1 : Eased((time - from.Time) / (to.Time - from.Time), to.Ease);
        for (var bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = BonePose.Lerp(from.Pose[bone], to.Pose[bone], t);
        }
    }

    static float Eased(float t, KeyEase ease) => ease switch
    {
        KeyEase.Smooth => t * t * (3 - 2 * t),
        KeyEase.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        KeyEase.In => t * t,
        _ => t,
    };
}
