namespace WispBrawlers.State;

/// <summary>The player's state: what is saved, written through as it changes, and what one scene hands to the next.</summary>
public static partial class VariableSystem
{
    public const int StoryLevels = 335;

    // What the menus hand to the battle.
    public static GameMode gameMode;
    public static DifficultMode diffMode;

    /// <summary>The hero id of the opponent in versus and training.</summary>
    public static int idEnemyVerus;
    public static int coinRewardVerus;

    /// <summary>How strong the versus opponent is, relative to the player's hero.</summary>
    public static float factorIncVerus;
    public static int idMapSelected;
    public static bool IsSelectedMap;
    public static LevelData? levelStoryCurrent;

    /// <summary>The number, from 1, of the story level to be fought.</summary>
    public static int levelCurrent;
    public static int levelStoryLimit;
    public static LeagueMatch leagueMatch { get; private set; } = new();
    public static Dictionary<RankID, float> dictLvRank { get; } = [];
    static bool _isTutorialInGame;

    public static bool IsTutorialIngame { get => _isTutorialInGame; set => _isTutorialInGame = value; }

    // Set by a result screen to have the menu reopen a screen.
    public static bool isOpenShopHeroFromGame;
    public static bool isOpenVerusMode;
    public static bool isOpenPvpModeFormGame;
    public static bool _isOpenNewEpisodeOnClickbtn;
    public static bool isOpenPowerChallengeMode;

    // What has happened in this run of the game.
    public static bool isShowPush;
    public static bool IsMatchInvitePvp;
    public static bool IsCheckShowUpdate;
    public static bool IsLogLoadTime;
    public static bool isDeal;
    public static int indexNewGame;

    /// <summary>Set by the developer's panel: fights show a win button.</summary>
    public static bool IsHackGame;

    static bool isCountOpengame;

    static VariableSystem() => Statics.ResetOnBoot(Forget);

    /// <summary>Loads the saved values and clears the last match's choices. Runs at every load of the menu.</summary>
    public static void Init()
    {
        LoadSaved();
        levelStoryLimit = StoryLevels;
        IsLogLoadTime = false;

        gameMode = GameMode.Story;
        diffMode = DifficultMode.Easy;
        idEnemyVerus = 0;
        IsSelectedMap = false;
        dictLvRank.Clear();
        levelCurrent = LevelMax;

        if (!isCountOpengame)
        {
            isCountOpengame = true;
            CountOpenGame++;
            CountMatchShowPush = 0;
        }

        CheckLevelNewUpdate();
        DailyChallengeData.instance._Init();
    }

    /// <summary>Opens the next level for a player who had finished the story before an update made it longer.</summary>
    public static void CheckLevelNewUpdate()
    {
        var lastLevelThen = Read(KeyData.keyPassLevelLimited);
        if (lastLevelThen <= 0 || lastLevelThen >= levelStoryLimit)
            return;

        LevelMax = Math.Min(LevelMax + 1, levelStoryLimit);
        Prefs.Obscured.DeleteKey(KeyData.keyPassLevelLimited);
    }

    /// <summary>The hero id of the opponent in the match about to be played.</summary>
    public static int RetunrtIDEnemy() => gameMode switch
    {
        GameMode.Story => (int)levelStoryCurrent!.enemy,
        GameMode.Versus or GameMode.Trainning => idEnemyVerus,
        GameMode.Pvp => leagueMatch.IdBot,
        GameMode.Challenge => DailyChallengeData.instance.Boss,
        GameMode.PowerChallenge => (int)DataTowerMode.instance.enemyID,
        _ => 0,
    };

    /// <summary>Discards a debugging message.</summary>
    public static void DEBUG(object? message)
    {
    }

    static void Forget()
    {
        ForgetSaved();
        gameMode = GameMode.Story;
        diffMode = DifficultMode.Easy;
        factorIncVerus = 0;
        levelStoryCurrent = null;
        leagueMatch = new();
        dictLvRank.Clear();
        RankHeroStrongest = RankID.E;
        idEnemyVerus = coinRewardVerus = idMapSelected = levelCurrent = levelStoryLimit = indexNewGame = CountHeroUnlocked = 0;
        IsSelectedMap = IsTutorialIngame = false;
        isOpenShopHeroFromGame = isOpenVerusMode = isOpenPvpModeFormGame = false;
        _isOpenNewEpisodeOnClickbtn = isOpenPowerChallengeMode = false;
        isShowPush = IsMatchInvitePvp = IsCheckShowUpdate = IsLogLoadTime = isDeal = IsHackGame = isCountOpengame = false;
    }
}
