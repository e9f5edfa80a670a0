namespace WispBrawlers.Battle.Effects;

/// <summary>
/// The art of effects, drawn in the colours of fire for a <see cref="ColorRamp"/>. What has a direction points along +x.
/// </summary>
public static class Shapes
{
    /// <summary>Sharp enough for sparks and motes; a larger use is baked later, off the main thread.</summary>
    const float UsualScale = 1.41f;

    /// <summary>For what wraps a fighter in the closest view.</summary>
    const float WrappingScale = 5.65f;

    const float LargestScale = 8;

    static readonly List<Sprite> all = [];

    public static readonly Sprite Glow = Load("glow", radii: (0, 0.94f), maxScale: 1);
    public static readonly Sprite Orb = Load("orb", radii: (0, 1));
    public static readonly Sprite Void = Load("void", radii: (0, 1));
    public static readonly Sprite Spark = Load("spark");
    public static readonly Sprite Streak = Load("streak");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Burst = Load("burst", radii: (0, 1.04f));
    public static readonly Sprite Corona = Load("corona", radii: (0, 1));
    public static readonly Sprite Rays = Load("rays", radii: (0.2f, 1));
    public static readonly Sprite Ring = Load("ring", radii: (0.82f, 0.98f));
    public static readonly Sprite Shockwave = Load("shockwave", radii: (0.66f, 1));
    public static readonly Sprite Slash = Load("slash");
    public static readonly Sprite Cut = Load("cut");
    public static readonly Sprite Smoke = Load("smoke");
    public static readonly Sprite Fireball = Load("fireball");
    public static readonly Sprite Flame = Load("flame");
    public static readonly Sprite Shard = Load("shard");
    public static readonly Sprite Rock = Load("rock");
    public static readonly Sprite Drop = Load("drop");
    public static readonly Sprite Bubble = Load("bubble");
    public static readonly Sprite Petal = Load("petal");
    public static readonly Sprite Swirl = Load("swirl", radii: (0, 1));
    public static readonly Sprite Shield = Load("shield", radii: (0, 1));
    public static readonly Sprite[] Comet = [Load("comet-1"), Load("comet-2")];
    public static readonly Sprite[] Bolt = [Load("bolt-1"), Load("bolt-2")];
    public static readonly Sprite[] Aura = [Load("aura-1"), Load("aura-2"), Load("aura-3")];
    public static readonly Sprite Sigil = Load("sigil", radii: (0.6f, 1));
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Moth = Load("moth");
    public static readonly Sprite Note = Load("note");
    public static readonly Sprite Feather = Load("feather");
    public static readonly Sprite Splat = Load("splat");
    public static readonly Sprite Spore = Load("spore");

    // These repeat along a line or a trail.
    public static readonly Sprite Beam = Load("beam");
    public static readonly Sprite Ribbon = Load("ribbon");
    public static readonly Sprite Rope = Load("rope");
    public static readonly Sprite Vine = Load("vine");
    public static readonly Sprite Stroke = Load("stroke");

    /// <summary>Has every shape baked in the background, so that the first blow of a fight holds up no frame.</summary>
    public static void Prepare()
    {
        foreach (var shape in all)
            shape.Prepare(UsualScale);
        foreach (var shape in (Sprite[])[.. Aura, Ring, Rays, Burst, Shockwave])
            shape.Prepare(WrappingScale);
    }

    static Sprite Load(string name, Between? radii = null, float maxScale = LargestScale)
    {
        var sprite = Art.Get($"effects/{name}");
        (sprite.Radii, sprite.MaxScale) = (radii, maxScale);
        all.Add(sprite);
        return sprite;
    }
}
