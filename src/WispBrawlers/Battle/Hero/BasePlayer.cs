/*
 * Holds the hero's stats, copied from CharacterData by Init, and names the actions that a concrete
 * hero has to supply. Damage is worked out on each read from damageSaved and two factors, so a
 * change to one of them takes effect at once. Init runs for a newly loaded hero and is skipped on
 * later tower floors, which is how HP, Ki and raised damage carry over.
 */
namespace WispBrawlers.Battle.Hero;

/// <summary>The stats and tower abilities of the fighter that the player controls.</summary>
public abstract class BasePlayer : Fighter
{
    public int Id;

    /// <summary>The damage before Berserk and the special form; the tower's attack abilities raise it.</summary>
    public float damageSaved;

    /// <summary>Tower abilities.</summary>
    public bool isBloodThirst, isBerseker, isLastChance, isComboOfGod, isDestruction;

    public CharacterData characterData = null!;
    public InforRateCharacter inforRateTrans = null!, inforRateHit = null!, inforRateHitFalling = null!, inforRateStandUp = null!;

    /// <summary>
    /// Grows with lost HP under Berserk: 30 % lost makes it 1.3, so a damageSaved of 100 gives 130
    /// while specialFormFactor is 1.
    /// </summary>
    protected float berserkFactor = 1;
    protected float specialFormFactor = 1;

    public float Damage => damageSaved * berserkFactor * specialFormFactor;

    public override float DamageBase => Damage;

    public override TargetType Side => TargetType.Player;

    public Characters character => Archetype;

    public virtual void Init()
    {
        characterData = Match.GetCharacterData(character);
        // Read by position, so the list needs at least four entries in this order.
        var rates = characterData.lstTimeRateStates;
        (inforRateTrans, inforRateHit, inforRateHitFalling, inforRateStandUp) = (rates[0], rates[1], rates[2], rates[3]);
        MaxHp = Hp = characterData.maxHp;
        MaxKi = Ki = characterData.maxKi;
        damageSaved = characterData.damage;
        MoveSpeed = characterData.moveSpeed;
    }

    public abstract void Move(Vector3 direction);

    public abstract void Block(bool isHeld);

    public abstract void OnMeleeAtk();

    public abstract void OnSkillSpam();

    public abstract void OnSkillPower1();

    public abstract void OnSkillPower2();

    public abstract void OnTeleport();

    public abstract void UpdatePlayer();

    public abstract void OnChargeKI(bool isHeld);
}
