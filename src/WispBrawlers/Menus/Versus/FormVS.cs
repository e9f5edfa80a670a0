/*
 * Reads the mode and the fighters from VariableSystem, shows them with a caption, and then hands
 * over to the loading form. Open fills the view through _Init before it starts IEWait, which plays
 * the sound and asks for the battle scene. Both sides end up in SetActiveHero, which picks the
 * Contender to show.
 */
namespace WispBrawlers.Menus.Versus;

/// <summary>Shows both fighters for a moment, then loads the battle.</summary>
public sealed class FormVS : FormBase<FormVSView>
{
    const float SoundDelay = 0.1f;
    const float ShownSeconds = 1.5f;
    const float LoadDelay = 0.6f;

    /// <summary>The one hero who hovers here.</summary>
    const HeroID Hoverer = HeroID.Zelkor3;

    /// <summary>The figure of each raid boss.</summary>
    public IReadOnlyList<EnemyStory> enemiesStory { get; private set; } = [];

    public override void Open()
    {
        base.Open();
        _Init();
        Run(IEWait());
    }

    public void _Init()
    {
        ShowEnemy();
        // Hides both sides first, because ActiveChar does nothing for an id that is no hero's, and
        // a fighter from an earlier opening would stay in view. Contender.Show makes its side
        // active again.
        View.Hero.Active = View.Enemy.Active = false;
        ActiveChar(VariableSystem.IDSelected, isHero: true);
        var mode = VariableSystem.gameMode;
        if (mode == GameMode.Challenge)
        {
            // IdBot is a place in enemiesStory, not an id in the full table, so ShowEnemy has to
            // fill the list before this.
            var boss = enemiesStory[DailyChallengeData.instance.IdBot];
            SetActiveHero(new HeroModel((Characters)boss.indexHero, boss.idSkin), isHero: false, HeroPose.Default);
        }
        else if (mode is GameMode.Story or GameMode.Versus or GameMode.Trainning or GameMode.Pvp)
        {
            ActiveChar(VariableSystem.RetunrtIDEnemy(), isHero: false);
        }
        View.Occasion.Say(mode switch
        {
            GameMode.Story => $"{Key.StoryLevel.Text()} {VariableSystem.levelCurrent}",
            GameMode.Trainning => Key.TrainingMode,
            GameMode.Pvp => Key.Pvp,
            GameMode.Challenge => Key.DailyRaidBoss,
            _ => Key.VersusMode,
        });
    }

    /// <summary>Looks up the figures of the raid bosses.</summary>
    public void ShowEnemy() =>
        enemiesStory = [.. DailyChallengeData.instance.ID_DailyChallenger.Select(id => DataIngame.Standard.EnemiesStory[id])];

    /// <summary>Shows a hero on one side. An id that is no hero's shows nobody.</summary>
    public void ActiveChar(int id, bool isHero)
    {
        if (HeroModel.IsHero(id))
            SetActiveHero(HeroModel.Of(id), isHero, id == (int)Hoverer ? HeroPose.Hover : HeroPose.Default);
    }

    public void SetActiveHero(HeroModel model, bool isHero, HeroPose pose) =>
        (isHero ? View.Hero : View.Enemy).Show(model.HeroId, pose, alternate: !isHero && HeroModel.IsMirror(VariableSystem.IDSelected, model.HeroId));

    protected override FormVSView BuildView() => new();

    IEnumerator<Wait> IEWait()
    {
        yield return Wait.Seconds(SoundDelay);
        Sfx.Play("ui/versus");
        yield return Wait.Seconds(ShownSeconds);
        // Reached 1.6 seconds after the start, 0.1 before the sound and 1.5 after it; LoadDelay is
        // left to the loading form.
        MenuManager.Required.formLoading._Init(SceneNames.GamePlay, LoadDelay);
    }
}
