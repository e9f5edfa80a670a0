using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>One posed figure: plays and blends clips, and draws in its art's units wherever the canvas puts it.</summary>
public sealed class Skeleton
{
    const float Stiffness = 110;
    const float Damping = 11;
    const float LongestSpringStep = 0.05f;

    readonly BonePose[] pose;
    readonly BonePose[] fadingFrom;
    readonly PlacedBone[] placed;
    Clip clip;
    bool repeats;
    float fadeSeconds;
    Vector2 windChange;
    Skin? skin;
    bool shown;

    public Skeleton(SkeletonData data, string skinName)
    {
        Data = data;
        SkinName = skinName;
        pose = new BonePose[data.Bones.Length];
        fadingFrom = new BonePose[pose.Length];
        placed = new PlacedBone[pose.Length];
        clip = data.Clips[data.DefaultClip];
        Advance(0);
    }

    public SkeletonData Data { get; }

    public string SkinName
    {
        get;
        set => (field, skin) = (value, null);
    }

    public Skin Skin => skin ??= Data.SkinNamed(SkinName);

    public string ClipName => clip.Name;

    /// <summary>Seconds since the clip began.</summary>
    public float ClipTime { get; private set; }

    public ReadOnlySpan<PlacedBone> Bones => placed;

    /// <summary>Seconds lived, which flames and cloth move by.</summary>
    public float Age { get; private set; }

    public Vector2 Wind { get; private set; }

    /// <summary>A clip that loops by itself always does; <paramref name="loop"/> repeats one that would hold its last pose.</summary>
    public void Play(string name, bool loop = false, float fade = 0)
    {
        clip = Data.Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"No clip is named '{name}'.", nameof(name));
        repeats = loop && clip.LoopFrom is null && clip.Duration > 0;
        fadeSeconds = fade;
        ClipTime = 0;
        pose.CopyTo(fadingFrom, 0);
        if (fade == 0)
            Advance(0);
    }

    /// <summary>Moves on by some seconds, while loose parts spring towards a wind that is at most 1 long.</summary>
    public void Advance(float seconds, Vector2 wind = default)
    {
        Age += seconds;
        ClipTime += seconds;
        clip.Sample(repeats ? ClipTime % clip.Duration : ClipTime, pose);
        if (ClipTime < fadeSeconds)
        {
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Lerp(fadingFrom[i], pose[i], ClipTime / fadeSeconds);
        }
        Data.Place(pose, placed);

        var step = Math.Min(seconds, LongestSpringStep);
        windChange += ((wind - Wind) * Stiffness - windChange * Damping) * step;
        Wind += windChange * step;
    }

    /// <summary>In a window a new figure appears once workers have baked it, so that it never holds up a frame.</summary>
    public void Draw(SKCanvas canvas, Color tint, Blend blend = Blend.Normal)
    {
        var matrix = canvas.TotalMatrix;
        shown = shown || Skin.IsReady(float.Hypot(matrix.ScaleX, matrix.SkewY));
        if (shown)
            Skin.Draw(canvas, placed, Age, Wind, Drawing.Tinted(tint, blend));
    }
}
