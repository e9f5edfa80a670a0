using System.Collections.Concurrent;
using SkiaSharp;
using WispBrawlers.Cast.Inking;

namespace WispBrawlers.Cast;

/// <summary>A hero, large and moving, for any screen. It stands at the bottom of the widget and stays within it.</summary>
public sealed class HeroFigure : Widget
{
    const float Fade = 0.15f;

    /// <summary>How far a hovering hero rises off its stand, in art pixels.</summary>
    const float HoverLift = 24;

    /// <summary>In art pixels. A taller or wider hero is drawn smaller.</summary>
    static readonly Vector2 Room = new(300, 350);

    /// <summary>The origin's height above the widget's bottom edge, which leaves room for the stand.</summary>
    const float OriginHeight = 135;

    /// <summary>How much of a part's picture is only room for its glow.</summary>
    const float BlankMargin = 8;

    static readonly SKRect StandArea = SKRect.Create(-170, -235, 340, 385);

    /// <summary>
    /// By hero and colours. Putting a skin together and playing its victory through took a hero's first frame a
    /// millisecond or more, so a worker does it and the hero comes a frame or so later.
    /// </summary>
    static readonly ConcurrentDictionary<(int Hero, bool Alternate), Prepared<SKRect>> reaches = new();

    /// <summary>By attachment number, from 1.</summary>
    static readonly string[] Stands = ["stands/pool", "stands/embers", "stands/runes", "stands/rays"];

    Skeleton? skeleton;
    Sprite? stand;
    float lift;
    bool alternate;

    /// <summary>Null while no hero is shown.</summary>
    public int? HeroId { get; private set; }

    public string? ClipName => skeleton?.ClipName;

    /// <summary>The skin worn, in its own colours or in its alternate ones.</summary>
    public string? SkinName => skeleton?.SkinName;

    /// <summary>Faces left, as the hero on the right of a screen does.</summary>
    public bool FlipX { get; set; }

    /// <summary>Draws it all black, as for a hero that is only announced.</summary>
    public bool Silhouette { get; set; }

    float WantedLift => ClipName is FighterClips.Hover or FighterClips.Regal ? HoverLift : 0;

    /// <summary>Shows a hero in its stance, or nothing for an id that is no hero's.</summary>
    /// <param name="heroId">Whom to show.</param>
    /// <param name="attachment">What the hero stands on, as <see cref="Attachments"/> gives it; 0 for nothing.</param>
    /// <param name="pose">The looping clip to begin with.</param>
    /// <param name="alternate">In the skin's alternate colours, as the opponent against its double.</param>
    public HeroFigure Show(int heroId, int attachment = 0, HeroPose pose = HeroPose.Default, bool alternate = false)
    {
        if (!HeroModel.IsHero(heroId))
        {
            Clear();
            return this;
        }

        (HeroId, this.alternate) = (heroId, alternate);
        skeleton = HeroModel.Of(heroId).NewSkeleton(alternate);
        if (pose != HeroPose.Default)
            skeleton.Play(pose == HeroPose.Hover ? FighterClips.Hover : FighterClips.Regal);
        lift = WantedLift;
        var flame = SkinPalette.FlameOf(HeroTable.Heroes[heroId].kiColor);
        stand = attachment > 0 ? Art.Get(Stands[attachment - 1], ("#ff00ff", Color.Mix(flame.Body, flame.Heart, 0.3f))) : null;

        // Like the figure, the stand comes once a worker has baked it, rather than hold up a frame.
        stand?.MayAppearLate = true;
        return this;
    }

    public void Clear() => (HeroId, skeleton, stand) = (null, null, null);

    public void Play(string clip, bool loop = false) => skeleton?.Play(clip, loop, Fade);

    /// <summary>
    /// How far crest, cape and weapon reach from the origin, standing or cheering, in art pixels. The skin in the other
    /// colours is put together too.
    /// </summary>
    static SKRect ReachOf(int heroId, bool alternate)
    {
        if (alternate)
            _ = HeroModel.Of(heroId).NewSkeleton(alternate).Skin;
        var model = HeroModel.Of(heroId).NewSkeleton();
        var standing = model.Skin.Bounds(model.Bones);
        model.Play(FighterClips.Victory);
        model.Advance(FighterClips.All[FighterClips.Victory].Duration);
        return SKRect.Inflate(SKRect.Union(standing, model.Skin.Bounds(model.Bones)), -BlankMargin, -BlankMargin);
    }

    protected override Vector2 MeasureContent(Vector2 available) => Room;

    protected override void Step(float seconds)
    {
        skeleton?.Advance(seconds);
        lift = Maths.Mix(lift, WantedLift, 2 * seconds / Fade);
    }

    protected override void Draw(Painter painter)
    {
        if (skeleton is null || Extent.X <= 0 || Extent.Y <= 0)
            return;
        var reach = reaches.GetOrAdd((HeroId!.Value, alternate), static key => new(() => ReachOf(key.Hero, key.Alternate)));
        if (!reach.TryGet(out var box))
            return;
        var room = Vector2.Max(Room, new Vector2(box.Width, OriginHeight - box.Top));
        var scale = Math.Min(Extent.X / room.X, Extent.Y / room.Y);
        var canvas = painter.Canvas;
        canvas.Translate(Extent.X / 2, Extent.Y - OriginHeight * scale);
        canvas.Scale(FlipX ? -scale : scale, scale);

        // A hero whose weapon would stick out at one side steps toward the other.
        var side = Extent.X / 2 / scale;
        canvas.Translate(Math.Max(0, -side - box.Left) - Math.Max(0, box.Right - side), 0);
        if (!Silhouette)
            stand?.Draw(canvas, StandArea, painter.Shade(Color.White.WithAlpha(0.85f + 0.15f * MathF.Sin(2 * skeleton.Age))));
        canvas.DrawOval(0, FighterSize.OriginToSole * SpriteRenderer.ArtPixelsPerUnit, 92, 12, painter.Brush(SkinPalette.Ink.WithAlpha(0.4f)));
        canvas.Translate(0, -lift);
        skeleton.Draw(canvas, painter.Shade(Silhouette ? Color.Black : Color.White));
    }
}
