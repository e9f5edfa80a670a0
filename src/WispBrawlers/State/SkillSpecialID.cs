namespace WispBrawlers.State;

/// <summary>The special form that a hero gains with the first breakthrough.</summary>
public enum SkillSpecialID
{
    SuperEnergy,
    SuperStrength,
    SpeedPower,
    UniversalForce,
}
