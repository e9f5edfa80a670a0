namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>Loads the player's state and records, as the menu does, without the menu.</summary>
    public TestGame WithPlayerLoaded()
    {
        VariableSystem.Init();
        DataCache.GetDataChar();
        DataCache.GetLevelData();
        VariableSystem.GetStrongestHeroBP();
        return this;
    }

    /// <summary>Gives the loaded player a hero, and saves.</summary>
    public void GrantHero(int id, int level = 0, int breakthrough = 0)
    {
        var hero = DataCache.arrCharData[id];
        (hero.isUnlock, hero.level, hero.indexBreakthrough) = (true, level, breakthrough);
        DataCache.SaveDataChar();
    }
}
