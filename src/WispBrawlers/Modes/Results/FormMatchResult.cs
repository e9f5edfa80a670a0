/*
 * Shows who was fought, logs a story level's outcome once per form, and counts matches towards a
 * promotion. Subclasses reach the first two through the base Open, supply Status for the log, and
 * call OnCheckPush themselves after a delay. A subclass must not move levelCurrent before the base
 * Open, which shows and logs it.
 */
using WispBrawlers.Services.Promotion;

namespace WispBrawlers.Modes.Results;

/// <summary>What the win and lose screens of the story, versus and training share.</summary>
public abstract class FormMatchResult<TView> : FormBase<TView> where TView : MatchResultView
{
    const int MatchesBetweenPushes = 3;

    bool isLogLevel;

    protected static GameManager Match => GameManager.Required;

    protected static GameMode Mode => VariableSystem.gameMode;

    /// <summary>Damage per second.</summary>
    protected static int Score => Match.timePlaying > 0 ? (int)(Match.enemyController.MaxHp / Match.timePlaying) : 0;

    protected abstract PassLevelStatus Status { get; }

    public override void Open()
    {
        View.ShowMatch(Mode, VariableSystem.levelCurrent, Match.enemyController.HeroId, Match.enemyController.IsAlternate);
        base.Open();
        if (Mode == GameMode.Story && !isLogLevel)
            LogLevel();
        isLogLevel = true;
    }

    public void LogLevel()
    {
        // The clock stops before timeDuration is read for the log.
        Match.isRunningTime = false;
        LogManager.LogLevel(VariableSystem.levelCurrent, LevelDifficulty.Normal, (int)Match.timeDuration, Status, where: "storymode");
    }

    /// <summary>Counts the match, and once in a run opens the promotion of another game.</summary>
    public void OnCheckPush()
    {
        // The count goes up before any guard, so if the third match is blocked the fourth is still
        // due; only an opened promotion resets it.
        var isDue = ++VariableSystem.CountMatchShowPush >= MatchesBetweenPushes && VariableSystem.CountOpenGame > 1;
        var promotion = CC_PushMoreGames.current;
        if (!isDue || VariableSystem.isShowPush || Forms.IsOpen<FormRate>() || !promotion.isPush || promotion.CheckDownloadedGame())
            return;
        Match.formPush.Open();
        VariableSystem.isShowPush = true;
        VariableSystem.CountMatchShowPush = 0;
    }
}
