/*
 * Runs the first battle's lesson as a walk through LessonStep. Open loads the script and shows the
 * narrator's welcome; from then on a call of OnNextGuide moves one step ahead, passes on just the
 * button that Taught names and has the view show that step's entry. On reaching Done it hands the
 * controls back, tells the match and closes the form. Step is the state behind it all: it picks
 * the text, the button and the hero's place.
 */
namespace WispBrawlers.Battle.Lesson;

/// <summary>The first battle's tutorial: one control at a time, until the real fight begins.</summary>
public sealed partial class FormTutorialInGame : FormBase<FormTutorialInGameView>
{
    const float LockedAlpha = 0.35f;

    static readonly Vector3 StrikeMark = new(-2, Field.GroundY, 0);
    static readonly Vector3 ShotMark = new(7, Field.GroundY, 0);

    static readonly Control[] AllButSpecial =
        [Control.Melee, Control.Skill1, Control.Power1, Control.Power2, Control.Teleport, Control.Block, Control.Charge];

    /// <summary>Melee attacks made in the present step.</summary>
    int countMeleeAtk;

    public IReadOnlyList<Tutorial> arrTutorials { get; private set; } = [];

    public LessonStep Step { get; private set; }

    /// <summary>
    /// Indexes arrTutorials, which has entries for Welcome (0) to Farewell (10) but none for Done
    /// (11), so OnNextGuide must return at Done before it shows a step.
    /// </summary>
    public int indexTut => (int)Step;

    public bool isTutorial => Match.Lesson == this;

    public override FormLayer Layer => FormLayer.Guide;

    static GameManager Match => GameManager.Required;

    static CharController Hero => Match.charController;

    /// <summary>The one button that the step is about, if any.</summary>
    public Control? Taught => Step switch
    {
        LessonStep.Strike or LessonStep.Combo => Control.Melee,
        LessonStep.Skill1 => Control.Skill1,
        LessonStep.Charge => Control.Charge,
        LessonStep.Power1 => Control.Power1,
        LessonStep.Block => Control.Block,
        LessonStep.Teleport => Control.Teleport,
        LessonStep.Power2 or LessonStep.Farewell => Control.Power2,
        _ => null,
    };

    public override void Open()
    {
        _InitData();
        Step = LessonStep.Welcome;
        base.Open();
        View.Show(arrTutorials[indexTut]);
    }

    public void OnNextGuide()
    {
        Step++;
        Log.Info($"Tutorial step: {Step}");
        countMeleeAtk = 0;
        if (Step == LessonStep.Done)
        {
            Allow(AllButSpecial);
            Match.OnStartEndTutorial();
            Close();
            return;
        }
        // A step that teaches no button, such as Move, passes an empty list.
        Allow(Taught is { } control ? [control] : []);
        // Strike puts the hero at x -2 and Skill1 at x 7; other steps leave him where he stands.
        if (Step is LessonStep.Strike or LessonStep.Skill1)
            Hero.Position = Step == LessonStep.Strike ? StrikeMark : ShotMark;
        View.Show(arrTutorials[indexTut]);
    }

    protected override FormTutorialInGameView BuildView() => new(this, Match.Hud.Controls);

    void _InitData() => arrTutorials = Tutorial.Load(LocalizationManager.instance.language);

    static void Allow(Control[] controls)
    {
        // This comes before the loop, which reads BlocksRaycasts back to choose between full and
        // locked alpha.
        Match.btnSkillCanvas.SetRaycastBtn(controls);
        foreach (var button in Match.Hud.Controls.Buttons)
            button.Alpha = button.BlocksRaycasts ? 1 : LockedAlpha;
    }
}
