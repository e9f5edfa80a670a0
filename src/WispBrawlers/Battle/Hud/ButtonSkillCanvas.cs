namespace WispBrawlers.Battle.Hud;

/// <summary>The hero's buttons: their pictures, cooldowns and not-enough-KI marks, and which of them take touches.</summary>
public sealed class ButtonSkillCanvas : Component
{
    const float TeleportCooldownSeconds = 2;

    readonly ButtonCooldown[] cooldowns;

    public ButtonSkillCanvas(ControlsView view)
    {
        View = view;
        cooldowns = [TeleportCooldown, Skill1Cooldown, Power1Cooldown, Power2Cooldown, SpecialCooldown];
    }

    public ControlsView View { get; }

    public ButtonCooldown Skill1Cooldown => View[Control.Skill1].Cooldown;
    public ButtonCooldown Power1Cooldown => View[Control.Power1].Cooldown;
    public ButtonCooldown Power2Cooldown => View[Control.Power2].Cooldown;
    public ButtonCooldown TeleportCooldown => View[Control.Teleport].Cooldown;
    public ButtonCooldown SpecialCooldown => View[Control.Special].Cooldown;

    static GameManager Match => GameManager.Required;

    static CharController Hero => Match.charController;

    /// <summary>Takes the cooldown lengths from the hero; a running cooldown starts over.</summary>
    public void Init()
    {
        Power1Cooldown.SetLength(Hero.activeSkillPower1.TimeCooldown);
        Power2Cooldown.SetLength(Hero.activeSkillPower2.TimeCooldown);
        Skill1Cooldown.SetLength(Hero.activeSkillSpam.TimeCooldown);
        TeleportCooldown.SetLength(TeleportCooldownSeconds);
        SpecialCooldown.Length = Hero.dataBreak.timeCooldown;
        View[Control.Special].Active = Hero.limitUseBreak > 0;
    }

    public void SetSkinBtn(int heroId)
    {
        View[Control.Melee].Icon.Sprite = SkillIcons.Melee(heroId);
        View[Control.Skill1].Icon.Sprite = SkillIcons.Skill(heroId);
        View[Control.Power1].Icon.Sprite = SkillIcons.Power1(heroId);
        View[Control.Power2].Icon.Sprite = SkillIcons.Power2(heroId);
    }

    public void SetSkinSpecial(bool isHaveSpecial, int heroId)
    {
        if (isHaveSpecial)
            View[Control.Special].Icon.Sprite = SkillIcons.Specials[(int)HeroTable.Heroes[heroId].special];
    }

    /// <summary>Starts the special's cooldown.</summary>
    public void SetTimerBreak() => SpecialCooldown.Start();

    /// <summary>Lets these buttons take touches and keys, and no others. The knob and the pause button are not affected.</summary>
    public void SetRaycastBtn(params ReadOnlySpan<Control> allowed)
    {
        foreach (var button in View.Buttons)
            button.BlocksRaycasts = allowed.Contains(button.Control);
    }

    /// <summary>Shows what is left of the special form; nothing once it has run out.</summary>
    public void ShowSpecialTimeLeft(float seconds, float length)
    {
        View.SpecialTimer.Active = seconds > 0;
        View.imgCdUsingBreak.Fill = seconds / length;
        View.txtTimerSpecial.Value = (int)MathF.Round(seconds, MidpointRounding.ToEven);
    }

    protected override void Update()
    {
        var specialWasCooling = SpecialCooldown.IsRunning;
        foreach (var cooldown in cooldowns)
            cooldown.Advance(Time.Delta);
        if (specialWasCooling && !SpecialCooldown.IsRunning && Hero.indexUseBreak >= Hero.limitUseBreak)
            View.objLimistUseBreak.Active = true;

        if (!Match.IsFighting)
            return;

        View[Control.Skill1].LacksKi = Hero.Ki < Hero.kiUsingSkill1;
        View[Control.Power1].LacksKi = Hero.Ki < Hero.kiUsingPower1;
        View[Control.Power2].LacksKi = Hero.Ki < Hero.kiUsingPower2;
        View[Control.Teleport].LacksKi = Hero.Ki < Hero.KiUsingTele;
    }
}
