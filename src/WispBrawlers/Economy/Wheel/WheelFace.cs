/*
 * Lays out the prize wheel from a list of prizes and wires it to a PrizeWheel, which is given the
 * disc, segments, pegs and pointer to work with. Segments, separators and pegs share one disc,
 * while the rim, bulbs, hub and pointer are its siblings. Each segment carries a
 * PrizeWheel_Reward, whose events come back here to size and paint the wedge, to make the prize
 * throb on a win and to calm it again. Step only blinks the bulbs, at a pace that depends on
 * whether the wheel is playing.
 */
using WispBrawlers.Economy.MiniGames;

namespace WispBrawlers.Economy.Wheel;

/// <summary>The wheel as it stands on the screen: disc, rim of bulbs, pegs and pointer.</summary>
public sealed class WheelFace : Widget
{
    const float Radius = 246;
    const float RimSize = 580;
    const float PegRadius = 234;
    const float PointerRadius = 282;
    const float PrizeRadius = 168;

    /// <summary>The turn from the lit bulbs to the dark ones between them.</summary>
    const float BulbDegrees = 12;

    const float IdleBlinkSeconds = 0.6f;
    const float SpinningBlinkSeconds = 0.12f;

    static readonly Tone[] CoinTones = [Tone.Violet, Tone.Cyan];
    /// <summary>
    /// Must run from the highest threshold down to 0, because PileOf takes the first one that the
    /// coins reach: 6000 misses 10,000, reaches 5000 and gives a Chest. The first threshold also
    /// decides which coin segments get the Ember tone.
    /// </summary>
    static readonly (int From, PileSize Pile)[] Piles =
        [(10_000, PileSize.Hoard), (5000, PileSize.Chest), (2000, PileSize.Sack), (750, PileSize.Heap), (0, PileSize.Few)];

    readonly Image bulbs = Part("bulbs", RimSize, RimSize);

    public WheelFace(IReadOnlyList<WheelPrize> prizes)
    {
        // Made before the segments, because Segment adds each separator to it while the list is
        // being built.
        var separators = Kit.Stack();
        var segments = Kit.Stack([.. prizes.Select((prize, index) => Segment(prize, index, separators))]);
        var pegs = Kit.Stack([.. prizes.Select(_ => Above(PegRadius, Part("peg", 17, 17)))]);
        var disc = Kit.Stack(segments, separators, pegs);

        // The pegs strike a narrow blade inside the pointer's picture.
        var pointer = Above(PointerRadius, Kit.Stack(Part("pointer", 68, 120)).Sized(8, 112));
        Wheel = new PrizeWheel
        {
            _Rewards = segments,
            _Wheel = disc,
            _Knots = pegs,
            _Selector = pointer,
            _Elements_EqualDistribution = true,
            _SelectorElasticDuration = 0.6f,
            _Sounds_KnotCollision = Sfx.Clips("reward/wheel-1", "reward/wheel-2", "reward/wheel-3"),
            _Sound_KnotCollision_MinVolume = 0.5f,
            _Rotation_MinTime = 4,
            _Rotation_MaxTime = 5,
            _Friction = 3,
            _TimeCollectReward = 0.3f,
        };
        Wheel._PlayKnotSound += Sfx.Play;
        this.Sized(RimSize, RimSize).Holding(
            Kit.Rays(Palette.Gold.WithAlpha(0.55f), 900),
            Part("stand", 440, 150).Floating(Anchor.Bottom, y: -34),
            disc,
            Part("rim", RimSize, RimSize),
            bulbs,
            Kit.Stack(Part("hub", 120, 120), Kit.Icon(SoulPictures.Of(SoulsID.Soul9), 62)),
            pointer);
    }

    public PrizeWheel Wheel { get; }

    public static Sprite PileOf(int coins) => Treasure.Coins(Piles.First(step => coins >= step.From).Pile);

    /// <summary>
    /// The whole number of blinks so far, modulo 2, switches the ring between 0 and 12 degrees.
    /// When idle, 0.7 s gives blink 1 and 12 degrees, and 1.5 s gives blink 2 and 0 degrees.
    /// </summary>
    protected override void Step(float seconds) =>
        bulbs.Rotation = (int)(Time.RealNow / (Wheel.mIsPlaying ? SpinningBlinkSeconds : IdleBlinkSeconds)) % 2 * BulbDegrees;

    static Image Part(string name, float width, float height) =>
        new Image(Art.Get($"wheel/{name}")) { Floats = true }.Sized(width, height);

    static T Above<T>(float distance, T widget) where T : Widget =>
        widget.With(it => (it.Floats, it.Spot) = (true, Dial.Up * distance));

    static Widget Segment(WheelPrize prize, int index, Widget separators)
    {
        // A hero's tone wins over the coin tones, however large its substitute payment is.
        var tone = prize.gift is not null ? Tone.Magenta
            : prize.coins >= Piles[0].From ? Tone.Ember
            : CoinTones[index % CoinTones.Length];
        // Raised by half its height, so that the bottom edge, where Wedge has its point, lies on
        // the hub. It has no size or face until the fill event below.
        var wedge = Above(Radius / 2, new Widget());
        var content = Above(PrizeRadius, prize.Hero is { } hero
            ? Kit.Column(Kit.Icon(Portraits.Round(hero), 90), Kit.Icon(RankBadges.Of(HeroTable.Heroes[hero].rank), 48)).Spaced(-16)
            : Kit.Column(Kit.Heading(prize.coins, 30), Kit.Icon(PileOf(prize.coins), 76)).Spaced(0)).Sized(124, 130);
        var line = Above(Radius / 2, new Widget().Sized(7, Radius)
            .On(new Plate(Tone.Gold.Light, Tone.Gold.Base, PlateShape.Square) { Edge = 2 }));
        var reward = new PrizeWheel_Reward(prize)
        {
            Probability = prize.weight,
            _Content = content,
            _Separator = separators.AddChild(Kit.Stack(line).Hidden()),
        };
        reward._OnBackgroundSetFillAmount += share =>
        {
            // The width is the chord of the wedge's angle. With eight equal segments the share is
            // 0.125, so 2 * 246 * sin(22.5°) is about 188.3, rounded up to 189, and the face spans
            // 45 degrees.
            wedge.Sized(MathF.Ceiling(2 * Radius * MathF.Sin(share * MathF.PI)), Radius).On(new Wedge(tone, share * 360));
            // Wedge paints symmetrically about the upright, so a turn of half its angle puts an
            // edge there instead of its middle.
            wedge.Orbit(wedge.Rotation = -share * 180);
        };

        // A winning segment keeps throbbing until the next spin.
        reward._OnRewarded += _ => Tween.Scale(content, 1.18f, 0.3f).Loop(backAndForth: true);
        reward._OnRespin += _ => Calm(content);
        reward._OnBackgroundSetFillAmount += _ => Calm(content);
        return Kit.Stack(wedge, content).With(segment => segment.Add(reward));
    }

    /// <summary>
    /// The throb loops without end and may be killed at any size up to 1.18, so the scale has to be
    /// reset as well.
    /// </summary>
    static void Calm(Widget content)
    {
        Tween.KillAll(content);
        content.Scale = 1;
    }
}
