namespace WispBrawlers.Battle;

// What the hub does for the fighters and skills while the match runs.
public sealed partial class GameManager
{
    /// <summary>Time scale regained in a real second after a slow motion.</summary>
    const float RecoveryRate = 5;

    /// <summary>Real seconds that the slow motion still holds.</summary>
    public float slomoDur = -1;

    /// <summary>The knob moves the hero in eight directions; a match opens in four, and a button switches.</summary>
    public bool isMove8Direction;

    /// <summary>The camera's spread beyond which the hero may not walk further away.</summary>
    public float maxCenterPoint = 2 * Field.MaxGap;

    /// <summary>Hits that each side has landed in a row, and the hero's best in this scene.</summary>
    public int countHitDamePlayer, countHitDameEnemy, hitComboHightest;

    /// <summary>The eclipse king's ultimate object is on the field.</summary>
    public bool isUltimateVorgul68;

    /// <summary>Who has locked the controls, frozen the enemy or hidden a fighter.</summary>
    public MatchHolds Holds { get; }

    public IReadOnlyList<Template> arrPrefabSkill1Fablion => Skill1Templates.All;
    public IReadOnlyDictionary<Power1Object, SkillTemplate> arrPrefabSkillPower1Fablion => PowerTemplates.Power1;
    public IReadOnlyDictionary<Power2Object, SkillTemplate> arrPrefabSkillPower2Fablion => PowerTemplates.Power2;
    public IReadOnlyDictionary<RisingObject, SkillTemplate> arrPrefabSkillPower2 => PowerTemplates.Rising;

    /// <summary>What the Destruction finisher drops on the enemy.</summary>
    public Template objVesnar => EclipseTemplates.Finisher;

    public IReadOnlyList<Template> lstEffHit => HitEffects.All;
    public IReadOnlyList<Template> lstEffSkill => SkillEffects.All;

    /// <summary>The versus enemy's strength by <see cref="DifficultMode"/>.</summary>
    public IReadOnlyList<float> arrFactorVerus => dataIngame.VersusFactors;

    /// <summary>The host for sequences of things that have none of their own.</summary>
    public Component getBehaviour() => this;

    public InforActiveSkill GetInfoActiveSkill(TypeActiveSkill kind) => lstCharData.lstInforActiveSkill[(int)kind];

    public InforPassiveSkill GetInfoPassiveSkill(TypePassiveSkill kind) => lstCharData.lstInforPassviceSkill[(int)kind];

    public CharacterData GetCharacterData(Characters archetype) => lstCharData.listCharacterData[(int)archetype];

    public void OnUsingSpecialSkillBoss() => enemyController.OnUsingSpecialSkill();

    public void PlaySlowMotionEffect(float timeScale, float duration)
    {
        Time.Scale = timeScale;
        slomoDur = duration;
    }

    /// <summary>Adds to one side's combo and breaks the other's.</summary>
    public void CountHits(TargetType side, int hits)
    {
        var isPlayer = side == TargetType.Player;
        (isPlayer ? ref countHitDamePlayer : ref countHitDameEnemy) += hits;
        ShowHitDame(isPlayer);
        HideTxtHitDame(!isPlayer);
    }

    /// <summary>Applies one tower ability to the hero.</summary>
    public void AddItem(ItemPCMode item) => TowerAbilities.Apply(item, charController);

    protected override void Update()
    {
        if (isStartMatch)
            RefreshHud();
        if (IsFighting && !isPaused)
            timePlaying += Time.Delta;
        if (isRunningTime)
            timeDuration += Time.Delta;
        if (!isPaused && !CC_Ads.Current.IsStoppingTime)
            RecoverTimeScale();
    }

    protected override void LateUpdate()
    {
        Holds.Refresh();
        ShowComboNumbers();
    }

    void RecoverTimeScale()
    {
        if (slomoDur > 0)
            slomoDur -= Time.RealDelta;
        else if (Time.Scale < 1)
            Time.Scale = MathF.Min(1, Time.Scale + RecoveryRate * Time.RealDelta);
    }

    void ApplyHolds(Restraint held, Restraint changed)
    {
        if (IsDestroyed)
            return;

        canvasGroup.BlocksRaycasts = (held & Restraint.Controls) == 0;
        Knob.Active = (held & Restraint.Knob) == 0;
        foreach (var fighter in (ReadOnlySpan<Fighter>)[charController, enemyController])
        {
            if ((changed & fighter.Hidden) != 0)
                fighter.skeletonAnimated.Enabled = fighter.ghostTrail.Enabled = (held & fighter.Hidden) == 0;
            if ((changed & fighter.Intangible) != 0)
                fighter.boxCollider2D.Enabled = (held & fighter.Intangible) == 0;
        }
    }
}
