namespace WispBrawlers.Battle;

/// <summary>The tags by which the things in a fight know each other.</summary>
public static class Tags
{
    public const string Hero = "Player";
    public const string Enemy = "enemy";
    public const string Ground = "Ground";

    public static readonly SidedTag Melee = new("collMelee_Normal");
    public static readonly SidedTag SpecialMelee = new("collMelee_Special");
    public static readonly SidedTag Spam = new("collSkill_Spam");
    public static readonly SidedTag Power1 = new("collSkill_Power1");
    public static readonly SidedTag Power2 = new("collSkill_Power2");

    public static string FighterOf(TargetType side) => side == TargetType.Player ? Hero : Enemy;
}

/// <summary>A tag with one spelling for the hero's objects and another for the enemy's.</summary>
public sealed class SidedTag(string heroTag)
{
    readonly string enemyTag = heroTag + "_Enemy";

    public string Of(TargetType side) => side == TargetType.Player ? heroTag : enemyTag;
}
