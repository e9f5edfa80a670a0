/*
 * Shows a row of skill slots over a well that holds either three lines of text or the special
 * skill's text. Show refreshes the slots from a hero, while Describe and DescribeSpecial write the
 * text and then call Mark, which moves the marker and swaps the well's content. A click only
 * reports the skill through onPick, so the marker stays put until the owner answers with one of
 * the two describing calls.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>A hero's five skills, and the description of the one picked.</summary>
public sealed class SkillPanel : Column
{
    const float IconSize = 64;

    readonly Slot[] slots;
    readonly Widget lines;

    public SkillPanel(Action<HeroSkill> onPick)
    {
        slots = [.. Enum.GetValues<HeroSkill>().Select(skill => new Slot(skill, () => onPick(skill)))];
        lines = Kit.Column(txtNameSkillShow, txtDMGShow, txtKiUseSkillShow).Spaced(5);
        this.Spaced(10).Pad(18, 14, 18, 18).Wide().On(Plates.Panel).Holding(
            Kit.Section(Key.Skill),
            Kit.Row(slots).Spaced(6),
            Kit.Stack(lines, txtSkillSpecial).Pad(10, 4).Wide().Grow().On(Plates.Well));
    }

    public Label txtNameSkillShow { get; } = Kit.Heading("", 21).Wrapped();

    public Label txtDMGShow { get; } = Kit.Text("", 18).Wrapped();

    public Label txtKiUseSkillShow { get; } = Kit.Text("", 18, Palette.Cyan);

    public Label txtSkillSpecial { get; } = Kit.Text("", 17).Wrapped();

    public void Show(CharacterData hero)
    {
        foreach (var slot in slots)
            slot.Show(hero);
    }

    /// <summary>
    /// Suits the skills other than Special: for that one Mark would hide the lines just written.
    /// </summary>
    public void Describe(HeroSkill skill, SkillTexts texts)
    {
        txtNameSkillShow.Text = texts.Name;
        (txtDMGShow.Text, txtKiUseSkillShow.Text) = ($"<i>{texts.Damage}</i>", $"<i>{texts.Cost}</i>");
        Mark(skill);
    }

    public void DescribeSpecial(string text)
    {
        txtSkillSpecial.Text = text;
        Mark(HeroSkill.Special);
    }

    /// <summary>
    /// Exactly one of the two texts is active afterwards, because they occupy the same well and
    /// would overlap.
    /// </summary>
    void Mark(HeroSkill skill)
    {
        txtSkillSpecial.Active = skill == HeroSkill.Special;
        lines.Active = !txtSkillSpecial.Active;
        foreach (var slot in slots)
            slot.Marker.Active = slot.Skill == skill;
    }

    /// <summary>A skill's icon over its level; a padlock in place of the level of one that is not learned yet.</summary>
    sealed class Slot : Button
    {
        readonly Image icon = Kit.Icon(null, IconSize - 2);
        readonly Label level = Kit.Label("", Styles.Tag with { Size = 18, Color = Palette.Gold });
        readonly Image padlock = Kit.Icon(Icons.Lock, 24);

        public Slot(HeroSkill skill, Action onClick) : base(onClick)
        {
            (Skill, Name) = (skill, skill.ToString());
            // At 64 by 84 the slot is 20 taller than its icon, which leaves a strip at the foot
            // for the level or the padlock.
            this.Clicking().Sized(IconSize, IconSize + 20).Holding(
                Kit.Stack(Marker, icon).Sized(IconSize, IconSize).At(Anchor.Top),
                level.At(Anchor.Bottom),
                padlock.At(Anchor.Bottom));
        }

        public HeroSkill Skill { get; }

        /// <summary>
        /// The negative margins carry the plate 3 units past the icon on each side, so that it
        /// shows as a rim.
        /// </summary>
        public Widget Marker { get; } = new Widget().Covering().Margins(-3, -3, -3, -3)
            .On(new Plate(Palette.Cyan, Palette.Cyan, PlateShape.Round) { Edge = 0, Glow = Palette.Cyan });

        public void Show(CharacterData hero)
        {
            var isLearned = Skill.LevelOf(hero) > 0;
            icon.Sprite = Skill.IconOf(hero.id);
            // Being unlearned takes precedence: such a skill is dimmed even if the hero is
            // waiting, and black is left for the learned skills of a waiting hero.
            icon.Color = !isLearned ? Kit.Dimming : hero.IsWaiting() ? Color.Black : Color.White;
            level.Text = $"<color='white'>Lv</color>{hero.Tell(Skill.LevelOf(hero))}";
            (level.Active, padlock.Active) = (isLearned, !isLearned);
        }
    }
}
