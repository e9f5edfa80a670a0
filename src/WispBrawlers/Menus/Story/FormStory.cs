namespace WispBrawlers.Menus.Story;

/// <summary>The story map: the sagas, and the trail of levels of the one that is chosen.</summary>
public sealed class FormStory : FormBase<FormStoryView>
{
    const float CloseDelay = 0.2f;
    const float NewSagaSeconds = 15;

    Sequence? runningEndStep;
    Sequence? waitClose;

    /// <summary>In story order.</summary>
    public IReadOnlyList<SagaChoose> sagaChoose =>
        field ??= [.. StoryTable.Sagas.Zip(View.Sagas, (saga, card) => new SagaChoose(saga, card))];

    /// <summary>The saga that holds the player's highest level.</summary>
    public SAGA sagaCurrent { get; private set; }

    /// <summary>The saga whose levels are shown.</summary>
    public int idSagaSelect { get; private set; }

    /// <summary>The number of open sagas.</summary>
    public int maxSaga { get; private set; }

    static MenuManager Menu => MenuManager.Required;

    public override void Open()
    {
        waitClose?.Stop();
        base.Open();
        _Init();
        if (!VariableSystem.isOpenNewEpisode)
            return;
        UnlockNewEpisode();
        VariableSystem.isOpenNewEpisode = false;
    }

    public void _Init()
    {
        var reached = VariableSystem.LevelMax;
        var hero = FormSelectHeroStory.FirstChoice(GameMode.Story);
        foreach (var (saga, card) in sagaChoose)
        {
            card.isUnlock = reached >= saga.levelMin;
            card._Init(hero);
        }
        maxSaga = sagaChoose.Count(saga => saga.itemChaperSaga.isUnlock);

        if (StoryTable.SagaOf(reached) is { } current)
        {
            // After a win that opened a saga, the map starts on the one just finished and the popup leads on from there.
            sagaCurrent = current.type;
            idSagaSelect = Math.Max(0, (int)sagaCurrent - (VariableSystem.isOpenNewEpisode ? 1 : 0));
        }
        sagaChoose[idSagaSelect].itemChaperSaga.OnSelected();
        View.ShowSaga(idSagaSelect, scrollSeconds: 0);
        View.ShowNextLevel(StoryTable.NextLevel);
    }

    /// <param name="idSelect">The level's number less one.</param>
    public void _OnClickSelectLevel(int idSelect)
    {
        if (idSelect >= Math.Min(VariableSystem.LevelMax, VariableSystem.levelStoryLimit))
            return;
        PlaySoundClick();
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[idSelect];
        VariableSystem.levelCurrent = idSelect + 1;
        Menu.formSelectHeroStory.Open();
        Close();
    }

    public void _OnClickNextLevel() => _OnClickSelectLevel(StoryTable.NextLevel.idLevel - 1);

    public void _OnClickSelectSaga(int idSaga)
    {
        if (idSaga >= maxSaga)
            return;
        PlaySoundClick();
        sagaChoose[idSagaSelect].itemChaperSaga.Open();
        sagaChoose[idSaga].itemChaperSaga.OnSelected();
        idSagaSelect = idSaga;
        View.ShowSaga(idSaga, scrollSeconds: 0.3f);
    }

    public void _OnClickClose()
    {
        Menu.formSelectMode.Open();
        waitClose = After(CloseDelay, Close);
    }

    /// <summary>A click ends the new-saga popup at once.</summary>
    public void _OnClickNewEpisode()
    {
        runningEndStep?.Stop();
        runningEndStep = Run(HieuUng(0));
    }

    protected override FormStoryView BuildView() => new(this);

    void UnlockNewEpisode()
    {
        View.NewSaga.Show(sagaChoose[maxSaga - 1]);
        Run(ShowPopUp());
        runningEndStep = Run(HieuUng(NewSagaSeconds));
    }

    IEnumerator<Wait> ShowPopUp()
    {
        yield return Wait.Seconds(1);
        View.NewSaga.StrainLock();
        yield return Wait.Seconds(1);
        View.NewSaga.BreakLock();
    }

    /// <summary>The new-saga popup's last step: after a wait it goes, and the map turns to the next saga.</summary>
    IEnumerator<Wait> HieuUng(float seconds)
    {
        SoundController.Required.PlaySound(MenuSound.SagaClear);
        yield return Wait.Seconds(seconds);
        View.NewSaga.Active = false;
        _OnClickSelectSaga(idSagaSelect + 1);
    }
}
