/*
 * Links one on-screen button to the hero's CharController. Attach subscribes the component to the
 * button's press, hold and release, and Init has to supply the controller before the first press
 * of a fight. A press either triggers a single action or, for moving, blocking and charging,
 * starts a held state that is renewed every tick and ended by the release. Holds and releases
 * count only after a press that was accepted during a fight, which isPressed records.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>Turns the presses of one on-screen button into the hero's actions.</summary>
public sealed class InputButton(Control control) : Component
{
    /// <summary>The least time between two melee taps.</summary>
    const float atkRate = 0.2f;

    /// <summary>
    /// Negative infinity lets the first tap through, whatever the clock says.
    /// </summary>
    float lastAtk = float.NegativeInfinity;
    bool isPressed;
    CharController charController = null!;

    /// <summary>Which way a move button sends the hero.</summary>
    public MoveType moveTypes => control switch
    {
        Control.Left => MoveType.Back,
        Control.Right => MoveType.Foward,
        Control.Up => MoveType.Up,
        Control.Down => MoveType.Down,
        _ => MoveType.None,
    };

    public bool IsInputMoves => moveTypes != MoveType.None;

    public bool IsInputBlock => control == Control.Block;

    public bool IsInputChagreKI => control == Control.Charge;

    static GameManager Match => GameManager.Required;

    public static void Attach(Button button, Control control)
    {
        var input = button.Add(new InputButton(control));
        button.Hotkey = control.Hotkey();
        button.Pressed += input.OnPointDown;
        button.Held += input.OnUpdateSelected;
        button.Released += input.OnPointUp;
    }

    /// <summary>
    /// Keeps the controller that the match has at this moment; a later one is used only after
    /// another call.
    /// </summary>
    public void Init() => charController = Match.charController;

    public void OnPointDown()
    {
        if (!Match.IsFighting)
            return;

        isPressed = true;
        // The lesson hears of the press before the hero acts, so in the blocking step the enemy's
        // blow is ordered before the guard goes up.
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
        // A pause skips the renewal but leaves isPressed set, so a button that is still down takes
        // effect again afterwards.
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
        if (IsInputChagreKI)
            Match.Sound.StopKiCharge();
        else if (IsInputMoves)
            charController.OnIdle();
    }

    public void OnMeleeAtk()
    {
        var isFinishing = charController.timePressed >= ActiveSkill_MeleeAtk.ComboLength
            || charController.anim.IsIn(FighterState.FinishCombo)
            || charController.anim.IsIn(FighterState.FinishComboAir);
        // A tap at 10.0 s shuts out others up to and including 10.2 s. Refused taps leave lastAtk
        // alone, so quick tapping doesn't lengthen the wait.
        if (isFinishing || Time.Now <= lastAtk + atkRate)
            return;

        lastAtk = Time.Now;
        charController.OnMeleeAtk();
    }

    public void OnAtkSkill1() => charController.OnSkillSpam();

    public void OnPowerSkill_1(int id)
    {
        if (id == 0)
            charController.OnSkillPower1();
        else
            charController.OnSkillPower2();
    }

    public void OnTeleport() => charController.OnTeleport();

    public void OnUsingSkillBreak() => charController.OnUsingSkillBreak();

    /// <summary>
    /// Does nothing for attacks, teleport and the special form, which is why OnUpdateSelected can
    /// call it for any control.
    /// </summary>
    void Hold(bool isHeld)
    {
        switch (moveTypes)
        {
            case MoveType.Back: charController.isMoveL = isHeld; break;
            case MoveType.Foward: charController.isMoveR = isHeld; break;
            case MoveType.Up: charController.isMoveUp = isHeld; break;
            case MoveType.Down: charController.isMoveDown = isHeld; break;
        }

        if (IsInputBlock)
            charController.Block(isHeld);
        if (IsInputChagreKI)
            charController.OnChargeKI(isHeld);
    }
}
