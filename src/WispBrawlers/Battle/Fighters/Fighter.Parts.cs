using WispBrawlers.Battle.Hooks;

namespace WispBrawlers.Battle.Fighters;

// The fighter's object: its figure, anchors, effects, skill slots and colliders.
public abstract partial class Fighter
{
    /// <summary>Fists and feet touch only bodies, so that a shot never takes them for the fighter.</summary>
    public const int CommonLayer = 1, BodyLayer = 2, BlowLayer = 4;

    const float BlowRadius = 0.55f;

    public readonly ActiveSkill_MeleeAtk activeMeleeAtk = new();
    public readonly ActiveSkill1_Spam activeSkillSpam = new();
    public readonly ActiveSKillZorva_Pelko activeSkillPower1 = new();
    public readonly ActiveSkillPower2 activeSkillPower2 = new();

    /// <summary>The open colliders have not landed yet. A blow opens two of them, and hurts once.</summary>
    bool isBlowFresh;

    public FighterRig Rig { get; private set; } = null!;
    public Animator anim => Rig.Animator;
    public SkeletonRenderer skeletonAnimated => Rig.Skeleton;
    public GhostTrail ghostTrail => Rig.GhostTrail;

    // Anchors, which follow the bones and the facing.
    public Node posSkill1 => Rig.HandL;
    public Node posSkillPower1 => Rig.PowerPoint;
    public Node posSkillPower2 => Rig.UltimatePoint;
    public Node objCenterPoint => Rig.Centre;
    public Node posCharHelper => Rig.HelperPoint;
    public Node eye1 => Rig.Eye1;
    public Node eye2 => Rig.Eye2;

    // Effects, each hidden until something shows it.
    public Node effHandL { get; private set; } = null!;
    public Node effHandR { get; private set; } = null!;
    public Node effChargeSkill { get; private set; } = null!;
    public Node effChargeWhite { get; private set; } = null!;
    public Node effChargeKI { get; private set; } = null!;
    public Node effShield { get; private set; } = null!;
    public Node effElectTric { get; private set; } = null!;
    public Node effFire { get; private set; } = null!;
    public Node effUniversal { get; private set; } = null!;

    public Node[] collPunchs { get; private set; } = [];
    public Node[] collKicks { get; private set; } = [];
    public Node collMeleeSpecial { get; private set; } = null!;

    /// <summary>The hit box of the power skills that strike with the body.</summary>
    public SkillHitCollider DashBox { get; private set; } = null!;

    public BaseActiveSkill[] Slots => field ??= [activeMeleeAtk, activeSkillSpam, activeSkillPower1, activeSkillPower2];

    /// <summary>The slot that <see cref="powerSkillCount"/> names.</summary>
    public PowerSlot ChosenPowerSlot => powerSkillCount == 0 ? activeSkillPower1 : activeSkillPower2;

    /// <summary>Builds the object of one hero around a new fighter component. It sleeps until it is put into the scene.</summary>
    /// <param name="alternate">Wears its skin's alternate colours, as the opponent does against its own double.</param>
    public static T Build<T>(int heroId, Characters archetype, TypeColorKI color, bool alternate = false) where T : Fighter, new()
    {
        var fighter = new T();
        var node = new Node(((HeroID)heroId).ToString()) { Tag = Tags.FighterOf(fighter.Side) };

        // The slots come first, so that the fighter mirrors them into its animation in the tick they change.
        foreach (var slot in fighter.Slots)
            node.Add(slot).SetOwner(fighter);
        node.Add(fighter);
        fighter.HeroId = heroId;
        fighter.Archetype = archetype;
        fighter.ColorKI = color;
        fighter.IsAlternate = alternate;
        fighter.Rig = FighterRig.Attach(node, fighter.HeroId, isEnemy: !fighter.IsHero, alternate);
        fighter.AddEffects();
        fighter.AddColliders();
        fighter.AddHooks();
        return fighter;
    }

