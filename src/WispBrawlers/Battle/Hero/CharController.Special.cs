namespace WispBrawlers.Battle.Hero;

// The break-through special form: a timed damage bonus, a few times a match.
public partial class CharController
{
    const float ControlsFadeSeconds = 0.2f;

    /// <summary>The hero's breakthrough stage; all zeros without one.</summary>
    public BreakThroughData dataBreak = new(0, 0, 0, 0, 0, 0);

    /// <summary>Seconds left of the form.</summary>
    public float timerDuringBreak;

    /// <summary>Uses of the form so far, and how many a match allows.</summary>
    public int indexUseBreak, limitUseBreak;

    public float OnGetIncreaseDamage(float damage) => dataBreak.percentIncrease / 100f * damage;

    public void OnUsingSkillBreak()
    {
        if (!CanShift || IsMove || isTransformSpecial || Buttons.isCdSpecial || indexUseBreak >= limitUseBreak)
            return;

        specialFormFactor = 1 + dataBreak.percentIncrease / 100f;
        Run(IEShowBimbrak());
    }

    public void OnEndSkillBreak() => Run(CloseSpecialForm());

    void InitSpecialForm(int stage)
    {
        if (stage < 1)
            return;

        dataBreak = Match.dataIngame.dataBreakThrough[stage - 1];
        limitUseBreak = dataBreak.limitUse;
        Buttons.SetSkinSpecial(isHaveSpecial: true, Id);
    }

    /// <summary>The opening of the form.</summary>
    IEnumerator<Wait> IEShowBimbrak()
    {
        using var hold = Match.Holds.Take(this, Restraint.Controls | Restraint.FreezeEnemy);
        Match.FadeHud(alpha: 0, ControlsFadeSeconds);
        isTransformSpecial = true;
        OnActiveAura(true);
        yield return Wait.Seconds(0.1f);

        ShowCharging(true);
        yield return Wait.Seconds(1.5f);

        ShowCharging(false);
        isTransformSpecial = false;
        Buttons.Init();
        Buttons.SetTimerBreak();
        isUsingBreakThrough = true;
        timerDuringBreak = dataBreak.timeDuring;
        indexUseBreak++;
        Match.FadeHud(alpha: 1, ControlsFadeSeconds);
    }

    void CountDownSpecialForm()
    {
        if (!isUsingBreakThrough || Match.isPaused || Match.isEndMatch)
            return;

        timerDuringBreak = MathF.Max(0, timerDuringBreak - Time.Delta);
        Buttons.ShowSpecialTimeLeft(timerDuringBreak, dataBreak.timeDuring);
        if (timerDuringBreak > 0)
            return;

        isUsingBreakThrough = false;
        OnEndSkillBreak();
    }

    IEnumerator<Wait> CloseSpecialForm()
    {
        yield return Wait.RealSeconds(0.2f);

        // The next use may have begun meanwhile, and keeps its aura and bonus.
        if (isTransformSpecial)
            yield break;

        OnActiveAura(false);
        isUsingBreakThrough = false;
        specialFormFactor = 1;
    }
}
