/*
 * Builds the help popup as a grid of entries, each with a picture, a name and a key. Entries with
 * a fixed picture are complete at once. Those made by Skill start without a sprite and are kept in
 * arrImgSkill, which FormControl fills from the HUD's buttons each time it opens.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>Every control with its picture, name and key.</summary>
public sealed class FormControlView : FormView
{
    public FormControlView(FormControl form) => Root = Kit.Popup(Key.Control, form.Close, Kit.Grid(
        columns: 3,
        Entry(Kit.Icon(Art.Get("hud/knob-base"), 68), Key.ControlMove, Kit.KeyCap("← ↑ ↓ →")),
        Skill(Control.Melee, Key.ControlMelee),
        Skill(Control.Skill1, Key.ControllSkill1),
        Skill(Control.Power1, Key.ControlPower1),
        Skill(Control.Power2, Key.ControlPower2),
        Entry(SkillIcons.Teleport, Control.Teleport, Key.ControlTele),
        Entry(SkillIcons.Block, Control.Block, Key.ControlBlock),
        Entry(SkillIcons.Charge, Control.Charge, Key.ControlChargeKi),
        Entry(SkillIcons.Specials[0], Control.Special, Key.ControlSpecial)));

    /// <summary>The pictures that differ from hero to hero.</summary>
    public Dictionary<Control, Image> arrImgSkill { get; } = [];

    static Widget Entry(Sprite? picture, Control control, Key name) => Entry(Kit.Icon(picture, 68), name, HudLook.KeyCap(control));

    static Widget Entry(Image picture, Key name, Widget key) =>
        Kit.Row(picture, Kit.Column(Kit.Heading(name, 22).AlignLeft(), key.At(Anchor.Left)).Spaced(4).Grow())
            .Pad(14, 10).Sized(width: 310).On(Plates.Well);

    /// <summary>
    /// The same image goes into the dictionary and the grid, so a sprite set later shows up here.
    /// Each control passed in needs a button in ControlsView, whose indexer throws otherwise.
    /// </summary>
    Widget Skill(Control control, Key name) => Entry(arrImgSkill[control] = Kit.Icon(sprite: null, 68), name, HudLook.KeyCap(control));
}
