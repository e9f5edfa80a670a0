namespace WispBrawlers.Battle.Effects;

/// <summary>Pooled flourishes that go with a move or a reward.</summary>
public static class SkillEffects
{
    public const int Dust = 0;
    public const int Punch = 1;

    /// <summary>Where a fighter vanishes and where it appears; it takes the fighter's colour.</summary>
    public const int Blink = 2;

    public static IReadOnlyList<Template> All { get; } =
    [
        new("Dust", node => node.With(Fx.Puff(Inks.Dust, size: 1.6f))),
        new("Punch", node => node.With(Fx.Of(Inks.White, size: 0.8f, Once.Shockwave, Once.Glint))),
        new("Blink", node => node.With(Fx.Of(Inks.White, size: 2.2f, Once.Vortex, Once.Ring, Once.Sparks)).Add(new HitTint(node))),
    ];

    /// <summary>A fountain of coins. The particle system is on the root: give it the floor as its collision plane.</summary>
    public static Template CoinBurst { get; } = new("Coins", node =>
    {
        var coins = new ParticleStyle(Art.Get("icons/coin"))
        {
            Burst = 10, Rate = 50, Duration = 0.35f, Life = (1.2f, 1.6f), InWorld = true, Ramped = false,
            Heading = (62, 118), Speed = (7, 12), Gravity = 26, Bounce = 0.55f,
            Size = (0.4f, 0.55f), Spin = (-400, 400), SizeOverLife = OverLife.Dwindle(0.85f),
        };
        node.Add(new ParticleSystem(coins) { Order = EffectOrder.Hits });
        node.With(Fx.Of(Inks.Yellow, size: 3, Once.Rays, Once.Embers));
    });
}
