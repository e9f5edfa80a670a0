/*
 * Stacks an icon, a cooldown, a hidden KI mark and a key cap into one battle button, then attaches
 * the InputButton that passes its presses to the hero. LacksKi has no field of its own: the mark's
 * Active is the state, and the setter tints the icon along with it so that the two agree.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>A round battle button with its key, its cooldown and its not-enough-KI mark.</summary>
public sealed class SkillButton : Button
{
    static readonly Color Starved = Color.Hex("#6f6a8f");

    readonly Image kiMark = new(Icons.Ki);

    /// <summary>
    /// Buttons differ in size, so Align.End lines them up along the bottom of their row.
    /// </summary>
    public SkillButton(Control control, float size, Sprite? icon = null)
    {
        Control = control;
        Name = control.ToString();
        Icon = new Image(icon);
        Cooldown = new ButtonCooldown(showsSeconds: control != Control.Skill1);
        (Width, Height, AlignY) = (size, size, Align.End);
        AddRange(
            Icon.Covering(),
            Cooldown.Covering(),
            kiMark.Sized(26, 26).Floating(Anchor.TopRight, -3, -3).Hidden(),
            HudLook.KeyCap(control).Floating(Anchor.Bottom, y: -18));
        InputButton.Attach(this, control);
    }

    public Control Control { get; }
    public Image Icon { get; }
    public ButtonCooldown Cooldown { get; }

    /// <summary>The hero can't pay for the skill.</summary>
    public bool LacksKi
    {
        get => kiMark.Active;
        set
        {
            kiMark.Active = value;
            Icon.Tint = value ? Starved : Color.White;
        }
    }
}
