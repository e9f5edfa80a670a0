namespace WispBrawlers.Modes.Results;

/// <summary>The pause menu. Closing it resumes the match.</summary>
public sealed class FormPause : FormBase<FormPauseView>
{
    static GameManager Match => GameManager.Required;

    public override void Open()
    {
        base.Open();
        CC_Ads.Current.ShowMRec();
        Init();
    }

    public override void Close()
    {
        Match.SetPaused(false);
        CC_Ads.Current.DestroyMREC();
        base.Close();
    }

    public void Init() => (View.Music.IsOn, View.Sound.IsOn) = (VariableSystem.IsMusic, VariableSystem.IsSound);

    public void _OnClickMusic()
    {
        VariableSystem.IsMusic = !VariableSystem.IsMusic;
        Match.PlayMusic(VariableSystem.IsMusic);
        Init();
    }

    public void _OnClickSound()
    {
        VariableSystem.IsSound = !VariableSystem.IsSound;
        Init();
    }

    public void _OnClickControl() => Match.formcontrol.Open();

    /// <summary>Quits the match. In the tower that is a loss, so that the climb is still paid.</summary>
    public void _GoHome()
    {
        Close();
        Match.isEndMatch = Match.enemyController.GetSetisFeeze = true;
        if (VariableSystem.gameMode == GameMode.PowerChallenge)
            Match.OnLose();
        else
            Match.LeaveFor(SceneNames.Menu);
    }

    protected override FormPauseView BuildView() => new(this);

    // The fight goes on at once, so the controls must not wait for a fade.
    protected override void OnBuilt() => isDelayClose = false;
}
