namespace WispBrawlers.Platform.Animation;

/// <summary>A picture on a bone, and the motion that it adds of its own.</summary>
public sealed record SkinPart(int Bone, PartPicture[] Frames)
{
    const float IdleSway = 0.12f;
    const float SwayRate = 2.4f;

    /// <summary>Where the picture's pivot is on the bone.</summary>
    public Vector2 At { get; init; }

    /// <summary>It turns only part of the way from another bone to its own, as a shoulder plate does.</summary>
    public (int Bone, float Share)? Between { get; init; }

    /// <summary>It ignores the bone's angle, as a hanging or floating thing does.</summary>
    public bool Upright { get; init; }

    /// <summary>Degrees that it trails in a full wind.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; init; }

    internal PartPicture PictureOn(ReadOnlySpan<PlacedBone> bones) => Frames[Math.Min(bones[Bone].Frame, Frames.Length - 1)];

    internal Matrix3x2 Placement(ReadOnlySpan<PlacedBone> bones, float time, Vector2 wind)
    {
        ref readonly var bone = ref bones[Bone];
        var angle = Upright ? 0 : bone.Angle;
        if (Between is var (other, share))
            angle = bones[other].Angle + (angle - bones[other].Angle) * share;

        // Parts at different places swing out of step.
        var swing = MathF.Sin(time * SwayRate + At.X + At.Y);
        var pointing = Upright ? Frames[0].Direction : bone.Turn(Frames[0].Direction);
        angle += Spin * time + Sway * (pointing.X * wind.Y - pointing.Y * wind.X + IdleSway * swing);

        var axis = PlacedBone.AxisAt(angle) * bone.Scale;
        var pivot = bone.PointAt(At);
        return new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, pivot.X, pivot.Y + Bob * swing);
    }
}
