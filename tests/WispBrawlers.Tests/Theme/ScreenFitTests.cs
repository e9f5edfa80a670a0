/*
 * Shows each screen of a group in every language at three window sizes and fails with a list of
 * the texts that are clipped or lack a glyph. Discovery supplies the group names, so a new
 * ScreenGroup becomes a test case without a change here.
 */
using Workshop;
using Workshop.Gallery;

namespace WispBrawlers.Tests.Theme;

public sealed class ScreenFitTests
{
    /// <summary>
    /// Aspects of 16:9, 4:3 and 21:9.
    /// </summary>
    static readonly Vector2[] Windows = [new(1280, 720), new(1024, 768), new(2520, 1080)];

    public static TheoryData<string> Groups => [.. Discovery.All<ScreenGroup>().Select(group => group.GetType().Name)];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Every_text_can_be_read_in_every_language_and_aspect(string group)
    {
        TestGame.Bare().Dispose();
        // Single throws when two groups share a type name, since the name is all that a test case
        // carries.
        var screens = Discovery.All<ScreenGroup>().Single(each => each.GetType().Name == group).Screens().ToList();

        var faults = screens.SelectMany(screen => Enum.GetValues<LanguageChoose>()
            .SelectMany(language => Faults(screen, language))).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> Faults(ScreenShot screen, LanguageChoose language)
    {
        using var game = TestGame.Bare(screen.Services?.Invoke());
        game.Speak(language);
        screen.Show(game);
        var faults = new List<string>();
        foreach (var window in Windows)
        {
            game.Engine.ScreenSize = window;
            // The tick runs the game once at the new size before the texts are audited.
            game.Tick();
            faults.AddRange(TextAudit.Clipped().Select(text => $"\"{text}\" is clipped"));
            faults.AddRange(TextAudit.MissingGlyphs().EnumerateRunes().Select(rune => $"U+{rune.Value:X4} has no glyph"));
        }
        // Duplicates go before the prefix is added, so a text clipped in all three windows is
        // reported once; the message doesn't name the window.
        return faults.Distinct().Select(fault => $"{screen.Name} in {language}: {fault}");
    }
}
