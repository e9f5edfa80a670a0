namespace WispBrawlers.Menus.Popups;

/// <summary>Celebrates a breakthrough with its new star, and then the special skill if it came with one.</summary>
public sealed class PopupEffectStar : FormBase<PopupEffectStarView>
{
    const float LoomingScale = 2;
    const float LoomSeconds = 1.5f;

    Sequence? show;

    public bool isUnlockSkill { get; private set; }

    /// <param name="isChangeStar">The star is a red one.</param>
    /// <param name="isUnlockSkill">A skill is shown after the star.</param>
    /// <param name="sprSkill">That skill's icon.</param>
    public void _Init(bool isChangeStar, bool isUnlockSkill, Sprite? sprSkill)
    {
        this.isUnlockSkill = isUnlockSkill;
        Tween.KillAll(View.imgStar);
        View.imgStar.Scale = LoomingScale;
        View.imgStar.Sprite = isChangeStar ? Icons.StarRed : Icons.Star;
        View.imgSkill.Sprite = sprSkill;
        View.objBreakthrough.Active = true;
        View.objUnlock.Active = View.objBtnOk.Active = View.Burst.Active = false;
        Open();
    }

    public override void Open()
    {
        base.Open();
        show?.Stop();
        show = Run(IEDelayStart(LoomSeconds));
    }

    protected override PopupEffectStarView BuildView() => new(this);

    IEnumerator<Wait> IEDelayStart(float delay)
    {
        yield return Wait.Seconds(delay);
        View.Burst.Active = true;
        Tween.Scale(View.imgStar, 1, seconds: 0.3f).With(Ease.OutBack);
        yield return Wait.Seconds(1);
        if (!isUnlockSkill)
        {
            Close();
            yield break;
        }

        View.objBreakthrough.Active = false;
        View.objUnlock.Active = true;
        yield return Wait.Seconds(1);
        View.objBtnOk.Active = true;
    }
}
