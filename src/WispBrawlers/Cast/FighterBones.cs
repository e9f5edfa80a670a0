namespace WispBrawlers.Cast;

/// <summary>
/// The one rig. The figure faces +x in three-quarter view: L is its leading, far side and R its rear, near side.
/// Whatever the build, the soles rest on the floor, and the legs reach for the "step" bones that the clips move.
/// </summary>
public static class FighterBones
{
    const float Sole = FighterSize.OriginToSole * SpriteRenderer.ArtPixelsPerUnit;
    const float AnkleHeight = 20;
    const float StandingLeg = 79;
    const float HipJoint = 8;
    const float HipSpread = 11;

    public static readonly Vector2 Fist = new(0, 18);

    public static Bone[] Of(Build build)
    {
        List<Bone> bones = [];
        int Find(string name) => bones.FindIndex(bone => bone.Name == name);
        Bone On(string parent, string name, float x, float y) => new(name, Find(parent), new Vector2(x, y) * build.StretchOf(parent));

        var ankle = Sole - AnkleHeight * build.Feet;

        // The poses are made for the usual hips; wider ones plant the feet as much farther apart.
        var usual = new Build();
        var straddle = HipSpread * (build.Width - usual.Width * build.Legs / usual.Legs);
        bones.Add(new Bone("root", -1, default));
        bones.Add(On("root", "hips", 0, ankle - StandingLeg * build.Legs - HipJoint) with { Travel = build.Legs });
        bones.Add(On("hips", "chest", 0, -8) with { KeepsAngle = true });
        bones.Add(On("chest", "head", 4, -68) with { KeepsAngle = true });
        bones.Add(On("head", "flame", 2, -59));
        foreach (var (side, sign) in new[] { ("L", 1), ("R", -1) })
        {
            bones.Add(On("chest", "arm" + side, 25 * sign, -54) with { KeepsAngle = true, Travel = build.Width });
            bones.Add(On("arm" + side, "fore" + side, 0, 36) with { KeepsAngle = true });
            bones.Add(On("fore" + side, "hand" + side, 0, 34));
            bones.Add(On("hand" + side, "grip" + side, Fist.X, Fist.Y) with { KeepsAngle = true });
            bones.Add(On("root", "step" + side, sign * straddle, ankle) with { Travel = build.Legs });
            bones.Add(On("hips", "thigh" + side, HipSpread * sign, HipJoint));
            bones.Add(On("thigh" + side, "shin" + side, 0, 44));
            bones.Add(On("shin" + side, "foot" + side, 0, 42) with { Target = Find("step" + side) });
        }
        return [.. bones];
    }
}
