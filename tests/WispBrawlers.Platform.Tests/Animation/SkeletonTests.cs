/*
 * Checks where clips, limb targets and anchors put a skeleton's bones, and how a skin is drawn on
 * them. The bone tests share the figure from Leg, whose foot reaches for the target bone. Key
 * moves that target alone, so the foot's place shows what the clip gave. The skin test needs no
 * skeleton and draws on Skia canvases directly.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Tests.Animation;

public sealed class SkeletonTests
{
    /// <summary>
    /// The foot's index in the bone list of Leg, which must change with that list's order.
    /// </summary>
    const int Foot = 3;

    /// <summary>A leg of 30 and 40 that hangs from the origin, and clips that move the foot's target.</summary>
    static SkeletonData Leg(params Clip[] clips) => new(
        [new("target", -1, default), new("thigh", -1, default), new("shin", 1, new(0, 30)), new("foot", 2, new(0, 40)) { Target = 0 }],
        clips.ToDictionary(clip => clip.Name),
        clips[0].Name,
        _ => new Skin([]));

    /// <summary>
    /// Gives one pose for each bone of Leg, in the same order.
    /// </summary>
    static ClipKey Key(float time, float x, float y) =>
        new(time, [BonePose.Rest with { Offset = new(x, y) }, BonePose.Rest, BonePose.Rest, BonePose.Rest], KeyEase.Linear);

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{actual}");

    /// <summary>
    /// Thigh and shin reach 30 + 40 = 70 at most, so a target 300 away leaves the foot at 70 on the
    /// line towards it.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, 50)]
    [InlineData(-30, 20, -30, 20)]
    [InlineData(300, 0, 70, 0)]
    public void A_limb_reaches_its_target_or_straightens_towards_it(float x, float y, float footX, float footY) =>
        AssertNear(new(footX, footY), new Skeleton(Leg(new Clip("pose", [Key(0, x, y)])), "").Bones[Foot].Position);

    [Fact]
    public void A_clip_loops_from_its_mark_and_fades_into_the_next()
    {
        var skeleton = new Skeleton(Leg(new("a", [Key(0, 0, 20), Key(1, 0, 40), Key(2, 0, 60)], LoopFrom: 1), new("b", [Key(0, 20, 50)])), "");

        // 2.5 is past the last key at 2, so it goes back by the loop's length of 1 to 1.5, halfway
        // between 40 and 60.
        skeleton.Advance(2.5f);
        AssertNear(new(0, 50), skeleton.Bones[Foot].Position);

        skeleton.Play("b", fade: 1);
        // A quarter of the fade moves x by a quarter of 20. The old clip is held as it was at
        // Play: had it run on to 1.75, its 55 would make y 53.75.
        skeleton.Advance(0.25f);
        AssertNear(new(5, 50), skeleton.Bones[Foot].Position);
    }

    [Fact]
    public void An_anchor_follows_its_bone_and_the_flip()
    {
        using var run = new HeadlessRun();
        var figure = Scene.Add(new Node()).Add(new SkeletonRenderer(Leg(new Clip("a", [Key(0, 0, 50), Key(0.5f, 40, 50)])), ""));
        var anchor = figure.AddAnchor("toe", "foot");

        run.Run(seconds: 1);
        // The foot's (40, 50) becomes a hundredth of that in the scene, with y turned over.
        AssertNear(new(0.4f, -0.5f), anchor.Position.XY());

        // The anchor must follow the flip without another tick.
        figure.FlipX = true;
        AssertNear(new(-0.4f, -0.5f), anchor.Position.XY());
    }

    [Fact]
    public void A_skin_is_drawn_in_one_go_with_its_parts_back_to_front()
    {
        using var run = new HeadlessRun();
        static PartPicture Square(SKColor colour) => new(SKRect.Create(-10, -10, 20, 20), canvas => canvas.DrawColor(colour));
        var skin = new Skin([new SkinPart(0, [Square(SKColors.Lime)]), new SkinPart(0, [Square(SKColors.Red)]) { At = new(10, 0) }]);
        PlacedBone[] bones = [PlacedBone.Origin];

        using var surface = SKSurface.Create(new SKImageInfo(60, 40));
        surface.Canvas.Translate(20, 20);
        skin.Draw(surface.Canvas, bones, time: 0, wind: default, Drawing.Tinted(Color.White));
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        // Lime covers x from 10 to 30 and red from 20 to 40, so the pixel at 25 shows that the
        // later part lies on top.
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(14, 20));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(25, 20));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(35, 20));

        // One mesh: software GL spends more on each draw than on a part's pixels.
        using var recorder = new SKPictureRecorder();
        skin.Draw(recorder.BeginRecording(SKRect.Create(60, 40)), bones, time: 0, wind: default, Drawing.Tinted(Color.White));
        using var picture = recorder.EndRecording();
        Assert.InRange(picture.ApproximateOperationCount, 1, 3);
    }
}
