/*
 * Holds the flags that PlayerController's events raise and its timers clear, reached as a
 * singleton. The flags don't exclude one another and their setters do nothing else, so code that
 * raises one has to see that it ends.
 */
namespace WispBrawlers.Battle.Legacy;

/// <summary>The state flags of a <see cref="PlayerController"/>.</summary>
public sealed class StateManager : Singleton<StateManager>
{
    public HandleDameColliders? handleColliders;
    public PlayerController? playerController;

    /// <summary>
    /// Starts true, so the figure counts as grounded before its first contact is reported.
    /// </summary>
    public bool IsOnGround { get; set; } = true;
    public bool IsSkill1 { get; set; }
    public bool IsHit { get; set; }
    public bool IsMove { get; set; }
    public bool IsFalling { get; set; }
    public bool IsStandUp { get; set; }
    public bool IsAttack { get; set; }
    public bool IsChargeSkill { get; set; }
    public bool IsPowerSkill { get; set; }
    public bool IsTransform { get; set; }
    public bool IsTeleport { get; set; }
    public bool IsDie { get; set; }
    public bool IsBlock { get; set; }

    /// <summary>The figure stands right of its target.</summary>
    public bool IsScalecheck { get; set; }
}
