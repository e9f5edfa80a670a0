/*
 * Builds one template for each SmallShot when the class is first used. Create chooses the speed,
 * the particles and the emblem's angles, and passes them to Shot, or to BlinkBlast for Comet. Both
 * return a template named after the enum member, whose callback fills a node with a behaviour, a
 * collider, particles and a CasterMotif. The list follows the enum's ascending values, so a
 * member's number is its index in All.
 */
namespace WispBrawlers.Skills.Objects;

/// <summary>The small shots: flight and wake. <see cref="CasterMotif"/> adds the owner's emblem and colour.</summary>
public static class Skill1Templates
{
    const float HitRadius = 0.35f, BlastRadius = 1.1f;
    const float WakeSize = 0.85f;

    /// <summary>By <see cref="SmallShot"/>.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Enum.GetValues<SmallShot>().Select(Create)];

    /// <summary>
    /// Antler alone reaches the last arm. A member added to the enum without an arm of its own
    /// would quietly get that rock too, so give it one here.
    /// </summary>
    static Template Create(SmallShot shot) => shot switch
    {
        SmallShot.Ember or SmallShot.Cinder => Shot(shot, speed: 20, Looping.Comet, Shapes.Flame),
        SmallShot.Harpoon => Shot(shot, speed: 26, Looping.SpeedLines, Shapes.Drop, turn: -50),
        SmallShot.Chime => Shot(shot, speed: 20, Looping.Whirl, Shapes.Ring),
        SmallShot.BrassGear => Shot(shot, speed: 21, Looping.SpeedLines, Shapes.Spark, spin: -720),
        SmallShot.SteelGear => Shot(shot, speed: 22, Looping.Whirl, Shapes.Spark, spin: -900),
        SmallShot.GoldGear => Shot(shot, speed: 23, Looping.Flare with { Size = (1.3f, 1.5f) }, Shapes.Star, spin: -900),
        SmallShot.ClockHand => Shot(shot, speed: 25, Looping.Comet, Shapes.Shard, spin: -1080),
        SmallShot.Flutter => Shot(shot, speed: 19, Looping.Comet, Shapes.Star),
        SmallShot.Shard => Shot(shot, speed: 23, Looping.Comet, Shapes.Shard),
        SmallShot.StormJelly or SmallShot.Spark =>
            Shot(shot, speed: 22, Looping.Bolts with { Size = (0.9f, 1.3f) }, Shapes.Bolt[0], turn: -90),
        SmallShot.Foxfire or SmallShot.FoxVolley => Shot(shot, speed: 24, Looping.Comet, Shapes.Flame),
        SmallShot.Note => Shot(shot, speed: 24, Looping.Whirl, Shapes.Petal),
        SmallShot.Pellet => Shot(shot, speed: 20, Looping.Comet, Shapes.Bubble),
        SmallShot.Salamander => Shot(shot, speed: 21, Looping.Comet, Shapes.Fireball, spin: -360),
        SmallShot.Burr => Shot(shot, speed: 21, Looping.Whirl, Shapes.Petal, spin: -420),
        SmallShot.ThornVolley or SmallShot.NeedleVolley => Shot(shot, speed: 25, Looping.Comet, Shapes.Shard, spin: -420),
        SmallShot.Geyser => Shot(shot, speed: 20, Looping.Comet, Shapes.Smoke, turn: -90),
        SmallShot.Drumbeat => Shot(shot, speed: 20, Looping.Implosion, Shapes.Ring, spin: -300),
        SmallShot.BlackSun => Shot(shot, speed: 24, Looping.Vortex with { Size = 1.6f }, Shapes.Void, spin: -200),
        SmallShot.Comet => BlinkBlast(shot),
        SmallShot.Plume => Shot(shot, speed: 25, Looping.SpeedLines, Shapes.Petal, turn: -50),
        SmallShot.Crescent => Shot(shot, speed: 25, Looping.Crescent with { Size = 1.7f }, Shapes.Petal, turn: -50),
        SmallShot.TwinCrescent => Shot(shot, speed: 27, Looping.Crescent with { Size = 2.1f }, Shapes.Slash, turn: -50),
        _ => Shot(shot, speed: 22, Looping.Comet, Shapes.Rock, turn: -90),
    };

    /// <summary>
    /// Unlike Shot, this adds no SkillsMovement: the node's behaviour is SpamSkillBrannock, and the
    /// blast is built in beforehand as a child.
    /// </summary>
    static Template BlinkBlast(SmallShot shot) => new(shot.ToString(), node =>
    {
        var blast = Fx.Of(Inks.White, size: 3, Once.Ripple, Once.Pillar with { Delay = 0.08f }, Once.Embers, Once.Heart);
        // The blast starts hidden and the collider below starts disabled, so a new node shows only
        // its wake and glow and touches nothing until both are turned on.
        blast.Active = false;
        node.Add(new SpamSkillBrannock { isRotation = true });
        // About three times the radius of an ordinary shot, 1.1 against 0.35, because it covers a
        // blast and not a flying body.
        node.Add(new CircleCollider(BlastRadius) { Enabled = false });
        node.With(blast, Fx.Of(Inks.White, WakeSize, Looping.Wake, Looping.Glow, Looping.Comet with { Size = 2.8f }));
        node.Add(new CasterMotif(node, turn: 0, spin: 0));
    });

    /// <param name="shot">Which template.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="sheath">What surrounds the emblem.</param>
    /// <param name="shed">What the shot leaves behind.</param>
    /// <param name="turn">Degrees that bring the emblem's point to the front.</param>
    /// <param name="spin">Degrees a second that the emblem whirls.</param>
    static Template Shot(SmallShot shot, float speed, ParticleStyle sheath, Sprite shed, float turn = 0, float spin = 0)
    {
        // The with expression makes a copy, so the shared Looping.Wake keeps its own sprites. The
        // copy is made once for the template, and the callback reuses it for each node it fills.
        var wake = Looping.Wake with { Sprites = [shed] };
        return new Template(shot.ToString(), node =>
        {
            // With isMoveNormal the shot keeps the direction it took toward the opponent when it
            // was bound, and isRotation turns it that way at the same moment. It doesn't home: at
            // speed 20 it covers 10 units in half a second, even if the opponent has moved aside.
            node.Add(new SkillsMovement { speed = speed, isMoveNormal = true, isRotation = true });
            node.Add(new CircleCollider(HitRadius));
            node.With(Fx.Of(Inks.White, WakeSize, wake, Looping.Glow, sheath));
            // The turn and spin go to the motif and not to the mover, so they leave the path
            // alone. A spin of -900 is two and a half turns a second.
            node.Add(new CasterMotif(node, turn, spin));
        });
    }
}
