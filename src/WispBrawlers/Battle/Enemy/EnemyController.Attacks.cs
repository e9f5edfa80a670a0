/*
 * Picks the enemy's next attack by weight and starts it. OnAttack draws once and writes the choice
 * to aiState; the On methods then start the melee, skill or power, each behind a flag that ignores
 * repeated calls. AffordableAttacks adjusts the style's weights to the KI and distance before the
 * draw, and CanCast checks the KI again before Cast spends it. Melee may dash first and strike
 * when the tween completes.
 */
namespace WispBrawlers.Battle.Enemy;

// Choosing an attack and starting it; the skill slots hand control back when it ends.
public partial class EnemyController
{
    /// <summary>Beyond this distance melee begins with a dash, and attacks are weighed as ranged.</summary>
    const float changeStateTolerence = 3;

    const float MeleeHeightRange = 2;
    const float DashStandOff = 1.5f;
    const float DashSecondsPerUnit = 0.1f;

    /// <summary>
    /// The drawn index picks the state, so this order must match the order of the weights passed to
    /// SpawnByWeight: 0 is melee, 4 is teleport.
    /// </summary>
    static readonly AIState[] AttackStates =
        [AIState.MeleeState, AIState.Skill1State, AIState.SkillPower1State, AIState.SkillPower2State, AIState.TeleportState];

    /// <summary>The weights of this enemy's style.</summary>
    public float probMeleeAtk, probSkill1, probPowerSkill1, probPowerSkill2, probTeleport;

    /// <summary>The weights of the last attack draw, after what the KI couldn't pay for was shared out.</summary>
    public float RateMeleeAtk, RateSkill1, RateSkillPower1, RateSkillPower2, RateTele;

    public virtual void CheckAIStylePvp() =>
        (probMeleeAtk, probSkill1, probPowerSkill1, probPowerSkill2, probTeleport) = AttackWeights.Of(aiStyle);

    public override void OnAttack()
    {
        // One draw per decision: later calls do nothing until gotRandom is cleared.
        if (gotRandom)
            return;

        inititiateAI = false;
        if (IsDie)
            return;

        GetReady();
        aiState = AIState.AttackState;
        gotRandom = true;
        // No weights means charging. The state stays AttackState, and the Rate fields keep the
        // values of the previous draw.
        if (AffordableAttacks() is not { } rates)
        {
            StartCharging();
            return;
        }

        (RateMeleeAtk, RateSkill1, RateSkillPower1, RateSkillPower2, RateTele) = rates;
        storeRandom = RandomByWeight.SpawnByWeight(RateMeleeAtk, RateSkill1, RateSkillPower1, RateSkillPower2, RateTele);
        aiState = AttackStates[storeRandom];
        if (aiState == AIState.TeleportState)
            nrmTimerTele = 0;
    }

    /// <summary>
    /// Three ways in: more than 3 away sideways dashes to the hero's side, a rival more than 2
    /// above or below dashes to the hero's height, and anything else strikes on the spot.
    /// </summary>
    public void OnMeleeAtk()
    {
        if (_IsOnMeleeAtk)
            return;

        _IsOnMeleeAtk = true;
        if (distanceToPlayerX > changeStateTolerence)
        {
            ShowMoving(MoveType.Foward);
            var target = BesidePlayer(DashStandOff);
            // Timed by the horizontal gap alone.
            DashAndStrike(target, MathF.Abs(target.X - Position.X));
        }
        else if (IsRival && distanceToPlayerY > MeleeHeightRange)
        {
            DashAndStrike(AtPlayerHeight(), distanceToPlayerY);
        }
        else
        {
            activeMeleeAtk.ActiveSkill();
        }
    }

    public void OnSkill1Spam()
    {
        // The flag is tested first, so a repeated call can't charge the cost twice or fall back to
        // melee.
        if (_IsOnSkill1 || !CanCast(kiUsingSkill1, stateWhenDown: AIState.NormalState))
            return;

        _IsOnSkill1 = IsSkill1 = true;
        Cast(activeSkillSpam, kiUsingSkill1);
    }

    public void OnSkillPower1()
    {
        if (_IsOnSkillPower1 || !CanCast(kiUsingPower1, stateWhenDown: AIState.ResetAI))
            return;

        _IsOnSkillPower1 = true;
        Cast(activeSkillPower1, kiUsingPower1);
    }

    public void OnSkillPower2()
    {
        if (_IsOnSkillPower2 || !CanCast(kiUsingPower2, stateWhenDown: AIState.ResetAI))
            return;

        _IsOnSkillPower2 = true;
        Cast(activeSkillPower2, kiUsingPower2);
    }

    /// <summary>The profile less what the KI can't pay for; none when the enemy would rather charge.</summary>
    AttackWeights? AffordableAttacks()
    {
        var isFar = distanceToPlayerX > changeStateTolerence;
        var weights = new AttackWeights(probMeleeAtk, probSkill1, probPowerSkill1, probPowerSkill2, probTeleport);
        // The checks run from power 2 down and stop at the first one the KI covers, keeping all
        // cheaper attacks. This relies on costs that don't rise from power 2 through power 1 and
        // skill 1 to teleport.
        if (Ki >= activeSkillPower2.KiUsing)
            return weights;

        weights = weights.WithoutPower2(isFar);
        if (Ki >= activeSkillPower1.KiUsing)
            return weights;

        weights = weights.WithoutPower1(isFar);
        if (Ki >= activeSkillSpam.KiUsing)
            return weights;

        // Teleport is still affordable: from afar it becomes the sole choice, nearby it competes
        // with melee.
        if (Ki >= KiUsingTele)
            return weights.WithoutSkill1(isFar);

        // Nothing but melee is affordable. Nearby it is certain; from afar a toss of 1 returns
        // null, which sends the enemy to charge.
        return isFar && TossCoin() == 1 ? null : AttackWeights.OnlyMelee;
    }

    /// <summary>An enemy that is down gives the attack up; one short of KI falls back to melee.</summary>
    bool CanCast(float cost, AIState stateWhenDown)
    {
        if (IsDown)
        {
            aiState = stateWhenDown;
            inititiateAI = false;
            return false;
        }

        // Melee starts here and the method returns false, so the caller leaves its own flag unset
        // and spends nothing.
        if (Ki < cost)
            OnMeleeAtk();
        return Ki >= cost;
    }

    void Cast(BaseActiveSkill slot, float cost)
    {
        // Paid before the skill starts. CanCast has already made sure that the KI covers it.
        Ki -= cost;
        slot.ActiveSkill();
    }

    /// <summary>
    /// Duration grows with distance at 0.1 seconds a unit, so the dash keeps one speed: 4 units
    /// take 0.4 seconds. If the tween is stopped early, the strike depends on OnComplete and may
    /// not come.
    /// </summary>
    void DashAndStrike(Vector3 target, float distance) =>
        StartMotion(Tween.Move(Node, target, distance * DashSecondsPerUnit).With(Ease.Linear).OnComplete(StrikeAfterDash));

    void StrikeAfterDash()
    {
        MoveEnd();
        IsAttack = true;
        activeMeleeAtk.ActiveSkill();
    }
}
