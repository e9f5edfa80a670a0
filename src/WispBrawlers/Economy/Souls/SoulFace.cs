namespace WispBrawlers.Economy.Souls;

/// <summary>A soul's name, picture and stars: the face of every cell and slot that shows one.</summary>
public sealed class SoulFace : Column
{
    readonly Label title;
    readonly Image picture;
    readonly StarRow stars;
    readonly Widget glow;
    readonly Image[] crowd;

    /// <param name="size">The picture's.</param>
    /// <param name="isCrowd">Shows two more souls behind it, for a pack.</param>
    public SoulFace(float size, bool isCrowd = false)
    {
        title = Kit.Heading("", Math.Clamp(MathF.Round(size * 0.19f), 19, 30));
        picture = Kit.Icon(null, size);
        stars = Kit.Stars(size: Math.Clamp(MathF.Round(size * 0.17f), 18, 26));
        glow = Kit.Glow(Color.White.WithAlpha(0.5f), size * 1.5f);
        crowd = isCrowd ? [Follower(size, side: -1), Follower(size, side: 1)] : [];
        AddRange(title, Kit.Stack([glow, .. crowd, picture.Bobbing(size * 0.025f, Rng.Cosmetic.Range(2f, 3f))]), stars);
    }

    public SoulFace Show(SoulsID tier)
    {
        SetTitle(tier);
        SetImageItem(FormSoulManager.arrSprItems[(int)tier]);
        SetStarActive(tier);
        return this;
    }

    /// <summary>Shows the tier's name, and lights the picture in its colour.</summary>
    public void SetTitle(SoulsID tier)
    {
        title.Say(tier.Title());
        glow.Tint = SoulPictures.ToneOf(tier).Light;
    }

    public void SetImageItem(Sprite sprite)
    {
        foreach (var image in crowd.Append(picture))
            image.Sprite = sprite;
    }

    /// <summary>The lowest tier has one star.</summary>
    public void SetStarActive(SoulsID tier) => stars.Count = tier.Number();

    /// <summary>Puts scenery, such as an altar, behind the picture.</summary>
    public SoulFace Before(Widget scenery) => this.With(_ => picture.ParentWidget!.AddChild(scenery).MoveToIndex(0));

    static Image Follower(float size, int side) => Kit.Icon(null, size * 0.58f)
        .Floating(Anchor.Bottom, x: side * size * 0.44f, y: size * 0.04f).Bobbing(3, period: 2.2f + 0.4f * side);
}
