/*
 * Plays the upgrade and versus tutorials as a player without coins, by following the steps or by
 * random input, and checks the state they leave behind. NewPlayer clears the saved lesson flags,
 * then opening the hero or versus screen starts the lesson after a short delay. The random tests
 * first take hold of a list with StartDragging, then hand over to Flail until the lesson closes. A
 * lesson that is done, or not needed, is saved in Prefs as 1.
 */
using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Tests.Menus;

public sealed class MenuTutorialTests
{
    static readonly KeyCode[] Keys = [KeyCode.Escape, KeyCode.Enter, KeyCode.Left, KeyCode.Right, KeyCode.Space];

    [Fact]
    public void A_penniless_player_leaves_the_upgrade_tutorial_with_a_hero_and_a_level_and_is_not_taught_again()
    {
        using var game = NewPlayer();
        game.Click(Key.Hero);
        game.WaitFor<FormTutorialUpgrade>(1);

        // Each call carries out one step, so Count calls bring the lesson to its end.
        for (var step = 0; step < TutorialUpgrade.Count; step++)
            game.FollowTutorial();

        AssertUpgradeLessonLearned(game);
        game.LookAt(FormHero.FreeHero);
        game.Back();
        game.Click(Key.Hero);
        // The first lesson was given one second to open, so the same wait is long enough to show
        // that none is coming.
        game.Run(1);
        Assert.False(game.IsOpen<FormTutorialUpgrade>());
    }

