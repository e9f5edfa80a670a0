/*
 * Keeps a ring of pose snapshots and redraws them, ever fainter, where the source skeleton was.
 * LateUpdate ages the ghosts and, while the trail is on, refills the oldest slot once per
 * interval; Draw paints those with life left. Only bones and matrix are frozen: skin, age, wind
 * and tint are read live.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>Afterimages: while it is on, a skeleton leaves fading copies of itself where it has been.</summary>
public sealed class GhostTrail(SkeletonRenderer source) : Renderer
{
    const int Count = 3;
    const float Interval = 0.07f;
    const float Life = Count * Interval;

    sealed class Ghost(int bones)
    {
        public readonly PlacedBone[] Bones = new PlacedBone[bones];
        public Matrix3x2 ArtToWorld;
        public float LifeLeft;
    }

    readonly Ghost[] ghosts = [.. Enumerable.Range(0, Count).Select(_ => new Ghost(source.Skeleton.Bones.Length))];
    int next;
    float untilNext;

    public bool trailEnabled;

    protected override bool DrawsInWorldSpace => true;

    protected internal override void LateUpdate()
    {
        var seconds = Time.Delta;
        foreach (var ghost in ghosts)
            ghost.LifeLeft -= seconds;
        // Runs on below zero while the trail is off, so switching it on after a pause leaves a
        // ghost at once.
        untilNext -= seconds;
        if (!trailEnabled || untilNext > 0)
            return;

        var newest = ghosts[next];
        // Copied, because the skeleton's Advance overwrites its bones in place.
        source.Skeleton.Bones.CopyTo(newest.Bones);
        newest.ArtToWorld = source.ArtToNode * source.Node.WorldMatrix;
        newest.LifeLeft = Life;
        next = (next + 1) % Count;
        untilNext = Interval;
    }

    protected override void OnDisable()
    {
        foreach (var ghost in ghosts)
            ghost.LifeLeft = 0;
    }

    protected override void Draw(SKCanvas canvas)
    {
        var skeleton = source.Skeleton;
        // World y points up, so Top is the lowest height shown.
        if (source.Floor is { } floor)
            canvas.ClipRect(canvas.LocalClipBounds with { Top = floor });
        var world = canvas.TotalMatrix;
        foreach (var ghost in ghosts)
        {
            if (ghost.LifeLeft <= 0)
                continue;
            canvas.Transform(ghost.ArtToWorld);
            // With 0.07 of 0.21 seconds left, a third of the alpha remains.
            var paint = Drawing.Tinted(Color.WithAlpha(Alpha * source.Alpha * ghost.LifeLeft / Life), Blend);
            skeleton.Skin.Draw(canvas, ghost.Bones, skeleton.Age, skeleton.Wind, paint);
            canvas.SetMatrix(world);
        }
    }
}
