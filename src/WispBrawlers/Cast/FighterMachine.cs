using static WispBrawlers.Cast.FighterParam;
using static WispBrawlers.Cast.FighterState;
using static WispBrawlers.Platform.Animation.Condition;

namespace WispBrawlers.Cast;

/// <summary>The fighters' state machines. A fighter shows the most urgent thing that its flags say it is doing.</summary>
public static class FighterMachine
{
    /// <summary>Strikes and blows taken must read within a tick or two.</summary>
    const float Snap = 0.03f;

    public static readonly StateMachine Hero = Create(teleportClip: "atk_teleport");

    /// <summary>The enemy's teleport flag goes up before it has moved, so its blow comes later in the state.</summary>
    public static readonly StateMachine Enemy = Create(teleportClip: "atk_teleport_late");

    static StateMachine Create(string teleportClip) => WithTransitions(new StateMachine()
        .Values(IsHitFalling, IsStandUp, IsHit, IsBlock, IsChargeKI, IsDie, IsSkill1, IsChargeSkill, IsSkillPower, IsTeleport, IsVictory)
        .Values(IsOnGround, IsLeft, Attack1, AttackCount, PowerSkillCount, Movement, IsMoveForward, IdCharge, IdMeleeAttack, Skill1Count)
        .Trigger(Damage)
        .Add(Idle, Motion.By(IsOnGround, FighterClips.Hover, FighterClips.Idle), blend: 0.14f)
        .Add(Move, Motion.By(IsMoveForward, Grounded("back", "backpedal"), Grounded("forward", "run"), "up", "down"))
        .Add(Punch, Motion.By(IdMeleeAttack, Footed("punch_L"), Footed("punch_R")), Snap)
        .Add(Kick, Motion.By(IdMeleeAttack, "kick_L", "kick_R"), Snap)
        .Add(FinishCombo, "atk_finish_combo", Snap)
        .Add(FinishComboAir, "atk_finish_combo1", Snap)
        .Add(TeleportAttack, Footed(teleportClip), Snap)
        .Add(Skill1, Motion.By(Skill1Count, Footed("skill_0_L_1"), Footed("skill_0_R_1")), Snap)
        .Add(ChargeSkill, Motion.By(PowerSkillCount, ChargePoses(), Footed("charge_ultimate")))
        .Add(SkillPower, Motion.By(PowerSkillCount, Releases(), Footed("skill_2_2")), Snap)
        .Add(ChargeKi, Footed("gong_ki"))
        .Add(Block, Footed("bock"), blend: 0.06f)
        .Add(Hit, Footed("hit"), Snap)
        .Add(Falling, "hit_falling", Snap)
        .Add(StandUp, "stand_up")
        .Add(Die, "die", Snap)
        .Add(Victory, FighterClips.Victory));

    static StateMachine WithTransitions(StateMachine machine)
    {
        Condition[] third = [On(Attack1), Above(AttackCount, 2.5f), Below(IsHit, 0.5f)];
        return machine
            .FromAny(Die, On(IsDie))
            .FromAny(Falling, On(IsHitFalling))
            .FromAny(SkillPower, On(IsSkillPower))
            .FromAny(ChargeSkill, On(IsChargeSkill))
            .FromAny(StandUp, On(IsStandUp))
            .FromAny(TeleportAttack, On(IsTeleport))
            .Restart(Hit, On(Damage), On(IsHit))
            .FromAny(Hit, On(IsHit))
            .FromAny(Block, On(IsBlock))

            // A finisher is played out as it began, or leaving the ground would strike a second time.
            .From(FinishCombo, FinishCombo, third)
            .From(FinishComboAir, FinishComboAir, third)
            .FromAny(FinishCombo, [.. third, On(IsOnGround)])
            .FromAny(FinishComboAir, third)
            .FromAny(Kick, On(Attack1), Above(AttackCount, 1.5f))
            .FromAny(Punch, On(Attack1))
            .FromAny(Skill1, On(IsSkill1))
            .FromAny(ChargeKi, On(IsChargeKI))
            .FromAny(Victory, On(IsVictory))
            .FromAny(Move, On(Movement))
            .FromAny(Idle);
    }

    static Motion ChargePoses() =>
        Motion.By(IdCharge, Footed("charge_skill_0"), Footed("charge_skill_1"), Footed("charge_skill_2"), Footed("charge_skill_3"));

    static Motion Releases() => Motion.By(IdCharge, Footed("skill_2"), Footed("skill_3"), Footed("skill_2"), Footed("skill_3"));

    /// <summary>On the floor the feet take steps; in the air the same move is a dash with the legs trailing.</summary>
    static Motion Grounded(string inAir, string onFloor) => Motion.By(IsOnGround, inAir, onFloor);

    /// <summary>The clip, with its legs dangling while the fighter is in the air.</summary>
    static Motion Footed(string clip) => Motion.By(IsOnGround, clip + FighterClips.InAir, clip);
}
