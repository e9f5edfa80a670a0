/*
 * Stages what interrupts or ends a fight, plus the lesson of the first battle. AfterFight starts a
 * fight, overwrites the level, coins, play time and enemy health with fixed values, and returns
 * the match, so an entry can open a form on it without playing to an end. Lesson instead follows
 * the tutorial up to a given step. FormPause takes a fresh fight without those values.
 */
namespace Workshop.Gallery;

/// <summary>The screens that interrupt or end a story or versus match, and the first battle's tutorial.</summary>
public sealed class ResultScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        new(nameof(FormWin), game => AfterFight(game, GameMode.Story).formWin.Open(), SettleSeconds: 1.5),
        new(nameof(FormWin) + "-saga", game =>
        {
            // Set after AfterFight and before Open, so these values are in place when the form
            // opens.
            var match = AfterFight(game, GameMode.Story, level: StoryTable.Sagas[1].levelMax);
            (VariableSystem.IsDoubleCoin, VariableSystem.CountMatchWin, VariableSystem.IsRdShowX2) = (true, 40, true);
            match.formWin.Open();
        }),
        new(nameof(FormWin) + "-versus", game => AfterFight(game, GameMode.Versus).formWin.Open()),
        new(nameof(FormWin) + "-mirror", game => AfterFight(game, GameMode.Versus, enemy: 2).formWin.Open()),
        new(nameof(PopupPackDoubleCoin), game => AfterFight(game, GameMode.Story).popupPackDoubleCoin.Open()),
        new(nameof(FormLose), game => AfterFight(game, GameMode.Story).formLose.Open()),
        new(nameof(FormLose) + "-training", game => AfterFight(game, GameMode.Trainning).formLose.Open()),
        new(nameof(FormPause), game => game.EnterFight().Match.OnClickPause()),
        new(nameof(FormSaveMe), game => AfterFight(game, GameMode.Story).formSaveMe.Open(), SettleSeconds: 2.5),
        new(nameof(FormSaveMe) + "-raid", game => AfterFight(game, GameMode.Challenge).formSaveMe.Open()),
        new(nameof(PopupAreYouReady), game => AfterFight(game, GameMode.Story).OnOpenAreyouReady()),
        new(nameof(FormTutorialInGame), game => game.EnterLesson()),
        new(nameof(FormTutorialInGame) + "-hint", game => Lesson(game, LessonStep.Combo)),
        new(nameof(FormTutorialInGame) + "-charge", game => Lesson(game, LessonStep.Charge)),
        new(nameof(FormTutorialInGame) + "-great", game => Lesson(game, LessonStep.Power1)),
        new(nameof(FormTutorialInGame) + "-ultimate", game => Lesson(game, LessonStep.Power2)),
    ];

    static void Lesson(TestGame game, LessonStep step)
    {
        game.EnterLesson();
        game.FollowLesson(until: step);
    }

    /// <summary>
    /// The hero is fixed at 2, so passing enemy: 2 gives the mirror match.
    /// </summary>
    static GameManager AfterFight(TestGame game, GameMode mode, int level = 12, int enemy = 8)
    {
        game.EnterFight(hero: 2, enemy, mode, level: 6);
        // The fight was started with level 6; these lines replace the stored level afterwards, for
        // the form that opens next.
        VariableSystem.levelCurrent = VariableSystem.LevelMax = level;
        // Levels count from 1 and the table from 0, so level 12 reads entry 11, and a level of 0
        // would throw.
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[level - 1];
        (VariableSystem.Coins, VariableSystem.coinRewardVerus) = (4_820, 750);
        (game.Match.timePlaying, game.Enemy.MaxHp) = (31, 9_400);
        return game.Match;
    }
}
