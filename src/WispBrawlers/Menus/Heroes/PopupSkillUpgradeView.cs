/*
 * Builds a popup with one hidden row per levelled skill. The form writes icons and levels into the
 * rows and activates those of the raised skills, and hides them again when it is disabled.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>One line for each raised skill: its icon and name, the old level and the new.</summary>
public sealed class PopupSkillUpgradeView : FormView
{
    public PopupSkillUpgradeView(PopupSkillUpgrade form) => Root = Kit.Popup(Key.SkillUpgrade, form.Close,
        Kit.Column([.. objItems.Select(row => row.Root)]).Wide().Margins(top: 8),
        Kit.MainButton(Key.Continue, form.Close).Bound(KeyCode.Enter)).PanelSized(width: 720).Toned(Tone.Green);

    /// <summary>
    /// The form picks a row by skill id, so a skill's position in this list has to equal its
    /// number.
    /// </summary>
    public IReadOnlyList<SkillRow> objItems { get; } = [.. HeroSkills.Levelled.Select(skill => new SkillRow(skill))];

    /// <summary>The widgets of one line.</summary>
    public sealed class SkillRow
    {
        /// <summary>
        /// The delay staggers the rows: skill 0 slides in after 0.1 s, skill 2 after 0.26 s.
        /// </summary>
        public SkillRow(HeroSkill skill) => Root = Kit.Strip(
            Kit.Stack(Kit.Glow(Palette.Good, 130), Icon),
            Kit.Heading(skill.Title(), 25).AlignLeft().Grow().Margins(left: 8),
            Before,
            Kit.Icon(Icons.ArrowRight, 28),
            After.Pulsing()).Pad(26, 6).Wide().SlidingIn(80, delay: 0.1f + 0.08f * (int)skill).Hidden();

        public Widget Root { get; }

        public Image Icon { get; } = Kit.Icon(null, 72);

        public Label Before { get; } = Kit.Heading("", 22, Palette.Muted);

        public Label After { get; } = Kit.Heading("", 28, Palette.Good);
    }
}
