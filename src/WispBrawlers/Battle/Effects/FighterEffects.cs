namespace WispBrawlers.Battle.Effects;

/// <summary>What a fighter wears. Each comes hidden, and goes on the fighter's origin unless it says otherwise.</summary>
public static class FighterEffects
{
    const float Soles = -FighterSize.OriginToSole;
    const float Chest = 0.3f;
    const float OrbiterSpeed = 14;

    static readonly ParticleStyle BodySheath = Looping.Aura with { Offset = new(0, 0.24f) };
    static readonly ParticleStyle BodyGlow = Looping.Glow with { Size = 1, Tallness = 1.3f };
    static readonly ParticleStyle BodyBolts = Looping.Bolts with { Area = new(0.24f, 0.42f), Size = (0.3f, 0.48f), Tallness = 0.6f };

    public static EffHeroInGame KiAura()
    {
        var onFloor = Behind(new Node("On the floor").With(Fx.Of(Inks.Blue, size: 3.6f, Looping.Ripples).At(0, Soles)));
        var aura = Hidden(
            "KI aura",
            onFloor,
            Behind(Fx.Of(Inks.Blue, size: 3.6f, BodySheath)),
            InFront(Fx.Of(Inks.Blue, size: 3.2f, Looping.Updraft)));
        var tint = Tintable(aura);
        onFloor.With(Behind(KickedUpDust(heading: (0, 12))), Behind(KickedUpDust(heading: (168, 180))));
        aura.Add(new ShowsNearFloor(onFloor));
        return tint;
    }

    public static EffHeroInGame Shield()
    {
        // Most shields are tinted at half opacity, so a ring over the bubble keeps its rim firm.
        var bubble = new ParticleStyle(Shapes.Shield) { Burst = 1, Spin = 25 };
        var raised = Once.Ring with { Life = 0.16f, SizeOverLife = OverLife.Swell(0.7f) };
        var rim = Looping.Ring with { Size = 1.03f, Pulse = 0 };
        return Tintable(Hidden("Shield", InFront(Fx.Of(Inks.Blue, size: 3.7f, bubble, rim, raised).At(0, Chest))));
    }

    /// <summary>Goes on a hand.</summary>
    public static Node HandGlow(TypeColorKI ki) =>
        Hidden("Hand glow", InFront(Fx.Of(Inks.Of(ki), size: 0.7f, Looping.Glow, Looping.Flames, Looping.Flare)));

    /// <summary>Goes on the point where the power gathers.</summary>
    public static Node ChargeSkill(TypeColorKI ki) => Hidden("Charge", InFront(Fx.Charge(Inks.Of(ki), size: 1.2f)));

    /// <inheritdoc cref="ChargeSkill"/>
    public static Node ChargeWhite() =>
        Hidden("White charge", InFront(Fx.Charge(Inks.White, size: 1.3f)), InFront(Fx.Crackle(Inks.White, size: 1.3f)));

    /// <summary>The dust of a fighter who skims the floor along +x (forward) or along -x.</summary>
    public static Node GroundSmoke(bool forward) => Hidden("Ground smoke", Behind(KickedUpDust(forward ? (160, 178) : (2, 20))));

    /// <summary>The aura of <see cref="SkillSpecialID.SuperEnergy"/>.</summary>
    public static Node Electric() => Hidden(
        "Electric aura",
        Behind(Fx.Of(Inks.Blue, size: 3.2f, BodyGlow, BodyBolts with { Size = (0.45f, 0.7f), Rate = 14 }).At(0, Chest)),
        InFront(Fx.Of(Inks.Yellow, size: 3, BodyBolts with { Rate = 12 }).At(0, Chest)));

    /// <summary>The aura of <see cref="SkillSpecialID.SuperStrength"/> and <see cref="SkillSpecialID.SpeedPower"/>.</summary>
    public static Node Fire() => Hidden(
        "Fire aura",
        Behind(Fx.Of(Inks.Red, size: 3, BodySheath with { Tallness = 1.35f, Offset = new(0, 0.28f) })),
        Behind(Fx.Of(Inks.Orange, size: 1.5f, Looping.Flames with { Shape = EmitterShape.Rim, Area = new(0.55f, 0.6f), Offset = new(0, 0.1f) })),
        InFront(Fx.Of(Inks.Orange, size: 2.4f, Looping.Twinkles with { Size = (0.06f, 0.11f), Gravity = -3 })));

    /// <summary>
    /// The aura of <see cref="SkillSpecialID.UniversalForce"/>: the fighter is black, so it lights the outline and fills it
    /// with stars.
    /// </summary>
    public static Node Universal() => Hidden(
        "Universal aura",
        Behind(Fx.Of(Inks.Purple, size: 3.2f, BodySheath with { Tallness = 1.3f, FrameRate = 9 })),
        Behind(Fx.Of(Inks.White, size: 2.7f, BodyGlow).At(0, Chest)),
        InFront(Fx.Of(Inks.Teal, size: 2, Looping.Twinkles with { Area = new(0.3f, 0.65f), Rate = 20, Size = (0.08f, 0.2f) }).At(0, Chest)));

    /// <summary>Goes into the scene itself, and flies after the fighter.</summary>
    public static UpdateMoveSuperEnergy Orbiter(bool isPlayer, Func<Node?> fighter)
    {
        // It is shown at about a third of this size.
        var spark = Fx.Of(Inks.Blue, size: 1.5f, Looping.Wake, Looping.Glow, Looping.Orb, Looping.Bolts);
        var circling = new Node("Circling").With(spark);
        circling.Add<Circling>();
        var node = Hidden("Orbiter", InFront(circling));
        node.Add<EffSuperEnergy>();
        return node.Add(new UpdateMoveSuperEnergy(fighter) { isPlayer = isPlayer, speed = OrbiterSpeed });
    }

    static Node KickedUpDust(Between heading) => Fx.Of(Inks.Dust, size: 1, Looping.Smoke with
    {
        InWorld = true,
        Area = new(0.2f, 0.05f),
        Heading = heading,
        Speed = (4.5f, 8),
        Drag = 2.5f,
        Life = (0.35f, 0.55f),
        Rate = 16,
    }).At(0, Soles + 0.15f);

    static EffHeroInGame Tintable(Node node) => node.Add(new EffHeroInGame { particleChargePower = [.. node.All<ParticleSystem>()] });

    static Node Hidden(string name, params ReadOnlySpan<Node> parts) => new Node(name) { Active = false }.With(parts);

    static Node Behind(Node effect) => effect.InOrder(EffectOrder.BehindFighters);

    static Node InFront(Node effect) => effect.InOrder(EffectOrder.OnFighters);

    /// <summary>Hides a part while the fighter is in the air.</summary>
    sealed class ShowsNearFloor(Node part) : Component
    {
        const float HighestFooting = FighterSize.StandingY + 2 * FighterSize.GroundSlack;

        protected override void OnEnable() => Update();

        protected override void Update() => part.Active = Position.Y < HighestFooting;
    }

    /// <summary>Carries its first child round a flat ellipse.</summary>
    sealed class Circling : Component
    {
        const float DegreesPerSecond = 260;

        static readonly Vector2 Radii = new(2.6f, 0.8f);

        protected override void Update() =>
            Node.Children[0].LocalPosition = new Vector3(Maths.Direction(Time.Now * DegreesPerSecond) * Radii, 0);
    }
}
