namespace WispBrawlers.Menus.Tutorials;

/// <summary>The steps of the upgrade tutorial that the hero screen ends.</summary>
public static class UpgradeLesson
{
    public const int PickFreeHero = 1;
    public const int Unlock = 2;
    public const int PickFirstHero = 4;
    public const int Upgrade = 5;
}
