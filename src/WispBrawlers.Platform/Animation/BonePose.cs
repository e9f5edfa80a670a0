namespace WispBrawlers.Platform.Animation;

/// <summary>What a key says of one bone. <paramref name="Frame"/> picks among the pictures of the parts on it.</summary>
public readonly record struct BonePose(float Angle, Vector2 Offset, float Scale, int Frame)
{
    public static readonly BonePose Rest = new(0, Vector2.Zero, 1, 0);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        from.Angle + (to.Angle - from.Angle) * t,
        from.Offset + (to.Offset - from.Offset) * t,
        from.Scale + (to.Scale - from.Scale) * t,
        t < 0.5f ? from.Frame : to.Frame);
}
