namespace WispBrawlers.Battle.Hooks;

/// <summary>Alternates the hand of a fighter's punches or shots, and marks that hand with an effect.</summary>
/// <param name="fighter">Whose state machine carries the hook.</param>
/// <param name="boolName">The parameter that picks the hand's clip.</param>
public sealed class ChangeStateAnimator(Fighter fighter, string boolName) : StateHook
{
    /// <summary>The hand of the next punch: 0 or 1.</summary>
    int idSkillCount;

    public override void OnEnter(Animator animator)
    {
        if (boolName is not (FighterParam.Skill1Count or FighterParam.IdMeleeAttack))
            return;

        animator.SetFloat(boolName, idSkillCount);
        GameManager.Required.getBehaviour().Run(ShowEffPunch(fighter.collPunchs[idSkillCount]));
        idSkillCount = 1 - idSkillCount;
    }

    static IEnumerator<Wait> ShowEffPunch(Node hand)
    {
        yield return Wait.Seconds(0.4f);
        if (hand.Exists())
            Utils.DelayRecycleObj(Pool.Spawn(GameManager.Required.lstEffSkill[SkillEffects.Punch], hand.Position), 0.3f);
    }
}
