/*
 * Gives PlayerController typed methods in place of the animator's parameter names. Each call
 * passes its value straight on and nothing is remembered here, so the strings have to match the
 * animator's parameters. PlayerController.UpdateAnimator resends its flags every tick, and a
 * different value set here for one of those lasts only until then.
 */
namespace WispBrawlers.Battle.Legacy;

/// <summary>One setter for each animation parameter of a <see cref="PlayerController"/>.</summary>
public sealed class HandleAnimation(Animator anim) : Component
{
    /// <summary>
    /// A number in spite of its name, like isOnGround and isMoveForward, so it goes through
    /// SetFloat.
    /// </summary>
    public void SetParamIsIdleL(float value) => anim.SetFloat("isLeft", value);
    public void SetParamisOnGround(float value) => anim.SetFloat("isOnGround", value);
    public void SetParamMoveForward(float value) => anim.SetFloat("isMoveForward", value);
    public void SetParamMovement(float value) => anim.SetFloat("Movement", value);
    public void SetParamIsHit(bool value) => anim.SetBool("isHit", value);
    public void SetParamIsHitFalling(bool value) => anim.SetBool("isHitFalling", value);
    public void SetParamIsStandUp(bool value) => anim.SetBool("isStandUp", value);
    public void SetParamIsAttack(bool value) => anim.SetBool("isAttack", value);
    public void SetParamAttackCount(float value) => anim.SetFloat("attackCount", value);
    public void SetParamIsFinishCombo(bool value) => anim.SetBool("isFinishCombo", value);
    public void SetParamIsBlock(bool value) => anim.SetBool("isBlock", value);
    public void SetParamIsTransform(bool value) => anim.SetBool("isTransform", value);
    public void SetParamIsDie(bool value) => anim.SetBool("isDie", value);
    public void SetParamIsTeleport(bool value) => anim.SetBool("isTeleport", value);
    public void SetParamIsSkill1(bool value) => anim.SetBool("isSkill1", value);
    public void SetParamSkill1Count(float value) => anim.SetFloat("skill1Count", value);
    public void SetParamIsSkillPower(bool value) => anim.SetBool("isSkillPower", value);
    /// <summary>
    /// PlayerController sends the skill's id here before it raises the charge flag, so the number
    /// is in place when the animation starts.
    /// </summary>
    public void SetParamPowerSkillCount(float value) => anim.SetFloat("powerSkillCount", value);
    public void SetParamIsChargeSkill(bool value) => anim.SetBool("isChargeSkill", value);
    public void SetParamIdMeleeAttack(float value) => anim.SetFloat("idMeleeAttack", value);
    /// <summary>
    /// PlayerController's melee flag arrives here and not at isAttack.
    /// </summary>
    public void SetParamAttack1(bool value) => anim.SetBool("Attack1", value);
    public void SetParamAttack2(bool value) => anim.SetBool("Attack2", value);
    /// <summary>
    /// A trigger takes no value and needs no call to switch it off. Both the light hit and the
    /// knock-down fire it.
    /// </summary>
    public void SetParamDamage() => anim.SetTrigger("Damage");
    public void SetParamIsBool(string key, bool value) => anim.SetBool(key, value);
    /// <summary>
    /// Sends the ground value alone; the flags are sent by PlayerController's own method of the
    /// same name.
    /// </summary>
    public void UpdateAnimator(float isOnGround) => SetParamisOnGround(isOnGround);
}
