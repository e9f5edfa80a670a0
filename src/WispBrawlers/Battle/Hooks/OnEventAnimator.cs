namespace WispBrawlers.Battle.Hooks;

/// <summary>Turns the charge and fire states of a fighter's animation into the calls of the power slot it is casting from.</summary>
/// <param name="fighter">Whose state machine carries the hook.</param>
/// <param name="nameAnim">The state that the hook stands on.</param>
public sealed class OnEventAnimator(Fighter fighter, string nameAnim) : StateHook
{
    public override void OnEnter(Animator animator) => OnEnterAnim();

    public override void OnExit(Animator animator) => OnExitAnim();

    void OnEnterAnim()
    {
        if (nameAnim == FighterState.ChargeSkill)
            fighter.ChosenPowerSlot.OnSkill(isEntering: true);
        else if (nameAnim == FighterState.SkillPower)
            fighter.ChosenPowerSlot.OnAction();
    }

    /// <summary>Only power 1 is told that its charge has ended.</summary>
    void OnExitAnim()
    {
        if (nameAnim == FighterState.ChargeSkill && fighter.powerSkillCount == 0)
            fighter.activeSkillPower1.OnSkill(isEntering: false);
    }
}
