/*
 * Keeps the state that the enemy's decisions, attacks and damage handling share, and ties it to
 * what is seen. Setting an animated flag stores the value and passes it to the animator in one
 * step, and blocking and charging also switch their effect objects. CheckDirection measures the
 * distances by which attacks are later chosen. The abstract methods are the AI's states and
 * reactions, which a subclass fills in.
 */
namespace WispBrawlers.Battle.Enemy;

/// <summary>The flags of the AI's fighter, most of which drive its animation as they are set.</summary>
public abstract class BaseEnemy : Fighter
{
    /// <summary>Seconds of a flinch and of getting up.</summary>
    public const float RateHit = 0.5f, RateStandUp = 0.6f;

    /// <summary>Guards that let each AI state start its action only once.</summary>
    public bool _IsOnSkill1, _IsOnSkillPower1, _IsOnSkillPower2, _IsOnMeleeAtk, _IsTeleport;

    /// <summary>
    /// Distances as of the last CheckDirection call, never negative; they go stale when either
    /// fighter moves after it.
    /// </summary>
    public float distanceToPlayerX, distanceToPlayerY;

    /// <summary>The level being fought; story mode only.</summary>
    public LevelData? levelData;

    public int Id => HeroId;

    public override TargetType Side => TargetType.Enemy;

    public Characters characters => Archetype;

    public CharController player => Match.charController;

    /// <summary>
    /// Follows from levelData, so it is false until InitInfor has run, and in modes other than
    /// story.
    /// </summary>
    public bool IsLevelMode => levelData != null;

    /// <summary>The enemy stands left of the hero, facing right.</summary>
    public bool IsScaleCheck { get; protected set; }

    /// <summary>
    /// Stops at 0 but has no upper limit here, so code that adds KI must respect the maximum
    /// itself.
    /// </summary>
    public override float Ki
    {
        get;
        set => field = MathF.Max(value, 0);
    }

    /// <summary>
    /// The animator is told on each assignment, even when the value is unchanged. This holds for
    /// the flags below as well.
    /// </summary>
    public override bool IsHit { get; set => field = Mirror(FighterParam.IsHit, value); }
    public override bool IsSkill1 { get; set => field = Mirror(FighterParam.IsSkill1, value); }
    public override bool IsFalling { get; set => field = Mirror(FighterParam.IsHitFalling, value); }
    public override bool IsStandUp { get; set => field = Mirror(FighterParam.IsStandUp, value); }
    public override bool IsChargeSkill { get; set => field = Mirror(FighterParam.IsChargeSkill, value); }
    public override bool IsPowerSkill { get; set => field = Mirror(FighterParam.IsSkillPower, value); }
    /// <summary>
    /// One assignment sets the animator, the shield object and the flag, so the three can't drift
    /// apart as long as the shield is switched through here.
    /// </summary>
    public override bool IsBlock { get; set => field = effShield.Active = Mirror(FighterParam.IsBlock, value); }

    /// <summary>Charging KI.</summary>
    public bool IsRegenKi { get; set => field = effChargeKI.Active = Mirror(FighterParam.IsChargeKI, value); }

    /// <summary>
    /// The inner assignment stores the value first, then the same value goes to the animator.
    /// </summary>
    public override float powerSkillCount
    {
        get;
        set => anim.SetFloat(FighterParam.PowerSkillCount, field = value);
    }

    /// <summary>
    /// Clears the level outside story mode, so that one left from an earlier fight can't turn on
    /// IsLevelMode.
    /// </summary>
    public virtual void InitInfor() =>
        levelData = VariableSystem.gameMode == GameMode.Story ? VariableSystem.levelStoryCurrent : null;

    public void CheckDirection()
    {
        distanceToPlayerX = MathF.Abs(Position.X - player.Position.X);
        distanceToPlayerY = MathF.Abs(Position.Y - player.Position.Y);
    }

    public void GetAngleWithPlayer(bool isCheck) => Tilt(isCheck);

    public abstract void OnMove();

    public abstract void BlockStates();

    public abstract void OnAttack();

    public abstract void HitStates();

    public abstract void HitFallingState();

    public abstract void UpdateEnemy();

    public abstract void OnTeleport();

    public abstract void States();

    public abstract void CloseState();

    public abstract void NormalState();

    public abstract void ResetAI();

    public abstract void OnAppear();

    /// <summary>
    /// Returns the value so that a setter can store it in the same expression. The animator must
    /// exist before any mirrored flag is set.
    /// </summary>
    protected bool Mirror(string parameter, bool value)
    {
        anim.SetBool(parameter, value);
        return value;
    }
}
