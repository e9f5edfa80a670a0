/*
 * Lays out the popup for a newly given hero, with the stage on the left and its details and the
 * Continue button on the right. The form calls Show to fill both sides.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>The new hero ablaze, beside its rank, name, power and skills.</summary>
public sealed class PopupGiftHeroView : FormView
{
    readonly Image imgRank = Kit.Icon(null, 150).PoppingIn(0.3f);
    readonly Label txtBP = Kit.Heading("", 28, Palette.Gold);
    readonly Row skills = Kit.Row().Spaced(8);

    public PopupGiftHeroView(PopupGiftHero form) => Root = Kit.Overlay(Kit.Row(
        Stage.Margins(left: 20, top: 70, right: 60),
        Kit.Column(
            Kit.Banner(Key.NewHero, Tone.Ember, textSize: 42).PoppingIn(0.1f),
            imgRank,
            txtName,
            Kit.Amount(Icons.Power, txtBP),
            skills,
            Kit.MainButton(Key.Continue, form.Close).Bound(KeyCode.Escape).Margins(top: 16)).Spaced(8).Sized(440)).Spaced(0));

    public HeroStage Stage { get; } = new();

    public Label txtName { get; } = Kit.Title("", 52).SlidingIn(80, delay: 0.2f);

    public void Show(CharacterData hero)
    {
        Stage.Show(hero.id, Attachments.HeroScreen(hero.id));
        Stage.Figure.Play(FighterClips.Victory, loop: true);
        // Comes after the stage's Show, which sets the ink that the flame is drawn in.
        Stage.Ignite();
        imgRank.Sprite = RankBadges.Of(hero.rank);
        txtName.Text = hero.name;
        txtBP.Text = Utils.formatStringWithDot(hero.BattlePower());
        // Replaces the last hero's icons. The enum's value staggers them: Quick is 0 and waits
        // 0.4, Melee is 3 and waits 0.58.
        skills.Replace(HeroSkills.Levelled.Select(skill =>
            Kit.Icon(skill.IconOf(hero.id), 66).PoppingIn(0.4f + 0.06f * (int)skill)));
    }
}
