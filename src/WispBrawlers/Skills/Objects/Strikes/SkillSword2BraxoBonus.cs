namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A weapon that drops on the opponent, or slants through it, half a second after it is fired.</summary>
public sealed class SkillSword2BraxoBonus : FallingWeapon
{
    const float DropSeconds = 0.25f;

    public SpriteRenderer? spriteRenderer;

    /// <summary>The great bell, and the heron's blade.</summary>
    public Sprite? Braxo1, Aelvira;

    public void SetSprite(bool isBraxo) => spriteRenderer?.Sprite = isBraxo ? Braxo1 : Aelvira;

    protected override IEnumerator<Wait> Braxo()
    {
        yield return Wait.Seconds(SlantDelay);
        if (isAltrex)
            StrikeThrough(TakeSlant());
        else
            Drop(DropSeconds);
    }
}
