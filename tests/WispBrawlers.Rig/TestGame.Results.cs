namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>Fells the enemy and waits for the screen that follows.</summary>
    public T Win<T>() where T : FormBase
    {
        Defeat(Enemy);
        return WaitForEntrance<T>();
    }

    /// <summary>Fells the hero, declines the revive if it is offered, and waits for the screen that follows.</summary>
    public T Lose<T>() where T : FormBase
    {
        var isOffered = !Match.isSaveMe;
        Defeat(Hero);
        if (isOffered)
            DeclineRevive();
        return WaitForEntrance<T>();
    }

    /// <summary>Runs until a form has opened and its parts have slid into place.</summary>
    public T WaitForEntrance<T>() where T : FormBase
    {
        var form = WaitFor<T>();
        Run(seconds: 0.6);
        return form;
    }

    public void DeclineRevive()
    {
        WaitFor<FormSaveMe>();
        Run(seconds: 2.2);
        Click(Key.NoThank);
    }

    /// <summary>Runs until the battle scene has been loaded anew and its fight has begun.</summary>
    public void WaitForNextFight()
    {
        var last = GameManager.Instance;
        RunUntil(() => GameManager.Instance is { isStartMatch: true } match && match != last, 30, "the next fight begins");
    }

    /// <summary>Begins a new player's first battle, with the narrator's welcome showing.</summary>
    public FormTutorialInGame EnterLesson()
    {
        HandOverFight(hero: 0, (int)StoryTable.Levels[0].enemy, GameMode.Story);
        VariableSystem.IsTutorialIngame = true;
        LoadFight();
        return WaitFor<FormTutorialInGame>();
    }

    /// <summary>Does what the first battle's tutorial asks, by keys alone, until it reaches a step.</summary>
    public void FollowLesson(LessonStep until = LessonStep.Done)
    {
        const int MostAttempts = 200;
        var lesson = Match.formTutorial;
        for (var attempt = 0; lesson.Step < until; attempt++)
        {
            if (attempt == MostAttempts)
                throw new TimeoutException($"The tutorial is stuck at {lesson.Step}.");
            if (lesson.Step is LessonStep.Welcome or LessonStep.Farewell)
                Tap(KeyCode.Enter);
            else
                Hold(lesson.Taught ?? Control.Right, seconds: 0.25);
            Run(seconds: 0.05);
        }
    }
}
