/*
 * Names the fight's controls and maps each to its key through Hotkey, which BattleHud uses to bind
 * the pause button.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>Everything the player can press during a fight.</summary>
public enum Control
{
    Left,
    Right,
    Up,
    Down,
    Melee,
    Skill1,
    Power1,
    Power2,
    Teleport,
    Block,
    Charge,
    Special,
    Pause,
}

/// <summary>The keys that press the controls.</summary>
public static class ControlKeys
{
    /// <summary>
    /// Pause has no arm of its own and gets Escape from the last one; a new control without an arm
    /// would share that key.
    /// </summary>
    public static KeyCode Hotkey(this Control control) => control switch
    {
        Control.Left => KeyCode.Left,
        Control.Right => KeyCode.Right,
        Control.Up => KeyCode.Up,
        Control.Down => KeyCode.Down,
        Control.Melee => KeyCode.Z,
        Control.Skill1 => KeyCode.A,
        Control.Power1 => KeyCode.X,
        Control.Power2 => KeyCode.C,
        Control.Teleport => KeyCode.V,
        Control.Block => KeyCode.Shift,
        Control.Charge => KeyCode.Space,
        Control.Special => KeyCode.F,
        _ => KeyCode.Escape,
    };
}
