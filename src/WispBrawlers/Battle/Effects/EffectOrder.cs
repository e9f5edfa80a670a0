namespace WispBrawlers.Battle.Effects;

/// <summary>Where effects are drawn among the rest: the arena is below all of these, and fighters are at 0.</summary>
public static class EffectOrder
{
    public const int SpecialBackground = -12;
    public const int Backdrop = -10;
    public const int BehindFighters = -5;
    public const int OnFighters = 5;
    public const int Trails = 9;
    public const int Skills = 10;
    public const int Hits = 20;
}
