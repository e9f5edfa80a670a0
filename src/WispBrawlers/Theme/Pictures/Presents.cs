using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Theme.Pictures;

/// <summary>Rewards that are still wrapped.</summary>
public static class Presents
{
    public static Sprite Egg => Art.Get("presents/egg");

    public static Sprite CardBack => Art.Get("presents/card-back");

    public static Sprite Closed(Color paper) =>
        Collage.Of($"present {paper}", () => [Inked("presents/box", paper), Inked("presents/lid", paper)]);

    /// <summary>With its lid lifting and light spilling out.</summary>
    public static Sprite Ready(Color paper) => Collage.Of($"ready present {paper}", () =>
        [Inked("presents/box", paper), Art.Get("presents/light"), new(Inked("presents/lid", paper), 0.92f, Y: -17)]);
}
