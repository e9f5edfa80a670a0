namespace WispBrawlers.Skills.Objects.Finishers;

/// <summary>The cut-in of the Destruction ability: the eclipse descends across the screen and puts the enemy out.</summary>
public sealed class SkillDestroyAll : FormBase<SkillDestroyAllView>
{
    /// <summary>More than any fighter's HP.</summary>
    const float Damage = 1e17f;

    /// <summary>The entry and the strike.</summary>
    public IReadOnlyList<string> animationName = ["charge_ultimate", "skill_2_2"];

    /// <summary>Where the figure starts and ends its entry, from its place in the layout.</summary>
    public Vector3 begin = new(0, -760, 0), target = new(0, -100, 0);

    /// <summary>Seconds of the entry, and of the strike before the finisher drops.</summary>
    public float timeMove = 0.8f, timeRunSke = 0.7f;

    /// <summary>How far, and for how many seconds, the figure sinks below its target.</summary>
    public float danhoi = 100, timeDanhoi = 0.2f;

    /// <summary>The music's volume during the cut-in and after it.</summary>
    public float volume1 = GameManager.QuietMusic, volume2 = GameManager.LoudMusic;

    public AudioSource? strikeSound;

    static GameManager Match => GameManager.Required;

    HeroFigure figureWidget => View.Figure;

    public static void SetMusic(float volume)
    {
        if (VariableSystem.IsMusic)
            Match.audioMusic.Volume = volume;
    }

    public override void Open()
    {
        base.Open();
        StopSequences();
        Tween.KillAll(figureWidget);
        figureWidget.LocalPosition = begin;
        figureWidget.Play(animationName[0]);
        Tween.LocalMove(figureWidget, target, timeMove);
        Run(SkeletonPlay());
    }

    protected override SkillDestroyAllView BuildView() => new();

    protected override void OnBuilt() => strikeSound = Node.Add(new AudioSource("skill/finisher"));

    IEnumerator<Wait> SkeletonPlay()
    {
        SetMusic(volume1);
        yield return Wait.Seconds(timeMove);

        Tween.LocalMove(figureWidget, target + Vector3.UnitY * danhoi, timeDanhoi).With(Ease.OutCubic);
        yield return Wait.Seconds(timeDanhoi / 2);

        Sfx.Play(strikeSound);
        figureWidget.Play(animationName[1]);
        yield return Wait.Seconds(timeRunSke);

        var finisher = Pool.Spawn(Match.objVesnar, Match.objTarget2.Position).Require<SkillsMovement>();
        finisher.Init(Match.charController, Damage, PowerHits.Graze(HitEffects.Pop));
        SetMusic(volume2);
        Close();
    }
}
