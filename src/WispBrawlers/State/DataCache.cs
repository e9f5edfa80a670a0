namespace WispBrawlers.State;

/// <summary>The heroes and story levels as the player has them: the tables merged with the saved progress.</summary>
public static class DataCache
{
    public const string keyCharUnlock = "Char_Unlock_";
    public const string keyCharLevel = "Char_Level_";
    public const string keyCharIndexBreak = "Char_IndexBreakthrough_";
    const string KeyLevelUnlock = "Level_Unlock_";
    const int HighestLevel = 10000;

    static ListCharacterData? heroTable;
    static ListLevelData? storyTable;

    static DataCache() => Statics.ResetOnBoot(() => (heroTable, storyTable, arrCharData, arrLevelData) = (null, null, [], []));

    /// <summary>The hero table in use: the game's own unless another is set.</summary>
    public static ListCharacterData lstCharData { get => heroTable ??= HeroTable.CreateTemplates(); set => heroTable = value; }

    /// <summary>The story table in use: the game's own unless another is set.</summary>
    public static ListLevelData lstLevelData { get => storyTable ??= new(StoryTable.Levels); set => storyTable = value; }

    /// <summary>By hero id. Every save builds new records: look a hero up again after one.</summary>
    public static CharacterData[] arrCharData { get; private set; } = [];

    /// <summary>By level number less one.</summary>
    public static LevelData[] arrLevelData { get; private set; } = [];

    /// <summary>Rebuilds <see cref="arrCharData"/> from the table and the save.</summary>
    public static void GetDataChar() => arrCharData = [.. lstCharData.listCharacterData.Select(Merge)];

    /// <summary>Saves every hero's progress, rebuilds the records and finds the strongest hero again.</summary>
    public static void SaveDataChar()
    {
        foreach (var hero in arrCharData)
            Store(hero);

        GetDataChar();
        VariableSystem.GetStrongestHeroBP();
    }

    /// <summary>Saves one hero's progress and rebuilds the records.</summary>
    public static void SaveDataChar(int id)
    {
        Store(arrCharData[id]);
        GetDataChar();
    }

    /// <summary>Rebuilds <see cref="arrLevelData"/> from the table and the save.</summary>
    public static void GetLevelData() => arrLevelData = [.. MergedLevels()];

    /// <summary>Opens the story level of this number.</summary>
    public static void SaveLevelData(int idLevel)
    {
        Prefs.Obscured.SetString(KeyData.Indexed(KeyLevelUnlock, lstLevelData.lstLevelStory[idLevel - 1].idLevel), "true");
        GetLevelData();
    }

    /// <summary>Reads the levels' unlock flags and changes nothing.</summary>
    public static void SetLevelData() => _ = MergedLevels().ToList();

    /// <summary>Tells analytics that the hero has been unlocked.</summary>
    public static void LogUnlockHero(int id) => CC_Interface.current.LogBuyHero(arrCharData[id].name);

    /// <summary>A rank's ladder position up to SSL, and 0 above.</summary>
    public static int SetValueRatioBP(RankID rank) => rank is RankID.SSL1 or RankID.BE ? 0 : rank.Position();

    static IEnumerable<LevelData> MergedLevels() => lstLevelData.lstLevelStory
        .Take(VariableSystem.levelStoryLimit)
        .Select((level, index) => level with { isUnlock = ReadUnlock(KeyLevelUnlock, level.idLevel, index == 0 || level.isUnlock) });

    static CharacterData Merge(CharacterData template, int position)
    {
        var hero = new CharacterData(
            template,
            isUnlock: ReadUnlock(keyCharUnlock, template.id, position == 0 || template.isUnlock),
            level: ReadClamped(keyCharLevel, template.id, template.level, HighestLevel),
            indexBreakthrough: ReadClamped(keyCharIndexBreak, template.id, template.indexBreakthrough, HeroTable.BreakThroughs.Count));

        hero.hp = hero.maxHp = hero.ki = 0;
        if (lstCharData.lstCharacterDataByRank.LastOrDefault(row => row.rank == hero.rank) is not { } rankRow)
            return hero;

        hero.TakeStats(rankRow);
        var own = HeroTable.Heroes.ElementAtOrDefault(position);
        hero.typeUnlock = own?.unlock ?? hero.typeUnlock;
        hero.coinUnlock = own?.price ?? hero.coinUnlock;
        return hero;
    }

    static void Store(CharacterData hero)
    {
        Prefs.Obscured.SetString(KeyData.Indexed(keyCharUnlock, hero.id), hero.isUnlock ? "true" : "false");
        Prefs.Obscured.SetInt(KeyData.Indexed(keyCharLevel, hero.id), hero.level);
        Prefs.Obscured.SetInt(KeyData.Indexed(keyCharIndexBreak, hero.id), hero.indexBreakthrough);
    }

    static bool ReadUnlock(string prefix, int id, bool fallback) =>
        Utils.IsBool(Prefs.Obscured.GetString(KeyData.Indexed(prefix, id), fallback ? "true" : "false"));

    static int ReadClamped(string prefix, int id, int fallback, int highest) =>
        Math.Clamp(Prefs.Obscured.GetInt(KeyData.Indexed(prefix, id), fallback), 0, highest);
}
