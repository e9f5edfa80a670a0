namespace WispBrawlers.Platform.Animation;

/// <summary>What the skeletons of one kind share. A skin is asked for only when it is drawn, so a run without pictures reads no art.</summary>
public sealed record SkeletonData(Bone[] Bones, IReadOnlyDictionary<string, Clip> Clips, string DefaultClip, Func<string, Skin> SkinNamed)
{
    public int BoneNamed(string name) => Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"No bone is named '{name}'.", nameof(name));

    /// <summary>Works out where each bone is in a pose.</summary>
    public void Place(ReadOnlySpan<BonePose> pose, Span<PlacedBone> placed)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = Bones[i];
            ref readonly var key = ref pose[i];
            var parent = bone.Parent < 0 ? PlacedBone.Origin : placed[bone.Parent];
            var angle = bone.KeepsAngle ? key.Angle : parent.Angle + key.Angle;
            var axis = angle == parent.Angle ? parent.Axis : PlacedBone.AxisAt(angle);
            placed[i] = new PlacedBone(parent.PointAt(bone.Rest + key.Offset * bone.Travel), angle, axis, key.Scale, key.Frame);
            if (bone.Target is { } target)
                Reach(i, placed[target], placed);
        }
    }

    /// <summary>A target out of reach straightens the limb towards it: the joints never part.</summary>
    void Reach(int end, PlacedBone target, Span<PlacedBone> placed)
    {
        var lower = Bones[end].Parent;
        var upper = Bones[lower].Parent;
        var (a, b) = (Bones[lower].Rest.Y, Bones[end].Rest.Y);
        var span = target.Position - placed[upper].Position;
        var length = Math.Clamp(span.Length(), Math.Abs(a - b) + 0.01f, a + b);
        var aim = float.RadiansToDegrees(MathF.Atan2(-span.X, span.Y));

        placed[upper] = placed[upper].TurnedTo(aim - CornerOpposite(b, a, length));
        placed[lower] = placed[lower].TurnedTo(aim + CornerOpposite(a, b, length)) with { Position = placed[upper].PointAt(Bones[lower].Rest) };
        placed[end] = target with { Position = placed[lower].PointAt(Bones[end].Rest) };
    }

    static float CornerOpposite(float side, float a, float b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)));
}
