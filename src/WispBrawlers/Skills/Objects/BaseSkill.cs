namespace WispBrawlers.Skills.Objects;

/// <summary>
/// Anything that a skill puts on the field to hurt the other side. Take it from the pool, place it, bind it
/// (<see cref="Fighter.Bind"/>), then fire it with <see cref="Action"/>. It hits when its collider touches the opponent.
/// </summary>
public abstract class BaseSkill : Component, ISkill
{
    const int MaxHitsCounted = 100;

    /// <summary>From this many times its caster's base damage, a knock-down scatters the caster's motif.</summary>
    const float MightyBlow = 0.8f;

    /// <summary>Out of sight.</summary>
    protected static readonly Vector3 Parked = new(0, 1000, 0);

    /// <summary>The side of the object.</summary>
    public TargetType types;

    /// <summary>The part of its look that shows only until it is let loose, and the part that shows only from then on.</summary>
    public Node? windUp, flight;

    /// <summary>The damage of one hit.</summary>
    public float Damage { get; set; }

    public HitSettings Settings { get; set; } = new() { DestroyDelay = 0.2f };

    /// <summary>The point of the last hit.</summary>
    public Vector3 VtEffHit { get; private set; }

    public Fighter Caster => Match.FighterOf(types);

    public Fighter Opponent => Caster.Opponent;

    protected static GameManager Match => GameManager.Required;

    protected Node FirstChild => Node.Children[0];

    protected bool IsOutOfField => !Field.IsWithinShotLimit(Position);

    /// <summary>How many hits a blow adds to a combo: its damage in multiples of the caster's base, from 1 to 100.</summary>
    public static int HitsCounted(float damage, float damageBase)
    {
        var multiples = damage / damageBase;
        return float.IsFinite(multiples) ? (int)Math.Clamp(multiples, 1, MaxHitsCounted) : 1;
    }

    /// <summary>The angle that points an object's x axis from one place to another, in (-270, 90].</summary>
    public static float AimAngle(Vector3 from, Vector3 to)
    {
        var bearing = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
        return 90 - (bearing < 0 ? bearing + 360 : bearing);
    }

    /// <summary>Binds the object to the hero.</summary>
    public virtual void Init(CharController owner, float damage, in HitSettings settings) => Bind(owner, damage, settings);

    /// <summary>Binds the object to the enemy.</summary>
    public virtual void InitEnemy(EnemyController owner, float damage, in HitSettings settings) => Bind(owner, damage, settings);

    /// <summary>Fires the object.</summary>
    public abstract void Action();

    /// <summary>A <see cref="MoveToDir"/> move has ended.</summary>
    public virtual void CompleteMoveToDir() { }

    public TargetType CheckTarget() => types;

    public float TakeDamage() => Damage;

    public float GetDame() => Damage;

    public int GetIdEffectHit() => Settings.Effect;

    public void TweenScale(float value, float time, float delay) => Grow(Node, value, time, delay);

    /// <summary>Switches the collider on the object's own node, if it has one.</summary>
    public void Arm(bool armed) => Node.Get<Collider>()?.Enabled = armed;

    /// <summary>Takes the object off the field. The pool hands it out again as good as new.</summary>
    public void End() => Pool.Recycle(Node);

    public void EndAfter(float seconds) => Pool.Recycle(Node, seconds);

    public void TweenRotation(Vector3 euler, float time) => Tween.Rotate(Node, euler, time).With(Ease.Linear);

    public void MoveToDir(Vector3 point, float time, float delay) => Run(IEMoveToDir(point, time, delay));

    /// <summary>The hit rule: a touch of the other side's fighter counts toward the combo and hurts it.</summary>
    public void PullCollision2d(Contact contact)
    {
        if (contact.Other.Tag != Tags.FighterOf(Opponent.Side))
            return;

        Match.CountHits(types, HitsCounted(Damage, Caster.DamageBase));
        OnHandlerCollision(contact);
    }

    /// <summary>Hands the hit to the struck fighter.</summary>
    public void OnHandlerCollision(Contact contact)
    {
        VtEffHit = contact.Point;
        if (Settings.KnockDown && !Opponent.IsDown && Damage >= MightyBlow * Caster.DamageBase)
            Flourishes.Impact.Spawn(Caster, VtEffHit);
        contact.Other.Get<IHealth>()?.TakeDamage(Damage, Node, VtEffHit, Settings with { ColliderOff = true });
    }

    /// <summary>The object has its side, damage and settings: the place for set-up that both sides share.</summary>
    protected virtual void OnBound() { }

    protected override void OnContactBegin(Contact contact) => PullCollision2d(contact);

    /// <summary>Points the object's x axis at a place.</summary>
    protected void AimAt(Vector3 target) => Node.LocalEuler = new Vector3(0, 0, AimAngle(Position, target));

    /// <summary>The angle of the line to a target, from -270 to 90.</summary>
    protected float SlantToward(Node target) => 90 + Utils.GetAngleFromTwoPosition(Node, target);

    protected void TagAs(SidedTag tag) => Node.Tag = tag.Of(types);

    /// <summary>Changes the look from waiting to flying.</summary>
    protected void Release()
    {
        windUp?.Active = false;
        flight?.Active = true;
    }

    protected static void Grow(Node part, float scale, float seconds, float delay = 0) =>
        Tween.Scale(part, scale, seconds).With(Ease.Linear).After(delay);

    void Bind(Fighter owner, float damage, in HitSettings settings)
    {
        types = owner.Side;
        Damage = damage;
        Settings = settings;
        OnBound();
    }

    IEnumerator<Wait> IEMoveToDir(Vector3 point, float time, float delay)
    {
        yield return Wait.Seconds(delay);
        Tween.Move(Node, point, time).With(Ease.Linear).OnComplete(CompleteMoveToDir);
    }
}