    public void ActiveCollider(HitCollider group, bool isAtk)
    {
        isBlowFresh = isAtk;
        if (group is HitCollider.Punches or HitCollider.Kicks)
        {
            foreach (var collider in group == HitCollider.Punches ? collPunchs : collKicks)
                collider.Active = isAtk;
        }
        else
        {
            collMeleeSpecial.Active = isAtk;
        }
    }

    public void CloseAllCollider()
    {
        ActiveCollider(HitCollider.Punches, isAtk: false);
        ActiveCollider(HitCollider.Kicks, isAtk: false);
        ActiveCollider(HitCollider.Special, isAtk: false);
    }

    /// <summary>True the first time that the open blow touches.</summary>
    bool SpendBlow()
    {
        var wasFresh = isBlowFresh;
        isBlowFresh = false;
        return wasFresh;
    }

    protected virtual void AddEffects()
    {
        effHandL = Rig.HandL.AddChild(FighterEffects.HandGlow(ColorKI));
        effHandR = Rig.HandR.AddChild(FighterEffects.HandGlow(ColorKI));
        effChargeSkill = Rig.PowerPoint.AddChild(FighterEffects.ChargeSkill(ColorKI));
        effChargeWhite = Rig.PowerPoint.AddChild(FighterEffects.ChargeWhite());
        var figure = Node.Add(new Staging(this)).Figure;
        effElectTric = figure.AddChild(FighterEffects.Electric());
        effFire = figure.AddChild(FighterEffects.Fire());
        effUniversal = figure.AddChild(FighterEffects.Universal());

        var (aura, shield) = (FighterEffects.KiAura(), FighterEffects.Shield());
        aura.SetColorEffect(ColorKI);
        shield.SetColorEffect(ColorKI, isShield: true);
        effChargeKI = figure.AddChild(aura.Node);
        effShield = figure.AddChild(shield.Node);
    }

    void AddColliders()
    {
        Node.Add(new Body { Constraints = Constraints.FreezeAll });
        Node.Add(new BoxCollider { Size = FighterSize.Body, Offset = FighterSize.BodyCentre, Layers = CommonLayer | BodyLayer });
        collPunchs = [AddBlow(Rig.HandL, Tags.Melee), AddBlow(Rig.HandR, Tags.Melee)];
        collKicks = [AddBlow(Rig.FootL, Tags.Melee), AddBlow(Rig.FootR, Tags.Melee)];
        collMeleeSpecial = AddBlow(Rig.StrikePoint, Tags.SpecialMelee);
        DashBox = Node.AddChild(StrikeTemplates.DashBox.For(HeroId).Build()).Require<SkillHitCollider>();
    }

    Node AddBlow(Node anchor, SidedTag tag)
    {
        var blow = anchor.AddChild(new Node("Blow") { Tag = tag.Of(Side), Active = false });
        blow.Add(new CircleCollider(BlowRadius) { Layers = BlowLayer, Touches = BodyLayer });
        return blow;
    }

    void AddHooks()
    {
        anim.AddHook(FighterState.Punch, new ChangeStateAnimator(this, FighterParam.IdMeleeAttack));
        anim.AddHook(FighterState.Skill1, new ChangeStateAnimator(this, FighterParam.Skill1Count));
        anim.AddHook(FighterState.Punch, new OpenCollider(this, HitCollider.Punches));
        anim.AddHook(FighterState.Kick, new OpenCollider(this, HitCollider.Kicks));
        anim.AddHook(FighterState.TeleportAttack, new OpenCollider(this, HitCollider.Punches) { isTeleport = true });
        foreach (var state in (string[])[FighterState.FinishCombo, FighterState.FinishComboAir])
            anim.AddHook(state, new OpenCollider(this, HitCollider.Special) { OnSpecialMeleeAtk = true });
        foreach (var state in (string[])[FighterState.ChargeSkill, FighterState.SkillPower])
            anim.AddHook(state, new OnEventAnimator(this, state));
    }
}
