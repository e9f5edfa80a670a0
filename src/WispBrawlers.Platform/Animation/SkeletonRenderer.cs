using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>Shows a skeleton in the world and carries anchor nodes along with its bones.</summary>
public sealed class SkeletonRenderer(SkeletonData data, string skinName) : Renderer, IClipPlayer
{
    const float UnitsPerArtPixel = 1 / SpriteRenderer.ArtPixelsPerUnit;

    /// <summary>The speed, in units a second, at which flames and cloth trail the most.</summary>
    const float FullWindSpeed = 7;

    readonly List<(Node Node, int Bone, Vector2 At)> anchors = [];
    Vector2? lastPosition;

    public Skeleton Skeleton { get; } = new(data, skinName);

    public float Speed { get; set; } = 1;

    /// <summary>Mirrors the figure, which faces +x, and its anchors.</summary>
    public bool FlipX
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MoveAnchors();
        }
    }

    /// <summary>Moves the figure and its anchors away from the node, in the node's units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A height in the world below which nothing of the figure shows.</summary>
    public float? Floor { get; set; }

    internal Matrix3x2 ArtToNode => new(FlipX ? -UnitsPerArtPixel : UnitsPerArtPixel, 0, 0, -UnitsPerArtPixel, Offset.X, Offset.Y);

    public void SetSkin(string name) => Skeleton.SkinName = name;

    public void Play(string clip, bool loop = false)
    {
        Skeleton.Play(clip, loop);
        MoveAnchors();
    }

    public void CrossFade(string clip, float seconds) => Skeleton.Play(clip, fade: seconds);

    /// <summary>A new child node that stays at a point of a bone, given in art pixels. It does not turn with the bone.</summary>
    public Node AddAnchor(string name, string bone, Vector2 at = default)
    {
        var anchor = Node.AddChild(new Node(name));
        anchors.Add((anchor, Skeleton.Data.BoneNamed(bone), at));
        MoveAnchors();
        return anchor;
    }

    protected internal override void Pose()
    {
        var seconds = Time.Delta * Speed;
        if (seconds <= 0)
            return;
        var position = Position.XY();
        var velocity = (position - (lastPosition ?? position)) / Time.Delta;
        lastPosition = position;
        var wind = new Vector2(FlipX ? velocity.X : -velocity.X, velocity.Y) / Math.Max(velocity.Length(), FullWindSpeed);
        Skeleton.Advance(seconds, wind);
        MoveAnchors();
    }

    protected override void OnRespawn() => Play(Skeleton.Data.DefaultClip);

    protected override void Draw(SKCanvas canvas)
    {
        if (Floor is { } floor)
            canvas.ClipRect(canvas.LocalClipBounds with { Top = Node.ToLocal(new Vector2(Position.X, floor)).Y });
        canvas.Transform(ArtToNode);
        Skeleton.Draw(canvas, Color, Blend);
    }

    void MoveAnchors()
    {
        var toNode = ArtToNode;
        foreach (var (node, bone, at) in anchors)
            node.LocalPosition = new Vector3(Vector2.Transform(Skeleton.Bones[bone].PointAt(at), toNode), 0);
    }
}
