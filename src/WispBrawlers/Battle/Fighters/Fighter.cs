namespace WispBrawlers.Battle.Fighters;

/// <summary>What the hero and the enemy have in common, and the roles through which a skill sees its caster.</summary>
public abstract partial class Fighter : WispkinBehaviour, IHealth
{
    /// <summary>The hero id that this fighter was built from, in every mode.</summary>
    public int HeroId { get; private set; }

    /// <summary>Wears its skin's alternate colours: the opponent in a match of a hero against itself.</summary>
    public bool IsAlternate { get; private set; }

    public Characters Archetype { get; private set; }

    public TypeColorKI ColorKI { get; private set; }

    /// <summary>The archetype's motif in this hero's colour.</summary>
    public Sprite Emblem => field ??= SkillIcons.Emblem(Archetype, Inks.Of(ColorKI));

    public abstract TargetType Side { get; }

    public bool IsHero => Side == TargetType.Player;

    /// <summary>The other fighter of the current match; in the tower, the current floor's boss.</summary>
    public Fighter Opponent => IsHero ? Match.enemyController : Match.charController;

    /// <summary>The damage that a skill multiplies by its factor.</summary>
    public abstract float DamageBase { get; }

    public bool IsRightOfOpponent => Position.X > Opponent.Position.X;

    public float MaxHp { get; set; }
    public float Hp { get; set; }
    public float MaxKi { get; set; }
    public virtual float Ki { get; set; }
    public float MoveSpeed { get; set; }

    /// <summary>KI gained by one tick of charging.</summary>
    public float incPowerKI;

    public float KiUsingTele = 25;
    public float kiUsingSkill1 = 15;
    public float kiUsingPower1 = 100;
    public float kiUsingPower2 = 150;

    /// <summary>The facing value of the animation; 1 also means that shots leave the left hand.</summary>
    public float IsLeft = 1;

    /// <summary>Which power skill was chosen last: 0 for power 1, 1 for power 2.</summary>
    public virtual float powerSkillCount { get; set; }

    public bool IsOnGround { get; set; } = true;

    /// <summary>1 on the ground, 0 in the air.</summary>
    public float fatorOnGroud => IsOnGround ? 1 : 0;

    public bool IsMove { get; set; }
    public bool IsAttack { get; set; }
    public bool IsTeleport { get; set; }
    public bool IsDie { get; set; }
    public virtual bool IsBlock { get; set; }
    public virtual bool IsHit { get; set; }
    public virtual bool IsFalling { get; set; }
    public virtual bool IsStandUp { get; set; }
    public virtual bool IsSkill1 { get; set; }
    public virtual bool IsChargeSkill { get; set; }
    public virtual bool IsPowerSkill { get; set; }

    /// <summary>Knocked down or getting up.</summary>
    public bool IsDown => IsFalling || IsStandUp;

    /// <summary>Charging or firing a power skill.</summary>
    public bool IsCasting => IsChargeSkill || IsPowerSkill;

    /// <summary>The break-through special is opening.</summary>
    public bool isTransformSpecial;

    /// <summary>The break-through special is running.</summary>
    public bool isUsingBreakThrough;

    protected float timerHitNormal, timerHitFalling, timerStandUp;

    Held<Node> keptSkill, keptBonus;

    /// <summary>The object that the running power skill keeps, destroyed when this fighter is hit. Null once it is gone.</summary>
    public Node? objSkill { get => keptSkill.Value; set => keptSkill = value; }

    /// <summary>A second such object.</summary>
    public Node? objSkill_Bonus { get => keptBonus.Value; set => keptBonus = value; }

    protected static GameManager Match => GameManager.Required;

    public TargetType GetTarget() => Side;

    /// <summary>Leans toward the opponent, or stands straight again. Two who stand on the ground are level.</summary>
    public void Tilt(bool towardOpponent) =>
        Node.Rotation = towardOpponent && !(IsOnGround && Opponent.IsOnGround) ? TiltAngle(Node, Opponent.Node) : 0;

    /// <summary>The lean of a figure that faces a target; none toward one on its very spot.</summary>
    public static float TiltAngle(Node figure, Node target)
    {
        if (figure.Position == target.Position)
            return 0;

        var slant = BaseSkill.AimAngle(figure.Position, target.Position);
        return slant < -90 ? slant + 180 : slant;
    }

    public void PlaySound(int id)
    {
        if (IsHero)
            Match.Sound.PlaySoundPlayer(id);
        else
            Match.Sound.PlaySoundEnemy(id);
    }

    public void PlayWeaponSound(int id)
    {
        if (IsHero)
            Match.Sound.PlaySoundWeaponPlayer(id);
        else
            Match.Sound.PlaySoundWeaponEnemy(id);
    }

    public void PlayVoice(int slot)
    {
        if (IsHero)
            Match.Sound.PlayVoicePlayer(slot);
        else
            Match.Sound.PlayVoiceEnemy(slot);
    }

    public bool IsVoicePlaying => (IsHero ? Match.Sound.audioVoicePlayer : Match.Sound.audioVoiceEnemy).IsPlaying;

    /// <summary>The restraint that hides this fighter.</summary>
    public Restraint Hidden => IsHero ? Restraint.HideHero : Restraint.HideEnemy;

    /// <summary>The restraint that switches this fighter's body collider off.</summary>
    public Restraint Intangible => IsHero ? Restraint.IntangibleHero : Restraint.IntangibleEnemy;

    /// <summary>The restraint that keeps this fighter from acting.</summary>
    public Restraint Locked => IsHero ? Restraint.Controls : Restraint.FreezeEnemy;

    /// <summary>Makes a skill object this fighter's, dealing its damage base times the factor.</summary>
    public BaseSkill Bind(Node skillObject, float damageFactor, in HitSettings settings)
    {
        var skill = skillObject.Require<BaseSkill>();
        if (this is CharController hero)
            skill.Init(hero, DamageBase * damageFactor, settings);
        else
            skill.InitEnemy((EnemyController)this, DamageBase * damageFactor, settings);
        return skill;
    }

    public void ShowHandGlows(bool shown)
    {
        effHandL.Active = shown;
        effHandR.Active = shown;
    }

    /// <summary>Sets the animation of travel.</summary>
    public void ShowMoving(MoveType heading)
    {
        anim.SetFloat(FighterParam.IsLeft, IsLeft);
        anim.SetFloat(FighterParam.Movement, 1);
        anim.SetFloat(FighterParam.IsMoveForward, (float)heading);
    }

    protected void ShowStanding()
    {
        anim.SetFloat(FighterParam.Movement, 0);
        anim.SetFloat(FighterParam.IsLeft, IsLeft);
        anim.SetFloat(FighterParam.IsMoveForward, IsLeft == 1 ? 1 : 0);
    }

    /// <summary>Picks the hero's own pose for charging a power skill; heroes without one keep the default.</summary>
    protected void ChooseChargePose()
    {
        int? pose = HeroId switch
        {
            4 or 40 or 73 => 0,
            2 or 5 or 12 or 31 or 41 or 49 or 51 or 55 or 56 or 58 or 74 or 80 or 82 => 1,
            48 when IsHero => 1,
            6 or 42 or 60 or 62 or 75 => 2,
            7 or 76 => 3,
            _ => null,
        };
        if (pose != null)
            anim.SetFloat(FighterParam.IdCharge, pose.Value);
    }
}
