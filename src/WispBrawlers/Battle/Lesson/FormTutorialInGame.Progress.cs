namespace WispBrawlers.Battle.Lesson;

// What the hero, the buttons and the power slots report, and which report ends which step.
public sealed partial class FormTutorialInGame
{
    const int FirstStrikes = 2, ComboStrikes = 4;
    const float KiAfterCharge = 110;
    const float WalkSeconds = 1, WalkStandOff = 2;

    public void OnKnobReleased() => Complete(LessonStep.Move);

    public void OnMeleeAtk()
    {
        countMeleeAtk++;
        if (countMeleeAtk >= (Step == LessonStep.Strike ? FirstStrikes : ComboStrikes) && Taught == Control.Melee)
            OnNextGuide();
    }

    public void OnSkill1Paid()
    {
        if (Hero.Ki < Hero.kiUsingSkill1)
            Complete(LessonStep.Skill1);
    }

    /// <summary>The enemy attacks, so that the guard has something to stop.</summary>
    public void OnPressed(Control control)
    {
        if (control == Control.Block && Step == LessonStep.Block)
            Match.enemyController.OnMeleeAtk();
    }

    public void OnReleased(Control control)
    {
        if (control == Control.Charge && Complete(LessonStep.Charge))
            RaiseKi(KiAfterCharge);
        else if (control == Control.Block && Complete(LessonStep.Block))
            RaiseKi(Hero.KiUsingTele);
    }

    public void OnTeleported()
    {
        if (Complete(LessonStep.Teleport))
            RaiseKi(Hero.MaxKi);
    }

    public void OnCastEnded(PowerSlot slot)
    {
        if (slot is ActiveSkillPower2)
            Complete(LessonStep.Power2);
        else if (Step == LessonStep.Power1)
            Run(IEWaitOpenTut());
    }

    /// <summary>Only one button works at a time, so a hero who can't pay for it would be stuck for good.</summary>
    protected override void Update()
    {
        if (Hero.IsCasting || Hero.IsTeleport || Hero.activeSkillPower1.IsCooldown && Step == LessonStep.Power1)
            return;
        RaiseKi(Step switch
        {
            LessonStep.Skill1 => Hero.kiUsingSkill1,
            LessonStep.Power1 => Hero.kiUsingPower1,
            LessonStep.Teleport => Hero.KiUsingTele,
            _ => 0,
        });
    }

    static void RaiseKi(float least) => Hero.Ki = MathF.Max(Hero.Ki, least);

    bool Complete(LessonStep step)
    {
        if (Step != step)
            return false;
        OnNextGuide();
        return true;
    }

    /// <summary>The enemy walks back to the hero for the lesson in blocking.</summary>
    IEnumerator<Wait> IEWaitOpenTut()
    {
        View.HideHint();
        Allow([]);
        yield return Wait.Seconds(1);
        var enemy = Match.enemyController;
        var beside = Hero.Position + new Vector3(enemy.IsScaleCheck ? -WalkStandOff : WalkStandOff, 0, 0);
        enemy.ShowMoving(MoveType.Foward);
        Tween.Move(enemy.Node, beside, WalkSeconds).With(Ease.Linear);
        yield return Wait.Seconds(WalkSeconds);
        enemy.MoveEnd();
        Complete(LessonStep.Power1);
    }
}
