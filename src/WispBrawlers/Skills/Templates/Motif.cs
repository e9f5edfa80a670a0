using static WispBrawlers.State.Characters;

namespace WispBrawlers.Skills.Templates;

/// <summary>What makes a skill its owner's: colour, emblem, weapon, the motes that it sheds, and its sounds.</summary>
/// <param name="Mote">One of the <see cref="Shapes"/>.</param>
/// <param name="Weapon">A picture of content/art/skills/props, pointing along +x.</param>
/// <param name="LaunchSound">Of the ultimate's release.</param>
/// <param name="ImpactSound">Of a blow that floors the opponent.</param>
public sealed record Motif(Sprite Mote, string Weapon, string LaunchSound, string ImpactSound)
{
    public int HeroId { get; private init; }
    public Characters Archetype { get; private init; }
    public Color Ink { get; private init; }

    public Sprite Emblem => SkillIcons.Emblem(Archetype, Ink);

    public static Motif Of(int heroId)
    {
        var archetype = HeroModel.Of(heroId).Group;
        return Of(archetype) with { HeroId = heroId, Archetype = archetype, Ink = Inks.Of(HeroTable.Heroes[heroId].kiColor) };
    }

    /// <summary>A picture of content/art/skills/props in the hero's colour.</summary>
    public Sprite Art(string prop, params (string Token, Color Color)[] more)
    {
        // Better a frame late than a held-up frame in the middle of a fight.
        var art = Collage.Inked($"skills/props/{prop}", Ink, more);
        art.MayAppearLate = true;
        return art;
    }

    /// <summary>Has workers bake the pictures that the hero's skills show most.</summary>
    public void Prepare(float scale)
    {
        Emblem.Prepare(scale);
        Art(Weapon).Prepare(scale);
    }

    public Node Prop(string prop, float width) => Look.Picture(Art(prop), width);

    /// <summary>Layers of light in the hero's colour.</summary>
    public Node Light(float size, params ReadOnlySpan<ParticleStyle> layers) => Fx.Of(Ink, size, layers);

    /// <summary>The hero's motes, moving as a style says.</summary>
    public Node Motes(float size, ParticleStyle style) => Light(size, style with { Sprites = [Mote] });

    /// <summary>Motes left behind by something that flies.</summary>
    public Node Wake(float size) => Motes(size, Looping.Wake);

    static Motif Of(Characters archetype) => archetype switch
    {
        Korvath => new(Shapes.Flame, "lantern", "launch-fire", "blast-big"),
        Skarn => new(Shapes.Drop, "harpoon", "launch-water", "snare"),
        Braxo => new(Shapes.Note, "maul", "launch-heavy", "bell"),
        Velgard => new(Shapes.Gear, "lance", "launch-heavy", "slam"),
        Quorin => new(Shapes.Moth, "moth", "summon", "blast-small"),
        Altrex => new(Shapes.Shard, "crystal", "launch-crystal", "shatter"),
        Nocthar => new(Shapes.Bolt[0], "jellyfish", "launch-spark", "thunder"),
        Zelkor => new(Shapes.Rock, "clay-soldier", "summon", "shatter"),
        Morvane => new(Shapes.Petal, "rose", "snare", "slash"),
        Fenwyth => new(Shapes.Note, "fox", "summon", "blast-big"),
        Glimbor => new(Shapes.Bubble, "anglerfish", "roar", "blast-big"),
        Tashvek => new(Shapes.Star, "keg", "firework-launch", "firework-burst"),
        Gronmar => new(Shapes.Rock, "shell", "launch-heavy", "slam"),
        Oszmir => new(Shapes.Drop, "steam", "geyser", "blast-big"),
        Pyrrel => new(Shapes.Flame, "salamander", "launch-fire", "blast-big"),
        Wyllix => new(Shapes.Star, "puppet", "snare", "slam"),
        Dremma => new(Shapes.Spore, "mushroom", "launch-wind", "blast-big"),
        Tavish => new(Shapes.Note, "drum", "drum", "thunder"),
        Sorvik => new(Shapes.Rock, "scarab", "throw", "slam"),
        Vorgul => new(Shapes.Star, "eclipse-blade", "launch-dark", "vortex"),
        Brannock => new(Shapes.Star, "star", "meteor", "blast-big"),
        Aelvira => new(Shapes.Feather, "blade", "launch-wind", "slash"),
        Kranex => new(Shapes.Bubble, "anchor", "launch-water", "slam"),
        Umbrax => new(Shapes.Splat, "brush", "launch-dark", "slash"),
        Zentrel => new(Shapes.Feather, "letter", "launch-wind", "slash"),
        _ => new(Shapes.Petal, "antlers", "roar", "slam"),
    };
}
