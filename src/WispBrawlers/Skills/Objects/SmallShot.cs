/*
 * Numbers the small shots so that each value is also an index into Skill1Templates.All. The values
 * must therefore run from 0 without gaps or repeats: were 5 left out, template 6 would sit at
 * index 5.
 */
namespace WispBrawlers.Skills.Objects;

/// <summary>The skill-1 templates, by their place in <see cref="Skill1Templates.All"/>.</summary>
public enum SmallShot
{
    Ember = 0,
    Harpoon = 1,
    Chime = 2,
    BrassGear = 3,
    Flutter = 4,
    Shard = 5,
    StormJelly = 6,
    Spark = 7,
    Foxfire = 8,
    FoxVolley = 9,
    Pellet = 10,
    Cinder = 11,
    GoldGear = 12,
    Salamander = 13,
    SteelGear = 14,
    Burr = 15,
    Note = 16,
    ThornVolley = 17,
    Geyser = 18,
    NeedleVolley = 19,
    ClockHand = 20,
    Drumbeat = 21,
    BlackSun = 22,
    Comet = 23,
    Crescent = 24,
    Plume = 25,
    TwinCrescent = 26,
    Antler = 27,
}
