/*
 * Runs a match as coroutines that share isStartMatch, isEndMatch and isTesting with the rest of
 * the manager. IEStartShow locks the controls, stages both fighters and then branches: into the
 * tutorial, to the item popup in PowerChallenge, or to StartGame. The tutorial rejoins the fight
 * through OnStartEndTutorial, which resets what the lesson changed and runs IEStartShowText. OnWin
 * and OnLose start the outros, which lead to the result or, for a win in PowerChallenge, to
 * IEWinFloor; OnSaveMe reopens a match that was ended.
 */
namespace WispBrawlers.Battle;

// The life of a match: intro, pause, revive and outros.
public sealed partial class GameManager
{
    const float BarSeconds = 0.5f;
    const float TutorialEnemyHp = 1000;
    const int EarliestBossSpecial = 6, LatestBossSpecial = 11;

    /// <summary>The answer of the last connectivity probe.</summary>
    public bool isConnected;

    public void StartGame()
    {
        StartFloor();
        After(Rng.Range(EarliestBossSpecial, LatestBossSpecial + 1), OnUsingSpecialSkillBoss);
    }

    /// <summary>Ends the first battle's tutorial and starts the real fight.</summary>
    public void OnStartEndTutorial()
    {
        // Undoes the block that EnterTutorial put on the pause button.
        imgPause.BlocksRaycasts = true;
        FillBars(includingHero: true);
        PutOnMarks();
        // The cast drops the fraction: a MaxKi of 125 gives 62.
        charController.Ki = (int)(charController.MaxKi / 2);
        enemyController.Ki = (int)(enemyController.MaxKi / 2);
        Lesson = null;
        // Stored here and not when the lesson opens, so a lesson left halfway is not recorded by
        // this key.
        Prefs.Obscured.SetInt(KeyData.keyTutorialInGame, 1);
        // Replaces the lesson's 1000 HP with the story level's own, so levelStoryCurrent must be
        // set by now.
        enemyController.Hp = enemyController.MaxHp = VariableSystem.levelStoryCurrent!.hpMax;
        Run(IEStartShowText());
    }

    /// <summary>
    /// Only starts the outro; isEndMatch is left to the caller, as _OnHackWin sets it just before.
    /// </summary>
    public void OnWin() => Run(IEShowWin());

    public void OnLose() => Run(IEShowLose());

    /// <summary>Revives the hero and resumes the fight.</summary>
    public void OnSaveMe()
    {
        Forms.Find<PopupAreYouReady>()?.Close();
        isStartMatch = true;
        // Also lets OnClickPause work again, which refuses while this is set.
        isEndMatch = false;
        var hero = charController;
        hero.IsDie = false;
        // With a MaxHp of 1000 the hero returns with 500 in Challenge, 1000 in PowerChallenge and
        // 300 in other modes.
        hero.Hp = hero.MaxHp * Mode switch
        {
            GameMode.Challenge => 0.5f,
            GameMode.PowerChallenge => 1,
            _ => 0.3f,
        };
        hero.PinBody();
        if (hero.Position.Y < Field.GroundY)
            hero.Position = new Vector3(hero.Position.X, Field.GroundY, 0);
    }

    public void OnClickPause()
    {
        // Input comes first in a tick, so in the scene's first one there are no fighters yet.
        if (isEndMatch || !charController.Exists())
            return;
        SetPaused(true);
        formPause.Open();
    }

    /// <summary>Stops or restarts time and both fighters' animation.</summary>
    public void SetPaused(bool paused)
    {
        isPaused = paused;
        // Resuming writes 1 to all three, not the speeds they had before the pause.
        Time.Scale = charController.anim.Speed = enemyController.anim.Speed = paused ? 0 : 1;
    }

    /// <summary>Asks the server for its front page and sets <see cref="isConnected"/>; silence counts as no.</summary>
    public IEnumerator<Wait> CheckConnection() => Utils.IsConnection(answer => isConnected = answer);

    /// <summary>
    /// Outside PowerChallenge and Pvp the result opens after about 4.9 seconds: 0.1 and 1.5 here,
    /// then 3.3 in ShowWinner.
    /// </summary>
    public IEnumerator<Wait> IEShowWin()
    {
        yield return Wait.Seconds(0.1f);
        cameraController.isCheckLimit = false;
        // The camera shows the beaten side first; ShowWinner then turns it to the winner.
        cameraController.CloseInOn(TargetType.Enemy);
        yield return Wait.Seconds(1.5f);
        if (Mode == GameMode.PowerChallenge)
        {
            // A won floor ends here, without the victory pose or the result screen below.
            yield return Wait.For(IEWinFloor());
            yield break;
        }

        yield return Wait.For(ShowWinner(charController, Banner.Win));
        // Waits for the probe, so that isConnected holds a fresh answer when the result opens.
        if (Mode == GameMode.Pvp)
            yield return Wait.For(CheckConnection());
        OpenResult(isWin: true);
    }

