/*
 * Switches a fighter's break-through aura on and off, with the effect that its hero's idSkill
 * calls for. OnActiveAura records the change in IsAuraOn before it touches any effect, because
 * ShowOwnColor reads it to choose between black and white.
 */
namespace WispBrawlers.Battle.Fighters;

// The aura of the break-through special.
public abstract partial class Fighter
{
    const float StrengthScale = 1.25f;

    /// <summary>The kind of this hero's aura.</summary>
    public SkillSpecialID idSkill => HeroTable.Heroes[HeroId].special;

    public bool IsAuraOn { get; private set; }

    protected UpdateMoveSuperEnergy Orbiter => IsHero ? Match.Orbiter : Match.OrbiterEnemy;

    float scaleSave = 1;

    public void OnActiveAura(bool isActive)
    {
        // Repeats must do nothing: a second switch-on would save 1.25 as the fighter's own scale,
        // or count its speed aura twice.
        if (IsAuraOn == isActive)
            return;

        IsAuraOn = isActive;
        switch (idSkill)
        {
            case SkillSpecialID.SuperEnergy:
                effElectTric.Active = isActive;
                if (isActive)
                    Orbiter.Open();
                else
                    Orbiter.Close();
                break;
            case SkillSpecialID.SuperStrength:
                effFire.Active = isActive;
                if (isActive)
                    scaleSave = Node.LocalScale.X;
                // The scale is set, not multiplied: a fighter of 0.9 grows to 1.25 and returns to
                // 0.9.
                Node.LocalScale = new Vector3(isActive ? StrengthScale : scaleSave);
                break;
            case SkillSpecialID.SpeedPower:
                effFire.Active = isActive;
                Match.CountSpeedAura(isActive);
                break;
            case SkillSpecialID.UniversalForce:
                effUniversal.Active = isActive;
                ShowOwnColor();
                break;
        }
    }

    /// <summary>Makes the figure visible: black inside the universal aura, otherwise as drawn.</summary>
    public void ShowOwnColor() =>
        skeletonAnimated.Color = IsAuraOn && idSkill == SkillSpecialID.UniversalForce ? Color.Black : Color.White;

    /// <summary>
    /// Replaces the universal aura's black too, so ShowOwnColor has to bring back the right colour.
    /// </summary>
    public void TurnInvisible() => skeletonAnimated.Color = Color.White.WithAlpha(0);
}
