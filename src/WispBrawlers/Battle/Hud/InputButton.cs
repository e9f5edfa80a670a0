namespace WispBrawlers.Battle.Hud;

/// <summary>Turns the presses of one on-screen button into the hero's actions.</summary>
public sealed class InputButton(Control control) : Component
{
    /// <summary>The least time between two melee taps.</summary>
    const float AtkRate = 0.2f;

    float lastAtk = float.NegativeInfinity;
    bool isPressed;

    static GameManager Match => GameManager.Required;

    static CharController Hero => Match.charController;

    public static void Attach(Button button, Control control)
    {
        var input = button.Add(new InputButton(control));
        button.Hotkey = control.Hotkey();
        button.Pressed += input.OnPointDown;
        button.Held += input.OnUpdateSelected;
        button.Released += input.OnPointUp;
    }

    public void OnPointDown()
    {
        if (!Match.IsFighting)
            return;

        isPressed = true;
        Match.Lesson?.OnPressed(control);
        switch (control)
        {
            case Control.Melee: OnMeleeAtk(); break;
            case Control.Skill1: OnAtkSkill1(); break;
            case Control.Power1: OnPowerSkill_1(id: 0); break;
            case Control.Power2: OnPowerSkill_1(id: 1); break;
            case Control.Teleport: OnTeleport(); break;
            case Control.Special: OnUsingSkillBreak(); break;
            default: Hold(true); break;
        }
    }

    /// <summary>Every tick while the button is down.</summary>
    public void OnUpdateSelected()
    {
        if (isPressed && !Match.isPaused)
            Hold(true);
    }

    /// <summary>A release counts whenever it comes, so that nothing stays held.</summary>
    public void OnPointUp()
    {
        if (!isPressed)
            return;

        isPressed = false;
        Hold(false);
        Match.Lesson?.OnReleased(control);
        if (control == Control.Charge)
            Match.Sound.StopKiCharge();
        else if (control is Control.Left or Control.Right or Control.Up or Control.Down)
            Hero.OnIdle();
    }

    void OnMeleeAtk()
    {
        var isFinishing = Hero.timePressed >= ActiveSkill_MeleeAtk.ComboLength
            || Hero.anim.IsIn(FighterState.FinishCombo)
            || Hero.anim.IsIn(FighterState.FinishComboAir);
        if (isFinishing || Time.Now <= lastAtk + AtkRate)
            return;

        lastAtk = Time.Now;
        Hero.OnMeleeAtk();
    }

    static void OnAtkSkill1() => Hero.OnSkillSpam();

    static void OnPowerSkill_1(int id)
    {
        if (id == 0)
            Hero.OnSkillPower1();
        else
            Hero.OnSkillPower2();
    }

    static void OnTeleport() => Hero.OnTeleport();

    static void OnUsingSkillBreak() => Hero.OnUsingSkillBreak();

    void Hold(bool isHeld)
    {
        switch (control)
        {
            case Control.Left: Hero.isMoveL = isHeld; break;
            case Control.Right: Hero.isMoveR = isHeld; break;
            case Control.Up: Hero.isMoveUp = isHeld; break;
            case Control.Down: Hero.isMoveDown = isHeld; break;
            case Control.Block: Hero.Block(isHeld); break;
            case Control.Charge: Hero.OnChargeKI(isHeld); break;
        }
    }
}
