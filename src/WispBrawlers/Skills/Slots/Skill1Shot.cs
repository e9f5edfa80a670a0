using static WispBrawlers.State.Characters;

namespace WispBrawlers.Skills.Slots;

/// <summary>The shot that a fighter's skill 1 fires.</summary>
/// <param name="Template">Which skill-1 template flies.</param>
/// <param name="Effect">Index of the hit effect.</param>
/// <param name="Delay">Seconds from the start of the cast to the shot.</param>
public readonly record struct Skill1Shot(SmallShot Template, int Effect, float Delay = 0)
{
    /// <summary>Null for a hero that has no shot.</summary>
    public static Skill1Shot? Of(Characters archetype, int heroId, TargetType side) => (archetype, heroId) switch
    {
        (Korvath or Zelkor, _) => new(SmallShot.Ember, Effect: 0),
        (Skarn, _) => new(SmallShot.Harpoon, Effect: 0),
        (Braxo or Zentrel, _) => new(SmallShot.Chime, Effect: 6, Delay: 0.2f),
        (Velgard, 11) => new(SmallShot.BrassGear, Effect: 2, Delay: 0.2f),
        (Velgard, 12) => new(SmallShot.SteelGear, Effect: 2, Delay: 0.2f),
        (Velgard, 13) => new(SmallShot.GoldGear, Effect: 2, Delay: 0.2f),
        (Velgard, 44) => new(SmallShot.ClockHand, Effect: 2, Delay: 0.2f),
        (Quorin, _) => new(SmallShot.Flutter, Effect: 2),
        (Altrex or Umbrax, _) => new(SmallShot.Shard, Effect: 2),
        (Nocthar, _) => new(SmallShot.StormJelly, Effect: 2, Delay: 0.3f),
        (Morvane or Wyllix or Dremma or Sorvik, _) => new(SmallShot.Burr, Effect: 6, Delay: side == TargetType.Player ? 0.2f : 0.4f),
        (Fenwyth, 30) => new(SmallShot.Note, Effect: 8, Delay: 0.5f),
        (Fenwyth, 31) => new(SmallShot.Foxfire, Effect: 8, Delay: 0.5f),
        (Glimbor, _) => new(SmallShot.Pellet, Effect: 2, Delay: 0.4f),
        (Tashvek, _) => new(SmallShot.Flutter, Effect: 2, Delay: 0.3f),
        (Gronmar, _) => new(SmallShot.Pellet, Effect: 2, Delay: 0.1f),
        (Oszmir, _) => new(SmallShot.Geyser, Effect: 8),
        (Pyrrel, _) => new(SmallShot.Salamander, Effect: 2),
        (Tavish, _) => new(SmallShot.Drumbeat, Effect: 2),
        (Vorgul, _) => new(SmallShot.BlackSun, Effect: 6, Delay: 0.415f),
        (Brannock, _) => new(SmallShot.Comet, Effect: 6, Delay: 0.415f),
        (Aelvira, 73 or 75) => new(SmallShot.Plume, Effect: 2, Delay: 0.2f),
        (Aelvira, 74) => new(SmallShot.Crescent, Effect: 6, Delay: 0.2f),
        (Aelvira, 76) => new(SmallShot.TwinCrescent, Effect: 8, Delay: 0.2f),
        (Kranex, _) => new(SmallShot.Shard, Effect: 3, Delay: 0.415f),
        (Grimwald, _) => new(SmallShot.Antler, Effect: 2, Delay: 0.1f),
        _ => null,
    };
}
