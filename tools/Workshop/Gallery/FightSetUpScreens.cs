/*
 * Brings the menu to the story and versus screens by setting progress or by clicking as a player
 * would. Story pictures depend on VariableSystem.LevelMax, which is set before the form opens.
 * Versus pictures build on each other: PickFighters fills both sides, the fight button of
 * formVerus leads on to the map choice, and the one there leads to FormVS.
 */
using WispBrawlers.Menus.Story;
using WispBrawlers.Menus.Versus;

namespace Workshop.Gallery;

/// <summary>The story map, the versus set-up and the way from there into a fight.</summary>
public sealed class FightSetUpScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu(nameof(FormStory), menu => menu.formStory.Open()),
        InMenu("FormStory-start", menu => OpenStory(menu, level: 1)),
        InMenu("FormStory-end", menu => OpenStory(menu, level: 333)),
        new("FormStory-mirror", game =>
        {
            // The player has come to the saga's master, which is the player's own hero: on the trail, in its lair and on its card.
            game.EnterMenu(player => player.BecomeSeasoned());
            // The level that the seasoned player has reached picks the saga; the level then moves
            // to the saga's last one, where its master waits.
            var saga = StoryTable.SagaOf(VariableSystem.LevelMax)!;
            var master = saga.Master;
            VariableSystem.LevelMax = saga.levelMax;
            game.GrantHero(master);
            VariableSystem.IDSelected = master;
            game.Menu.formStory.Open();
        }),
        InMenu("FormStory-new-saga", menu =>
        {
            // Raised before the form opens, and the longer settling time leaves room for what the
            // opening plays.
            VariableSystem.isOpenNewEpisode = true;
            OpenStory(menu, level: 15);
        }, settleSeconds: 2.7),
        InMenu(nameof(FormVerus), menu => menu.formVerus.Open()),
        InMenu("FormVerus-ready", menu => PickFighters(menu)),
        InMenu("FormVerus-mirror", menu => PickFighters(menu, HeroID.Korvath2)),
        new("FormVerus-difficulty", game =>
        {
            var versus = game.EnterMenu(player => player.BecomeSeasoned()).Menu.formVerus;
            versus.Open();
            // Lets the form finish opening before the click on its drop-down, whose value is set
            // first so that the list opens with Normal chosen.
            game.Run(seconds: 0.6);
            versus.View.dropDownSelect.Value = (int)DifficultMode.Normal;
            game.Click(versus.View.dropDownSelect);
        }),
        InMenu(nameof(FormSelectDifficult), _ => Forms.Get<FormSelectDifficult>().Open()),
        InMenu(nameof(FormSelectMap), menu =>
        {
            PickFighters(menu);
            menu.formVerus._OnClickFight();
        }),
        InMenu(nameof(FormVS), menu =>
        {
            PickFighters(menu);
            // The order of the two clicks matters, as the map form is reached through the versus
            // form.
            menu.formVerus._OnClickFight();
            menu.formSelectMap._OnClickFight();
        }),
        InMenu(nameof(FormVS) + "-mirror", menu =>
        {
            PickFighters(menu, HeroID.Korvath2);
            menu.formVerus._OnClickFight();
            menu.formSelectMap._OnClickFight();
        }),
    ];

    static void OpenStory(MenuManager menu, int level)
    {
        // Must come before Open, so that the map opens on this progress.
        VariableSystem.LevelMax = level;
        menu.formStory.Open();
    }

    /// <summary>Korvath against Braxo, or against an enemy of the caller's choosing.</summary>
    static void PickFighters(MenuManager menu, HeroID enemy = HeroID.Braxo1)
    {
        menu.formVerus.Open();
        // Items are found by hero id. A click on an item names no side, only the lock does, so the
        // player's pick is locked before the enemy's is clicked. The same hero may stand on both
        // sides.
        menu.formVerus.arrItems[(int)HeroID.Korvath2]._OnClickSelected();
        menu.formVerus._OnClickLockSelected(FormVerus.PlayerSide);
        menu.formVerus.arrItems[(int)enemy]._OnClickSelected();
        menu.formVerus._OnClickLockSelected(FormVerus.EnemySide);
    }
}
