namespace WispBrawlers.Battle.Hud;

/// <summary>The hero's buttons: their pictures, cooldowns and not-enough-KI marks, and which of them take touches.</summary>
public sealed class ButtonSkillCanvas : Component
{
    /// <summary>Seconds between two teleports.</summary>
    const float rateCdTele = 2;

    readonly ButtonCooldown[] cooldowns;
    readonly InputButton[] arrInput;

    public ButtonSkillCanvas(ControlsView view)
    {
        View = view;
        arrInput = [.. view.Buttons.Select(button => button.Require<InputButton>())];
        cooldowns = [imgCdTele, imgCdSkill1, imgCdPower1, imgCdPower2, imgCdSpecialSkill];
    }

    public ControlsView View { get; }

    // The cooldowns, each with its length and the time that is left.
    public ButtonCooldown imgCdSkill1 => View[Control.Skill1].Cooldown;
    public ButtonCooldown imgCdPower1 => View[Control.Power1].Cooldown;
    public ButtonCooldown imgCdPower2 => View[Control.Power2].Cooldown;
    public ButtonCooldown imgCdTele => View[Control.Teleport].Cooldown;
    public ButtonCooldown imgCdSpecialSkill => View[Control.Special].Cooldown;

    /// <summary>The teleport is cooling down.</summary>
    public bool isCdTele => imgCdTele.IsRunning;

    /// <summary>The special is cooling down.</summary>
    public bool isCdSpecial => imgCdSpecialSkill.IsRunning;

    static GameManager Match => GameManager.Required;

    static CharController Hero => Match.charController;

    /// <summary>Takes the cooldown lengths from the hero; a running cooldown starts over.</summary>
    public void Init()
    {
        imgCdPower1.SetLength(Hero.activeSkillPower1.TimeCooldown);
        imgCdPower2.SetLength(Hero.activeSkillPower2.TimeCooldown);
        imgCdSkill1.SetLength(Hero.activeSkillSpam.TimeCooldown);
        imgCdTele.SetLength(rateCdTele);
        imgCdSpecialSkill.Length = Hero.dataBreak.timeCooldown;
        View[Control.Special].Active = Hero.limitUseBreak > 0;
        foreach (var input in arrInput)
            input.Init();
    }

    public void SetSkinBtn(int heroId)
    {
        var pictures = CharacterInfor.instance.imageHeroAndSkills[heroId];
        View[Control.Melee].Icon.Sprite = pictures.sprMele;
        View[Control.Skill1].Icon.Sprite = pictures.sprSpam;
        View[Control.Power1].Icon.Sprite = pictures.sprGreatSkill;
        View[Control.Power2].Icon.Sprite = pictures.sprUltimate;
    }

    public void SetSkinSpecial(bool isHaveSpecial, int heroId)
    {
        if (isHaveSpecial)
            View[Control.Special].Icon.Sprite = SkillIcons.Specials[(int)HeroTable.Heroes[heroId].special];
    }

    /// <summary>Starts the special's cooldown.</summary>
    public void SetTimerBreak() => imgCdSpecialSkill.Start();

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
        var specialWasCooling = isCdSpecial;
        foreach (var cooldown in cooldowns)
            cooldown.Advance(Time.Delta);
        if (specialWasCooling && !isCdSpecial && Hero.indexUseBreak >= Hero.limitUseBreak)
            View.objLimistUseBreak.Active = true;

        if (!Match.IsFighting)
            return;

        View[Control.Skill1].LacksKi = Hero.Ki < Hero.kiUsingSkill1;
        View[Control.Power1].LacksKi = Hero.Ki < Hero.kiUsingPower1;
        View[Control.Power2].LacksKi = Hero.Ki < Hero.kiUsingPower2;
        View[Control.Teleport].LacksKi = Hero.Ki < Hero.KiUsingTele;
    }
}
