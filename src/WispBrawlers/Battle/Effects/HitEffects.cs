/*
 * Builds the hit templates as a list whose positions are the numbers that damage calls pass, so
 * the constants and the list must change together. Each entry hands Hit one or more functions that
 * make nodes through Fx. When a template is built, these run, their nodes become children at the
 * draw order of hits, and a HitTint goes on last so that a skill can recolour the layers.
 */
using static WispBrawlers.Battle.Effects.Inks;

namespace WispBrawlers.Battle.Effects;

/// <summary>What shows where a blow lands. A damage call names one by its index.</summary>
public static class HitEffects
{
    /// <summary>
    /// These three share entries with the names below: Finisher is also Smash, and Guard is also
    /// Flash, so a change to entry 2 or 3 shows in both uses.
    /// </summary>
    public const int Melee = 0;
    public const int Finisher = 2;
    public const int Guard = 3;

    // By their looks, for the skills.
    public const int Glint = 1, Smash = 2, Flash = 3, BlueBlast = 4, GoldBlast = 5, Hex = 6, Quake = 7, Pop = 8, Splash = 9;
    /// <summary>
    /// Entries 10 to 14, 17 and 19 are in the list but have no constant here.
    /// </summary>
    public const int GreenBlast = 15, Blaze = 16, FireBlast = 18, Magma = 20, Thunder = 21, Firework = 22;

    /// <summary>
    /// Passed to Fx as the node's scale, which multiplies a layer's own size: the Glint star, 1.2
    /// at Light, comes to about 2.3 units.
    /// </summary>
    const float Light = 1.9f;
    const float Medium = 2.6f;
    const float Heavy = 3.8f;
    const float Huge = 4.8f;

    /// <summary>Melee and guard hits are taken away after a fifth of a second, so their sparks must be gone by then.</summary>
    static readonly ParticleStyle BriefSparks = Once.Sparks with { Life = (0.12f, 0.2f) };

    static readonly ParticleStyle BriefRing = Once.Ring with { Life = 0.2f };
    static readonly ParticleStyle SmallFlash = Once.Flash with { Size = 0.7f };

    /// <summary>
    /// An entry has several parts where it needs several inks, since one Fx.Of call gives its
    /// layers a single ink. In Quake, HitTint recolours the orange part and leaves the soot.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Hit("Punch", () => Fx.Of(Yellow, Light, Once.Glow, BriefSparks, Once.Flash)),
        Hit("Glint", () => Fx.Of(Teal, Light, Once.Ring, Once.Sparks, Once.Glint with { Size = 1.2f })),
        Hit("Smash", () => Fx.Of(Orange, Medium, Once.Glow, Once.Rays, Once.Ring, Once.Sparks, Once.Flash)),
        Hit("Guard", () => Fx.Of(Blue, Light, BriefRing, BriefRing with { Size = 0.7f, Tallness = 2.2f }, BriefSparks, Once.Glint)),
        Hit("Blue blast", () => Fx.Explosion(Blue, Heavy)),
        Hit("Gold blast", () => Fx.Explosion(Yellow, Huge), () => Fx.Of(Yellow, Huge, Once.Ripple)),
        Hit("Hex", () => Fx.Of(Purple, Medium, Once.Shockwave, Once.Embers with { Life = (0.3f, 0.5f) }, Once.Flash)),
        Hit("Quake", () => Fx.Of(Soot, Heavy, Once.Smoke with { Burst = 4 }, Once.Rocks), () => Fx.Of(Orange, Heavy, Once.Ripple, Once.Rays, Once.Heart, Once.Flash)),
        Hit("Pop", () => Fx.Of(Pink, Medium, Once.Ring, Once.Fireballs with { Burst = 5 }, Once.Sparks, SmallFlash)),
        Hit("Splash", () => Fx.Of(Blue, Heavy, Once.Ripple, Once.Bubbles, Once.Splash, Once.Flash)),
        Hit("Cross cut", () => Fx.Of(White, Medium, Once.Sparks, Once.Cut, Once.Cut with { Angle = (135, 150), Delay = 0.06f })),
        Hit("Shatter", () => Fx.Of(Teal, Heavy, Once.Ring, Once.Shards, Once.Embers, Once.Glint)),
        Hit("Briar", () => Fx.Of(Green, Heavy, Once.Shockwave, Once.Petals, SmallFlash)),
        Hit("Steam", () => Fx.Of(White, Heavy, Once.Pillar, Once.Smoke, Once.Splash, SmallFlash)),
        Hit("Eclipse", () => Fx.Of(Purple, Huge, Once.Ripple, Once.Vortex, Once.Rays, Once.Embers, Once.Void)),
        Hit("Green blast", () => Fx.Explosion(Green, Heavy), () => Fx.Of(Teal, Heavy, Once.Bubbles)),
        Hit("Blaze", () => Fx.Of(Orange, Heavy, Once.Ripple, Once.Pillar, Once.Flames, Once.Embers, SmallFlash)),
        Hit("Ink", () => Fx.Of(Black, Heavy, Once.Vortex, Once.Splash), () => Fx.Of(Purple, Heavy, Once.Cut)),
        Hit("Fire blast", () => Fx.Explosion(Orange, Heavy), () => Fx.Shockwave(Red, Heavy)),
        Hit("Gale", () => Fx.Of(Teal, Heavy, Once.Vortex, Once.Shockwave, Once.Sparks)),
        Hit("Magma", () => Fx.Explosion(Red, Huge), () => Fx.Of(Soot, Huge, Once.Rocks)),
        Hit("Thunder", () => Fx.Of(Purple, Heavy, Once.Glow, Once.Ring, SmallFlash), () => Fx.Of(Yellow, Heavy, Once.Bolts, Once.Sparks)),
        Hit("Firework", () => Fx.Of(Pink, Huge, Once.Ripple, Once.Rays, Once.Fireballs with { Burst = 5 }, Once.Embers, Once.Heart)),
    ];

    /// <summary>
    /// Takes functions rather than nodes, so each build makes nodes of its own.
    /// </summary>
    static Template Hit(string name, params Func<Node>[] parts) => new($"Hit: {name}", node =>
    {
        foreach (var part in parts)
            node.AddChild(part().InOrder(EffectOrder.Hits));
        // Must follow the loop: HitTint collects its layers when constructed, and would find none
        // before the children are added.
        node.Add(new HitTint(node));
    });
}
