/*
 * Photographs the hero form in many states, and the tutorials step by step. Showing prepares a
 * seasoned player, opens the form at one hero and may then act on it; Lesson opens a tutorial and
 * follows it for a number of steps. Both start from a fresh game, so neither depends on the
 * pictures before it.
 */
namespace Workshop.Gallery;

/// <summary>The hero screen in each of its states, the pick before a fight, and the menu tutorials.</summary>
public sealed class HeroScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu(nameof(FormHero), menu => menu.formHero.Open(), settleSeconds: 1.2),
        Showing("FormHero-locked", hero: 63),
        Showing("FormHero-souls", hero: 79),
        Showing("FormHero-store", hero: 69),
        Showing("FormHero-event", hero: 19),
        Showing("FormHero-soon", hero: 62, _ => CharacterInfor.instance.isWaitForUpdate[62].isWaitForUpdate = true),
        Showing("FormHero-awaken", hero: 56, game => GrantAtCap(game, 56, stage: 7),
            screen => screen.ShowSkillByPressBtnSkill(HeroSkill.Special)),
        Showing("FormHero-max", hero: 0, game => GrantAtCap(game, 0, stage: 2),
            screen => screen.ShowSkillByPressBtnSkill(HeroSkill.Ultimate)),
        Showing("FormHero-scrolling", hero: 0, then: screen => screen.View.Roster.Grid.List.Velocity = 5000),
        Showing("FormHero-first", hero: 0, then: screen => screen.SnapTo(screen.NewListAva[0])),
        Showing("FormHero-last", hero: 0, then: screen => screen.SnapTo(screen.NewListAva[^1])),
        Showing("FormHero-upgraded", hero: 2, then: screen => screen._OnClickUpgrade()),
        Showing("FormHero-unlocked", hero: 63, then: screen => screen._OnClickUnlock()),
        Showing(nameof(PopupSkillUpgrade), hero: 8, then: screen => screen._OnClickUpgrade(), settleSeconds: 0.8),
        InMenu(nameof(PopupGiftHero), menu => menu.formGiftHero.Init(9), settleSeconds: 1.2),
        InMenu(nameof(FormSelectHeroStory), menu =>
        {
            // The selection is made before the form opens, so that it opens on this hero.
            VariableSystem.IDSelected = 8;
            menu.formSelectHeroStory.Open();
        }),
        new("FormTutorialUpgrade-way", game => game.EnterMenu().Menu.formTutorialUpgrade.Node.Active = true),
        .. new[] { 0, 1, 2, 5, 6, 7 }.Select(step => Lesson(nameof(FormTutorialUpgrade), step, menu =>
        {
            // The hero form has to be open first, as the tutorial is shown over it.
            menu.formHero.Open();
            menu.formTutorialUpgrade.Open();
        })),
        .. new[] { 0, 3, 5, 7 }.Select(step => Lesson(nameof(FormTutorialVersus), step, menu =>
        {
            // The tutorial is reached by opening the versus form, so the free hero and the saved
            // tutorial value are set beforehand.
            DataCache.arrCharData[FormHero.FreeHero].isUnlock = true;
            Prefs.Obscured.SetInt(KeyData.keyTutorialVersus, 0);
            menu.formVerus.Open();
        })),
    ];

    /// <summary>
    /// Reads the hero's own top level from the cache, so it has to run once a player is there, as
    /// it does when passed as arrange.
    /// </summary>
    static void GrantAtCap(TestGame game, int hero, int stage) => game.GrantHero(hero, DataCache.arrCharData[hero].levelMax, stage);

    /// <summary>
    /// There are two places to step in: arrange changes the player before the menu is entered, and
    /// then acts on the open form after it has come to rest on the hero. A change to the player
    /// made in then would come after the form was opened.
    /// </summary>
    static ScreenShot Showing(
        string name, int hero, Action<TestGame>? arrange = null, Action<FormHero>? then = null, double settleSeconds = 0.45) =>
        new(name, game =>
        {
            game.EnterMenu(player =>
            {
                player.BecomeSeasoned();
                VariableSystem.AddSouls(SoulsID.Soul10, 12);
                arrange?.Invoke(player);
            });
            var screen = game.Menu.formHero;
            screen.Open();
            screen.SnapTo(screen.arrItemHeroShop[hero]);
            // Lets the opening and the scroll finish, so that what then starts, such as a scroll
            // or an upgrade, is what the picture catches after settleSeconds.
            game.Run(0.7);
            then?.Invoke(screen);
        }, settleSeconds);

    /// <summary>
    /// Step 0 keeps the plain name. Step 5 of FormTutorialUpgrade is named FormTutorialUpgrade-5
    /// and is reached by following the tutorial five times from its start.
    /// </summary>
    static ScreenShot Lesson(string tutorial, int step, Action<MenuManager> open) =>
        new(step == 0 ? tutorial : $"{tutorial}-{step}", game =>
        {
            open(game.EnterMenu().Menu);
            for (var done = 0; done < step; done++)
                game.FollowTutorial();
        }, SettleSeconds: 1.6);
}
