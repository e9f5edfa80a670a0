using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Theme.Pictures;

/// <summary>Rewards that are still wrapped.</summary>
public static class Presents
{
    static readonly Tone[] Papers = [Tone.Green, Tone.Cyan, Tone.Magenta, Tone.Red, Tone.Ember];

    public static Sprite Egg => Art.Get("presents/egg");

    public static Sprite CardBack => Art.Get("presents/card-back");

    /// <summary>A wrapping for each place in a row of presents.</summary>
    public static Color Paper(int place) => Papers[place % Papers.Length].Base;

    public static Sprite Closed(Color paper) =>
        Collage.Of($"present {paper}", () => [Inked("presents/box", paper), Inked("presents/lid", paper)]);

    /// <summary>With its lid lifting and light spilling out.</summary>
    public static Sprite Ready(Color paper) => Collage.Of($"ready present {paper}", () =>
        [Inked("presents/box", paper), Art.Get("presents/light"), new(Inked("presents/lid", paper), 0.92f, Y: -17)]);
}
