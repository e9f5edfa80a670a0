namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>The path of a zig-zag bolt.</summary>
public enum TypeSkillUmbrax
{
    /// <summary>Forward.</summary>
    xuoi = 0,

    /// <summary>Backward, and round to strike from behind.</summary>
    nguoc = 1,

    /// <summary>The same, and then a loop that carries the opponent along.</summary>
    ultimate = 2,
}
