using static WispBrawlers.Theme.Pictures.Collage;

namespace WispBrawlers.Theme.Pictures;

/// <summary>Round icons of a hero's four skills: the slot's sign with the archetype's emblem, in the hero's colour.</summary>
public static class SkillIcons
{
    /// <summary>By <see cref="SkillSpecialID"/>.</summary>
    public static IReadOnlyList<Sprite> Specials { get; } =
    [
        Special("super-energy", Inks.Blue),
        Special("super-strength", Inks.Orange),
        Special("speed-power", Inks.Teal),
        Special("universal-force", Inks.Purple),
    ];

    public static Sprite Teleport { get; } = Common("speed", Inks.Purple);
    public static Sprite Block { get; } = Common("shield", Inks.Teal);
    public static Sprite Charge { get; } = Common("ki", Inks.Blue);
    public static Sprite Pause { get; } = Common("pause", Inks.Black);

    public static Sprite Melee(int heroId) => Icon(heroId, "melee", emblemScale: 0.4f, x: 16, y: 20);

    public static Sprite Skill(int heroId) => Icon(heroId, "shot", emblemScale: 0.52f, x: 10, y: -7);

    public static Sprite Power1(int heroId) => Icon(heroId, "power-1", emblemScale: 0.68f, x: -2, y: 2);

    public static Sprite Power2(int heroId) => Icon(heroId, "power-2", emblemScale: 0.82f, x: 0, y: 0);

    /// <summary>An archetype's motif alone: Korvath's lantern, Skarn's harpoon and so on.</summary>
    public static Sprite Emblem(Characters archetype, Color ink)
    {
        // It flies on shots in the middle of a fight, where a frame late is better than a frame held up.
        var emblem = Inked($"skills/emblems/{archetype.ToString().ToLowerInvariant()}", ink);
        emblem.MayAppearLate = true;
        return emblem;
    }

    static Sprite Icon(int heroId, string sign, float emblemScale, float x, float y) => Collage.Of($"{sign} of hero {heroId}", () =>
    {
        var ink = Inks.Of(HeroTable.Heroes[heroId].kiColor);
        var emblem = Emblem(HeroModel.Of(heroId).Group, ink);
        return [Inked("skills/plate", ink), Inked($"skills/{sign}", ink), Inked("skills/rim", ink), new(emblem, emblemScale, x, y)];
    });

    /// <summary>A button that is the same for every hero.</summary>
    static Sprite Common(string icon, Color ink) => Collage.Of($"{icon} button", () =>
    {
        var sign = Art.Get($"icons/{icon}");
        return [Inked("skills/plate", ink), Inked("skills/rim", ink), new(sign, Scale: 62 / sign.Size.X)];
    });

    static Sprite Special(string name, Color ink) =>
        Collage.Of(name, () => [Inked("skills/plate", ink), Inked($"skills/special/{name}", ink), Inked("skills/rim", Inks.Yellow)]);
}