    public IEnumerator<Wait> IEShowLose()
    {
        yield return Wait.Seconds(0.1f);
        cameraController.isCheckLimit = false;
        cameraController.CloseInOn(TargetType.Player);
        yield return Wait.Seconds(1.5f);

        yield return Wait.For(ShowWinner(enemyController, Banner.Lose));
        OpenResult(isWin: false);
    }

    IEnumerator<Wait> ShowWinner(Fighter winner, Banner banner)
    {
        cameraController.CloseInOn(winner.Side);
        winner.anim.SetBool(FighterParam.IsVictory, true);
        FadeHud(alpha: 0, BarSeconds);
        yield return Wait.Seconds(1);
        yield return Wait.For(ShowBanner(banner, seconds: 1.5f, pauseAfter: 0.8f));
    }

    IEnumerator<Wait> IEStartShow(bool isLoadPlayer)
    {
        // The using block gives the hold back on both ways out, including the tutorial's yield
        // break. Without a tutorial it lasts about 4 seconds: 0.3, 1.7 and 0.5, then 1.5 for the
        // banner.
        using (Holds.Take(this, Restraint.Controls))
        {
            yield return Wait.Seconds(0.3f);
            PutOnMarks();
            PowerUp(true);
            audioMusic.Volume = LoudMusic;
            yield return Wait.Seconds(1.7f);

            PowerUp(false);
            FadeHud(alpha: 1, BarSeconds);
            FillBars(includingHero: isLoadPlayer);
            BeginClimb();
            // As long as the HUD's fade, so the lesson or banner starts once the bars are in view.
            yield return Wait.Seconds(BarSeconds);

            if (VariableSystem.IsTutorialIngame)
            {
                EnterTutorial();
                yield break;
            }

            yield return Wait.For(ShowBanner(Mode == GameMode.PowerChallenge ? Banner.Stage : Banner.Fight));
        }

        btnSkillCanvas.Init();
        if (Mode == GameMode.PowerChallenge)
            popupSelectItem._Init();
        else
            StartGame();
    }

    IEnumerator<Wait> IEStartShowText()
    {
        yield return Wait.For(ShowBanner(Banner.Fight));
        btnSkillCanvas.Init();
        // Set after the banner, so the fight does not start behind it.
        isStartMatch = isRunningTime = true;
        // Lets the enemy's AI act again, which EnterTutorial had stopped.
        isTesting = false;
        Holds.Lift(Restraint.Controls);
    }

    IEnumerator<Wait> ShowBanner(Banner banner, float seconds = 1, float pauseAfter = 0.5f)
    {
        formTextNotify._Init(banner);
        yield return Wait.Seconds(seconds);
        formTextNotify.OnClose();
        yield return Wait.Seconds(pauseAfter);
    }

    /// <summary>Both fighters appear in their auras under a close camera, or settle down to fight.</summary>
    void PowerUp(bool isOn)
    {
        // Calls come in pairs: after true, the enemy keeps regenerating KI and the camera stays
        // zoomed in without its limit until false follows.
        charController.ShowOwnColor();
        enemyController.ShowOwnColor();
        charController.ShowCharging(isOn);
        enemyController.IsRegenKi = isOn;
        cameraController.FrameBoth();
        cameraController.isZoomIn = isOn;
        cameraController.isCheckLimit = !isOn;
    }

    void PutOnMarks()
    {
        charController.StopMotion();
        enemyController.StopMotion();
        charController.Position = Field.HeroStart;
        enemyController.Position = Field.EnemyStart;
    }

    void EnterTutorial()
    {
        Lesson = formTutorial;
        Lesson.Open();
        VariableSystem.IsTutorialIngame = false;
        // The match counts as started so that the hero can practise, while isTesting keeps the
        // enemy's AI still.
        isStartMatch = isTesting = true;
        btnSkillCanvas.Init();
        imgPause.BlocksRaycasts = false;
        enemyController.Hp = enemyController.MaxHp = TutorialEnemyHp;
    }
}
