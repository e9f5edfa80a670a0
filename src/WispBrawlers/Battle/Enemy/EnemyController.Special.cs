namespace WispBrawlers.Battle.Enemy;

// The break-through special of a PvP opponent.
public partial class EnemyController
{
    const float TransformRealSeconds = 2;

    /// <summary>The breakthrough stage drawn for this match.</summary>
    public BreakThroughData? dataBreakThrough;

    float timerUsingBreak;

    /// <summary>Seconds that the special lasts.</summary>
    public float limitTimeBreak => dataBreakThrough?.timeDuring ?? 0;

    public void OnUsingSpecialSkill()
    {
        // On the match, because the enemy's death stops its own sequences.
        if (IsPvp && Match.IsFighting)
            Match.Run(TaskUsingSpecialSkill());
    }

    public void OnEndSkillSpecial()
    {
        OnActiveAura(false);
        timerUsingBreak = 0;
        isUsingBreakThrough = false;
    }

    void DrawSpecialStage() => dataBreakThrough = Rng.Pick(Match.dataIngame.dataBreakThrough);

    IEnumerator<Wait> TaskUsingSpecialSkill()
    {
        using var hold = Match.Holds.Take(this, Restraint.Controls | Restraint.FreezeEnemy);
        IsRegenKi = isTransformSpecial = true;
        yield return Wait.RealSeconds(TransformRealSeconds);

        IsRegenKi = isTransformSpecial = false;
        isUsingBreakThrough = !IsDie;
        OnActiveAura(isUsingBreakThrough);
    }
}