    [Fact]
    public void Random_input_neither_strands_nor_derails_the_upgrade_tutorial()
    {
        // The seed fixes the random moves, and each seed gets a new player, so one run's leftovers
        // cannot affect the next.
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = NewPlayer();
            var random = new Random(seed);
            game.Click(Key.Hero);
            // Short enough that the drag begins before the lesson opens.
            game.Run(0.3);
            StartDragging(game, game.Menu.formHero.View.Roster.Grid.List);
            game.WaitFor<FormTutorialUpgrade>(1);

            Flail(game, random, game.IsOpen<FormTutorialUpgrade>);

            AssertUpgradeLessonLearned(game);
        }
    }

    [Fact]
    public void Random_input_neither_strands_nor_derails_the_versus_tutorial()
    {
        for (var seed = 0; seed < 8; seed++)
        {
            using var game = NewPlayer();
            // The versus lesson needs this hero. Without it the lesson does not open, as
            // Neither_tutorial_is_used_up_before_it_can_run shows.
            game.GrantHero(FormHero.FreeHero);
            OpenVersus(game);
            game.Run(0.3);
            StartDragging(game, game.Menu.formVerus.View.Heroes.List);
            game.WaitFor<FormTutorialVersus>(1);

            Flail(game, new Random(seed), game.IsOpen<FormTutorialVersus>);

            Assert.True(game.IsOpen<FormVS>());
            // However the random clicks fell, the lesson has to end with the free hero chosen
            // against hero 0.
            Assert.Equal((FormHero.FreeHero, 0), (VariableSystem.IDSelected, VariableSystem.idEnemyVerus));
            Assert.Equal(1, Prefs.Obscured.GetInt(KeyData.keyTutorialVersus));
        }
    }

    [Fact]
    public void The_upgrade_tutorial_gets_past_a_hero_that_is_owned_already()
    {
        using var game = NewPlayer();
        // The hero the lesson would give is owned beforehand, yet the same number of steps must
        // lead to the same end state.
        game.GrantHero(FormHero.FreeHero);
        game.Click(Key.Hero);

        for (var step = 0; step < TutorialUpgrade.Count; step++)
            game.FollowTutorial();

        AssertUpgradeLessonLearned(game);
    }

    /// <summary>
    /// Hero 0 at level 1, or hero 7 owned at level 0, is enough to skip the lesson. The flag is
    /// then saved as if it had been taught.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 0)]
    public void A_player_who_knows_the_way_is_not_taught(int hero, int level)
    {
        using var game = NewPlayer();
        game.GrantHero(hero, level);

        game.Click(Key.Hero);
        game.Run(1);

        Assert.False(game.IsOpen<FormTutorialUpgrade>());
        Assert.Equal(1, Prefs.Obscured.GetInt(KeyData.keyTutorialUpgrade));
    }

    [Fact]
    public void Neither_tutorial_is_used_up_before_it_can_run()
    {
        using var game = NewPlayer();

        game.Click(Key.Hero);
        // Goes back before the lesson's delay is over. Both flags must still be 0 at the end, or
        // the player would miss a lesson that was never shown.
        game.Back();
        game.Run(1);
        OpenVersus(game);
        game.Run(1);

        Assert.False(game.IsOpen<FormTutorialUpgrade>() || game.IsOpen<FormTutorialVersus>());
        Assert.Equal((0, 0), (Prefs.Obscured.GetInt(KeyData.keyTutorialUpgrade), Prefs.Obscured.GetInt(KeyData.keyTutorialVersus)));
    }

    [Fact]
    public void The_pointer_to_the_hero_button_blocks_nothing_and_goes_with_the_click()
    {
        using var game = NewPlayer();
        // Switches the pointer on by hand. Play must still take its click, and the pointer hides
        // under the mode chooser and returns after Back.
        game.Menu.formTutorialUpgrade.Node.Active = true;

        game.Click(Key.Play);
        game.Run(0.5);
        Assert.False(game.Shows(Key.TutorialFreeHero));
        game.Back();
        game.Run(1);
        Assert.True(game.Shows(Key.TutorialFreeHero));
        game.Click(Key.Hero);

        game.WaitFor<FormTutorialUpgrade>(1);
        Assert.False(game.Menu.formTutorialUpgrade.objBtnHero.Active);
    }

    [Fact]
    public void Every_step_of_the_script_has_its_own_words_in_every_language()
    {
        using var game = NewPlayer();
        var tutorial = game.Menu.formTutorialUpgrade;

        // The sequence is lazy, and SelectMany reads all of one language's steps before it asks
        // for the next. Each text is therefore read while its own language is set.
        var texts = Enum.GetValues<LanguageChoose>().SelectMany(language =>
        {
            game.Speak(language);
            tutorial._Init();
            return tutorial.lstTutUpgrade.Select(step => step.strInfor);
        }).ToList();

        // The texts of all five languages are counted together, so an empty, repeated or
        // untranslated one makes the count too low.
        Assert.Equal(5 * TutorialUpgrade.Count, texts.Where(text => text.Length > 0).Distinct().Count());
    }

    /// <summary>
    /// The callback sets these values for the menu's arrival, so that the lessons find no coins and
    /// nothing taught.
    /// </summary>
    static TestGame NewPlayer() => TestGame.InMenu(_ =>
    {
        VariableSystem.Coins = 0;
        Prefs.Obscured.SetInt(KeyData.keyTutorialUpgrade, 0);
        Prefs.Obscured.SetInt(KeyData.keyTutorialVersus, 0);
    });

    static void OpenVersus(TestGame game)
    {
        game.Click(Key.Play);
        game.Click(Key.VersusMode);
    }

    /// <summary>Takes hold of a list, and is still holding it when the tutorial opens.</summary>
    static void StartDragging(TestGame game, ScrollList list)
    {
        game.Device.PointerDown(list.ScreenCenter);
        game.Tick();
        // Moves 120 along both axes, so the list scrolls whether it runs across or down. The
        // pointer is left pressed for the caller.
        game.Device.PointerMove(list.ScreenCenter - new Vector2(120));
        game.Tick();
        Assert.True(list.IsDragging);
    }

    /// <summary>Clicks, drags, scrolls and presses keys at random for as long as the tutorial runs.</summary>
    static void Flail(TestGame game, Random random, Func<bool> isRunning)
    {
        // The limit ends the loop if the lesson gets stuck, and the assertion after it then fails
        // with the texts on screen.
        for (var move = 0; move < 3000 && isRunning(); move++)
        {
            var point = Engine.Current.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
            var key = Keys[random.Next(Keys.Length)];
            // Press, move and release are separate choices, so a press can last through other
            // moves and a release can come without one. The upper bound of Next is exclusive: the
            // wheel turns by -9 to 9, and each move is followed by 1 to 3 ticks.
            Action[] moves =
            [
                () => game.Device.PointerMove(point),
                () => game.Device.PointerDown(point),
                () => game.Device.PointerUp(point),
                () => game.Device.Wheel(new Vector2(0, random.Next(-9, 10))),
                () => game.ClickAt(point),
                () => game.Tap(key),
            ];
            moves[random.Next(moves.Length)]();
            game.Tick(random.Next(1, 4));
        }
        Assert.False(isRunning(), $"The tutorial is stuck. The screen says: {string.Join(" | ", game.Texts)}");
    }

    static void AssertUpgradeLessonLearned(TestGame game)
    {
        Assert.Equal((false, true), (game.IsOpen<FormTutorialUpgrade>(), game.IsOpen<FormHero>()));
        // Exactly two heroes may be unlocked: hero 0 raised to level 1 and the free hero still at
        // 0. Any other purchase or upgrade made by random clicks would show here.
        Assert.Equal([(0, 1), (FormHero.FreeHero, 0)],
            DataCache.arrCharData.Where(hero => hero.isUnlock).Select(hero => (hero.id, hero.level)));
        // The player began with no coins, and the lesson must leave none over.
        Assert.Equal(0, VariableSystem.Coins);
    }
}
