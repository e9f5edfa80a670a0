/*
 * Fires the caster's basic shot and times the cast around it. ActiveSkill marks the cast active,
 * asks Skill1Shot for a shot by archetype, hero and side, and Advance ends the cast after half a
 * second. A hero is then held back by the cooldown, while an enemy has none and EndCast draws
 * whether its AI repeats the shot or moves on.
 */
namespace WispBrawlers.Skills.Slots;

/// <summary>The skill-1 slot: fires the cheap ranged shot, and lets the AI decide whether to fire again.</summary>
public sealed class ActiveSkill1_Spam : BaseActiveSkill
{
    const float CastSeconds = 0.5f;
    const float DamageFactor = 0.5f;
    const float RepeatWeight = 75;

    public float timeSkill, timerCooldown;

    public override void ActiveSkill()
    {
        if (IsCooldown)
            return;

        IsActive = true;
        if (Caster.IsHero)
            OnSkillPlayer(Caster.Archetype);
        else
            OnSkillEnemy(Caster.Archetype);
        Caster.Tilt(true);
        Caster.ShowHandGlows(true);
        IsCooldown = Caster.IsHero;
        // The cooldown counts from the start of the cast, so it overlaps the half second that the
        // cast takes.
        timerCooldown = TimeCooldown;
    }

    public void OnSkillPlayer(Characters archetype) => Fire(Skill1Shot.Of(archetype, Caster.HeroId, TargetType.Player));

    public void OnSkillEnemy(Characters archetype) => Fire(Skill1Shot.Of(archetype, Caster.HeroId, TargetType.Enemy));

    /// <summary>Spawns one shot at the forward hand and sends it on its way.</summary>
    public void ActionSkill(SmallShot template, int hitEffect, bool isDestroyWhenHit = true)
    {
        var hand = Caster.IsLeft == 1 ? Caster.effHandL : Caster.effHandR;
        var shot = Pool.Spawn(Match.arrPrefabSkill1Fablion[(int)template], hand.Position);
        shot.Tag = Tags.Spam.Of(targetType);
        Caster.Bind(shot, DamageFactor, HitSettings.Shot with { Effect = hitEffect, DestroyOnHit = isDestroyWhenHit });
        Caster.PlaySound(FighterSound.Shot);
        Caster.PlayVoice(VoiceSlot.Shot);
    }

    public override void Abort()
    {
        base.Abort();
        // Without this, the next cast would start partway through its half second and end early.
        timeSkill = 0;
    }

    protected override void Advance()
    {
        Caster.IsSkill1 = IsActive;
        if (IsActive && PhaseTimer.Passes(ref timeSkill, CastSeconds))
            EndCast();
        if (IsCooldown && (timerCooldown -= Time.Delta) < 0)
        {
            timerCooldown = 0;
            IsCooldown = false;
        }
    }

    /// <summary>
    /// A null shot spawns nothing, though the cast still runs its course. A delayed shot picks its
    /// hand position only when the delay is over.
    /// </summary>
    void Fire(Skill1Shot? shot)
    {
        if (shot is { Delay: > 0 } delayed)
            Run(SpamSkillWait(delayed));
        else if (shot is { } immediate)
            ActionSkill(immediate.Template, immediate.Effect);
    }

    IEnumerator<Wait> SpamSkillWait(Skill1Shot shot)
    {
        yield return Wait.Seconds(shot.Delay);
        ActionSkill(shot.Template, shot.Effect);
    }

    void EndCast()
    {
        IsActive = false;
        Caster.Tilt(false);
        Caster.ShowHandGlows(false);
        if (enemyController is not { } enemy)
            return;

        // With enough Ki the weights are 75 and 25, so a repeat is likely; below that they are 0
        // and 100, which leaves no weight on a repeat.
        var again = enemy.Ki >= enemy.kiUsingSkill1 ? RepeatWeight : 0;
        enemy.storeRandom = RandomByWeight.RandomTwoElement(again, 100 - again);
        if (enemy.storeRandom == 0)
        {
            // The AI state stays as it is here, and clearing the two flags a little later is what
            // allows another cast from it.
            Run(IERestart(enemy));
            return;
        }

        enemy.aiState = AIState.ResetAI;
        enemy._IsOnSkill1 = enemy.IsSkill1 = false;
    }

    /// <summary>Lets the AI, still in its skill-1 state, cast again.</summary>
    static IEnumerator<Wait> IERestart(EnemyController enemy)
    {
        yield return Wait.Seconds(0.1f);
        enemy._IsOnSkill1 = enemy.IsSkill1 = false;
    }
}
