using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Menus.Tutorials;

/// <summary>Leads the player once through setting up a versus match: the new hero against the first.</summary>
public sealed class FormTutorialVersus : FormBase
{
    static readonly Vector2 Above = new(0, -125);
    static readonly Vector2 Below = new(0, 150);
    static readonly Vector2 Beside = new(380, -90);

    /// <summary>Clear of the hero's name, which is the thing to confirm.</summary>
    static readonly Vector2 AboveTheName = new(0, -185);

    TutorialCover cover = null!;

    public override FormLayer Layer => FormLayer.Guide;

    public int indexTut { get; private set; }

    public bool isTutorial { get; private set; }

    public IReadOnlyList<TutorialVersus> lstTutVersus => field ??= Steps();

    static MenuManager Menu => MenuManager.Required;

    /// <summary>Ends a step, if the tutorial is running and waits at it.</summary>
    public static void Pass(int step) => Forms.Find<FormTutorialVersus>()?.CheckTutorial(step);

    public override void Open()
    {
        base.Open();

        // Undoes what the player did in the moment before, a drag included, so that each step has something to change.
        var versus = Menu.formVerus;
        versus.View.dropDownSelect.Collapse();
        versus.View.Heroes.Interactable = false;
        versus.StartOver();
        versus.OnClickSelectHero(FormHero.FreeHero, isLoadEnemy: true, isFirstLoad: true);
        versus.View.Heroes.ScrollTo(FormHero.FreeHero);
        (indexTut, isTutorial) = (0, true);
        ShowStep();
    }

    public override void Close()
    {
        isTutorial = false;
        Menu.formVerus.View.Heroes.Interactable = true;
        base.Close();
    }

    public void OnNextGuide()
    {
        if (++indexTut < lstTutVersus.Count)
            ShowStep();
        else
            Close();
    }

    public void CheckTutorial(int id)
    {
        if (isTutorial && id == indexTut)
            OnNextGuide();
    }

    protected override Widget Build() => cover = new TutorialCover(OnClickStep);

    /// <summary>The list of difficulties is in front of the cover. However it is closed, that step is done.</summary>
    protected override void Update()
    {
        if (!Menu.formVerus.View.dropDownSelect.IsOpen)
            CheckTutorial(VersusLesson.PickDifficulty);
    }

    static TutorialVersus[] Steps()
    {
        var (versus, arenas) = (Menu.formVerus, Menu.formSelectMap);
        var (view, difficulty) = (versus.View, versus.View.dropDownSelect);
        return
        [
            Pick(VersusLesson.PickHero, FormHero.FreeHero, Key.TutorialVersusHero),
            Lock(VersusLesson.LockHero, view.Player.Ok, FormVerus.PlayerSide, Key.TutorialVersusLockHero),
            Pick(VersusLesson.PickEnemy, heroId: 0, Key.TutorialVersusEnemy),
            Lock(VersusLesson.LockEnemy, view.Enemy.Ok, FormVerus.EnemySide, Key.TutorialVersusLockEnemy),
            new(VersusLesson.OpenDifficulty, difficulty, Key.TutorialVersusDifficulty, Above, difficulty.Expand),
            new(VersusLesson.PickDifficulty, difficulty, Key.TutorialVersusReward, Beside, difficulty.Collapse),
            new(VersusLesson.Fight, view.Fight, Key.TutorialVersusFight, Above, versus._OnClickFight),
            new(VersusLesson.EnterArena, arenas.View.Fight, Key.TutorialVersusArena, Above, arenas._OnClickFight),
        ];

        TutorialVersus Pick(int id, int heroId, Key hint) =>
            new(id, view.Heroes[heroId], hint, Below, view.Heroes[heroId]._OnClickSelected);

        TutorialVersus Lock(int id, Widget button, int side, Key hint) =>
            new(id, button, hint, AboveTheName, () => versus._OnClickLockSelected(side));
    }

    void ShowStep()
    {
        var step = lstTutVersus[indexTut];
        cover.PointAt(step.targetTransform, step.Hint.Text(), step.HintOffset, isToPress: true);
    }

    void OnClickStep()
    {
        var step = lstTutVersus[indexTut];
        step.Press();
        CheckTutorial(step.id);
    }
}
