/*
 * Checks that neighbouring body parts overlap at their joints in every clip of every hero. Gaps
 * plays the clips frame by frame, and for each joint asks Ink whether the part and its parent
 * share solid pixels near the pivot. Ink paints each part once into a bitmap, so the frames cost
 * only lookups. A second test pulls an arm away to prove that Touches can fail.
 */
using SkiaSharp;

namespace WispBrawlers.Tests.Cast;

public sealed class JointTests
{
    const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// These are the 14 bones checked against their parents. The hips are missing because they
    /// serve only as a parent, and Gaps adds them when it draws the inks.
    /// </summary>
    static readonly string[] Jointed =
        ["chest", "head", .. from limb in new[] { "arm", "fore", "hand", "thigh", "shin", "foot" } from side in "LR" select limb + side];

    [Fact]
    public void No_limb_comes_apart_in_any_frame_of_any_clip_on_any_hero() =>
        Assert.Empty(HeroModel.All.AsParallel().SelectMany(Gaps).ToList());

    [Fact]
    public void An_arm_pulled_off_its_shoulder_counts_as_apart()
    {
        var skeleton = HeroModel.Of(0).NewSkeleton();
        var (arm, chest) = (skeleton.Data.BoneNamed("armL"), skeleton.Data.BoneNamed("chest"));
        // A shift of 30 is nearly twice JointRadius, enough to part the arm from the chest.
        var pulled = skeleton.Bones[arm] with { Position = skeleton.Bones[arm].Position + new Vector2(30, 0) };

        Assert.False(InkOn(skeleton, arm)[0].Touches(pulled, InkOn(skeleton, chest)[0], skeleton.Bones[chest]));
    }

    static IEnumerable<string> Gaps(HeroModel model)
    {
        var skeleton = model.NewSkeleton();
        var inks = Jointed.Append("hips").Select(skeleton.Data.BoneNamed).ToDictionary(bone => bone, bone => InkOn(skeleton, bone));
        int[] joints = [.. Jointed.Select(skeleton.Data.BoneNamed)];
        // A frame number past the part's last picture falls back to that last picture.
        Ink Shown(int bone) => inks[bone][Math.Min(skeleton.Bones[bone].Frame, inks[bone].Length - 1)];
        // A set, so a gap that lasts for many frames of a clip is reported once.
        HashSet<string> gaps = [];
        foreach (var clip in FighterClips.All.Values)
        {
            // Runs up to a frame beyond the clip's length, so the closing pose is checked too.
            for (skeleton.Play(clip.Name); skeleton.ClipTime < clip.Duration + FrameSeconds; skeleton.Advance(FrameSeconds))
            {
                foreach (var joint in joints)
                {
                    var (name, parent, _) = skeleton.Data.Bones[joint];
                    if (!Shown(joint).Touches(skeleton.Bones[joint], Shown(parent), skeleton.Bones[parent]))
                        gaps.Add($"{model.Group} {model.Skin}: {name} in {clip.Name}");
                }
            }
        }
        return gaps;
    }

    /// <summary>The body's own part in each of its frames: a cape or a shoulder plate that hides a gap does not close it.</summary>
    static Ink[] InkOn(Skeleton skeleton, int bone) =>
        [.. skeleton.Skin.Parts.Single(part => part.Bone == bone && part.At == default && part.Between is null).Frames.Select(frame => new Ink(frame))];

    /// <summary>The solid pixels of a part's picture.</summary>
    sealed class Ink
    {
        /// <summary>
        /// The least alpha, out of 255, that counts as solid, so the soft edge of a shape cannot
        /// close a gap.
        /// </summary>
        const byte Solid = 240;

        /// <summary>Two parts must overlap within this many art pixels of the joint between them.</summary>
        const int JointRadius = 16;

        /// <summary>
        /// Sorted from the pivot outwards, so the search in Touches stops early when the parts
        /// overlap close to the joint.
        /// </summary>
        static readonly Vector2[] AroundJoint =
        [
            .. from x in Enumerable.Range(-JointRadius, 2 * JointRadius + 1)
               from y in Enumerable.Range(-JointRadius, 2 * JointRadius + 1)
               let point = new Vector2(x, y)
               where point.Length() <= JointRadius
               orderby point.Length()
               select point,
        ];

        /// <summary>
        /// The picture's bounds in whole pixels, measured from the pivot at (0, 0), so Left and Top
        /// can be negative.
        /// </summary>
        readonly SKRectI box;
        readonly byte[] pixels;
        readonly Vector2[] nearPivot;

        public Ink(PartPicture picture)
        {
            box = SKRectI.Ceiling(picture.Bounds, outwards: true);
            using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // Moves the box's corner to the bitmap's origin: with Left at -13, the drawing shifts
            // 13 to the right.
            canvas.Translate(-box.Left, -box.Top);
            picture.Paint(canvas);
            pixels = bitmap.Bytes;
            // Has to come last, because Covers reads both box and pixels.
            nearPivot = Array.FindAll(AroundJoint, Covers);
        }

        public bool Touches(PlacedBone bone, Ink parent, PlacedBone parentBone)
        {
            // The way back into the parent's picture: flipping the sign of Axis.Y reverses the
            // turn, and the division undoes the scale. A parent turned by 90 degrees at scale 2
            // has the axis (0, 1), which becomes (0, -0.5).
            var toParent = parentBone with { Axis = new Vector2(parentBone.Axis.X, -parentBone.Axis.Y) / parentBone.Scale };
            // Each solid point near the pivot is scaled, placed by its own bone, and carried into
            // the parent's picture. One that lands on solid ink there is enough.
            return nearPivot.Any(point => parent.Covers(toParent.Turn(bone.PointAt(point * bone.Scale) - parentBone.Position)));
        }

        bool Covers(Vector2 point)
        {
            // Floor and not a bare cast, which would round -0.5 to 0 and so read the wrong pixel
            // left of or above the pivot.
            var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
            // The box is tested first, so the index stays within the array. Each pixel has four
            // bytes with alpha last: for a box at (-10, -5) and 20 wide, the point (-9, -4) reads
            // byte (1 * 20 + 1) * 4 + 3 = 87.
            return box.Contains(x, y) && pixels[((y - box.Top) * box.Width + x - box.Left) * 4 + 3] >= Solid;
        }
    }
}
