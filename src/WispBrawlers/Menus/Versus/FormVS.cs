namespace WispBrawlers.Menus.Versus;

/// <summary>Shows both fighters for a moment, then loads the battle.</summary>
public sealed class FormVS : FormBase<FormVSView>
{
    const float SoundDelay = 0.1f;
    const float ShownSeconds = 1.5f;
    const float LoadDelay = 0.6f;

    /// <summary>The one hero who hovers here.</summary>
    const HeroID Hoverer = HeroID.Zelkor3;

    public override void Open()
    {
        base.Open();
        _Init();
        Run(IEWait());
    }

    public void _Init()
    {
        var mode = VariableSystem.gameMode;
        ActiveChar(VariableSystem.IDSelected, isHero: true);
        var showsNoEnemy = mode is GameMode.Tournament or GameMode.PowerChallenge;
        ActiveChar(showsNoEnemy ? (int)HeroID.None : VariableSystem.RetunrtIDEnemy(), isHero: false);
        View.Occasion.Say(mode switch
        {
            GameMode.Story => $"{Key.Level.Text()} {VariableSystem.levelCurrent}",
            GameMode.Trainning => Key.TrainingMode,
            GameMode.Pvp => Key.Pvp,
            GameMode.Challenge => Key.DailyRaidBoss,
            _ => Key.VersusMode,
        });
    }

    /// <summary>Shows a hero on one side, or nobody for an id that is no hero's.</summary>
    public void ActiveChar(int id, bool isHero) =>
        (isHero ? View.Hero : View.Enemy).Show(id, id == (int)Hoverer ? HeroPose.Hover : HeroPose.Default);

    protected override FormVSView BuildView() => new();

    IEnumerator<Wait> IEWait()
    {
        yield return Wait.Seconds(SoundDelay);
        Sfx.Play("ui/versus");
        yield return Wait.Seconds(ShownSeconds);
        MenuManager.Required.formLoading._Init(SceneNames.GamePlay, LoadDelay);
    }
}
