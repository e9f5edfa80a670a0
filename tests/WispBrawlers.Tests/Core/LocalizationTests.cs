/*
 * Covers the way from a language file to the text on a label: which language is chosen at the
 * start, how a file loads, how LocalizedText decorates its label, and what TextCheck reports. The
 * language comes from the stored value if that is usable and from the device otherwise. Loading
 * and checking share one faulty file, since the loader must get past faults that the check must
 * name.
 */
namespace WispBrawlers.Tests.Core;

public class LocalizationTests
{
    const string Faulty = """
        <Texts>
          <Play>Go<b>!</b></Play>
          <Play>Again</Play>
          <Shop>Store</Shop>
          <Nonsense>?</Nonsense>
          <Day> </Day>
          <InforUnlockLeagueBeginner1>Own heroes</InforUnlockLeagueBeginner1>
          <TitleWinWorld>Better than 1 % of them</TitleWinWorld>
        </Texts>
        """;

    [Theory]
    [InlineData("pt", null, LanguageChoose.Portuguese, "Jogar")]
    [InlineData("ja", null, LanguageChoose.Japanese, "プレイ")]
    [InlineData("de", null, LanguageChoose.English, "Play")]
    [InlineData("pt", "1", LanguageChoose.Vietnamese, "Chơi")]
    [InlineData("es", "9", LanguageChoose.Spanish, "Jugar")]
    [InlineData("en", "garbled", LanguageChoose.English, "Play")]
    public void A_stored_language_wins_and_the_device_decides_without_a_sound_one(
        string device, string? stored, LanguageChoose expected, string play)
    {
        var services = new EngineServices { App = new AppInfo { Language = device } };
        // Has to be written before the game is built, because the language is chosen as the game
        // starts.
        services.ObscuredStore.Write(KeyData.keyLanguage, stored);

        using var game = TestGame.Bare(services);

        Assert.Equal(play, Key.Play.Text());
        // The choice is also stored, so an unusable value such as "9" or "garbled" is replaced; -1
        // would mean that nothing was written.
        Assert.Equal((int)expected, Prefs.Obscured.GetInt(KeyData.keyLanguage, -1));
    }

    [Fact]
    public void The_first_manager_outlives_scenes_and_a_second_one_goes()
    {
        using var game = TestGame.Bare();
        var first = LocalizationManager.instance;
        // The new scene tries to create a manager of its own, which must give way to the one
        // carried over.
        Scene.Register("Next", _ => LocalizationManager.Create());

        Scene.Load("Next");
        game.Tick(3);

        Assert.Same(first, Assert.Single(Scene.All<LocalizationManager>()));
    }

    [Fact]
    public void The_load_goes_on_past_a_duplicate_key()
    {
        using var game = TestGame.Bare();

        LocalizationManager.instance.Load(TextFile.Parse("faulty.xml", Faulty));

        // The first Play wins, with the text inside its markup joined to "Go!". Store comes after
        // the duplicate and proves that loading went on, and the missing Hero gives the fallback
        // text.
        Assert.Equal(["Go!", "Store", "Localized text not found"], [Key.Play.Text(), Key.Shop.Text(), Key.Hero.Text()]);
    }

    [Fact]
    public void Labels_are_cased_and_decorated_and_follow_the_language()
    {
        using var game = TestGame.Bare();
        Label[] labels =
        [
            Labelled(new LocalizedText(Key.Day) { isSmallText = true, isHaveSpecial4 = true, isHaveNumber = true, numberAdd = 5 }),
            Labelled(new LocalizedText { multiKeyTexts = [new(Key.Win), new(stringText: "x")] }),
            Labelled(new LocalizedText(Key.Music) { isHaveSpecial = true }),
            Labelled(new LocalizedText(Key.GoShop) { isSmallText = true, isUpperAllFrChar = true, isHaveSpecial2 = true }),
            Labelled(new LocalizedText(Key.Play) { isNotLocalize = true }),
        ];
        game.Tick();
        Assert.Equal(
            ["<i><< Day >> 5</i>", "<i>Wins x </i>", "<i>MUSIC:</i>", "<i>Go To Shop...</i>", "untouched"],
            labels.Select(label => label.Text));

        LocalizationManager.instance.ChooseLanguage(nameof(LanguageChoose.Spanish));

        // There is no tick after the change of language, so the labels are rewritten within the
        // call. The literal "x" has no key and stays as it is.
        Assert.Equal(
            ["<i><< Día >> 5</i>", "<i>Victorias x </i>", "<i>MÚSICA:</i>", "<i>Ir A La Tienda...</i>", "untouched"],
            labels.Select(label => label.Text));

        // Each label starts with a text that no key supplies, which shows whether LocalizedText
        // wrote to it.
        static Label Labelled(LocalizedText text) => Scene.Add(new Label("untouched", new TextStyle()).With(label => label.Add(text)));
    }

    [Theory]
    [InlineData("faulty.xml, line 3: Play is there twice")]
    [InlineData("faulty.xml, line 5: Nonsense is not a key")]
    [InlineData("faulty.xml, line 6: Day is empty")]
    [InlineData("faulty.xml, line 7: InforUnlockLeagueBeginner1 takes other arguments than in English")]
    [InlineData("faulty.xml, line 8: TitleWinWorld must contain \"1%\" once")]
    [InlineData("faulty.xml: Hero is missing")]
    public void The_check_names_the_file_and_the_place(string fault) =>
        Assert.Contains(fault, new TextCheck([TextFile.Parse("faulty.xml", Faulty)]).Run());
}
