/*
 * Runs the "gallery" command. Build finds the groups and declares the options; Run then goes
 * through the chosen groups, has TryTake make each wanted picture in a game of its own, and writes
 * a contact sheet beside each group's folder. The counters gather over the whole run, and the exit
 * code is drawn from them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Workshop.Gallery;

/// <summary>Saves the pictures of every group, with a contact sheet for each.</summary>
public sealed class GalleryVerb : IVerb
{
    readonly Option<string> output = new("--out") { Description = "The folder to write to.", Required = true };
    readonly Option<string> only = new("--only") { Description = "One group." };
    readonly Option<string> match = new("--match") { Description = "Only pictures whose names contain this; commas part alternatives." };
    readonly Option<LanguageChoose> language = new("--lang") { Description = "The language of the texts." };
    readonly Option<Vector2> size = new("--size")
    {
        Description = "The window, as WIDTHxHEIGHT.",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => Canvas.Reference,
    };

    int pictures;
    int clippedTexts;
    int missingGlyphs;
    int errors;

    public Command Build()
    {
        // A lookup and not a dictionary, because several classes may give the same name and so
        // share a folder and a sheet.
        var groups = Discovery.All<IGalleryGroup>().ToLookup(group => group.Name);
        only.AcceptOnlyFromAmong([.. groups.Select(group => group.Key)]);
        language.DefaultValueFactory = _ => LanguageChoose.English;
        var command = new Command("gallery", "Saves pictures of the game.") { output, only, match, language, size };
        command.SetAction(options => Run(groups, options));
        return command;
    }

    static Vector2 ParseSize(ArgumentResult argument)
    {
        // Wants exactly two whole numbers around a small x, each from 1 to 8192. "1280x720"
        // passes; "1280", "1280X720" and "0x720" end in the error below.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height) && width is > 0 and <= 8192
            && height is > 0 and <= 8192)
            return new Vector2(width, height);
        argument.AddError("A size looks like 1280x720.");
        return default;
    }

    int Run(ILookup<string, IGalleryGroup> groups, ParseResult options)
    {
        // Listing the pictures may read content, which the game mounts when it is first touched.
        TestGame.Bare().Dispose();
        var wanted = (options.GetValue(match) ?? "").Split(',');
        // Without --only the key is compared with itself, so all groups pass.
        foreach (var group in groups.Where(group => group.Key == (options.GetValue(only) ?? group.Key)))
        {
            var folder = Path.Combine(options.GetRequiredValue(output), group.Key);
            var files = new List<string>();
            foreach (var shot in group.SelectMany(part => part.Shots()))
            {
                var file = Path.Combine(folder, shot.Name + ".png");
                // The name is tested first, so unwanted pictures cost no game. "hit,coins" keeps
                // both hit-03 and coins, in any case of letters. A picture that fails is left out
                // of the sheet.
                if (wanted.Any(text => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase)) && TryTake(shot, file, options))
                    files.Add(file);
            }
            // The sheet averages the shapes of its pictures and cannot be made from none.
            if (files.Count > 0)
                ContactSheet.Save(files, folder + ".png");
            pictures += files.Count;
        }
        Summary.Print(new { pictures, clippedTexts, missingGlyphs, errors });
        // Succeeds only if something was saved and nothing was reported, so one clipped text is
        // enough for exit code 1 although its picture is kept.
        return pictures > 0 && clippedTexts + missingGlyphs + errors == 0 ? 0 : 1;
    }

    bool TryTake(Shot shot, string file, ParseResult options)
    {
        Console.WriteLine(file);
        try
        {
            using var game = TestGame.Bare(shot.Services?.Invoke());
            // A shot's own size wins over --size. Size and language are set before Take, which
            // stages the screen with them.
            game.Engine.ScreenSize = shot.Size ?? options.GetValue(size);
            game.Speak(options.GetValue(language));
            using var picture = shot.Take(game);
            picture.SavePng(file);
            // The audits look at the texts of the staged game, so they come after Take and before
            // the game is disposed.
            foreach (var text in TextAudit.Clipped())
            {
                clippedTexts++;
                Console.WriteLine($"  clipped: {text}");
            }
            // Goes by rune and not by char, so a sign made of two surrogates counts once.
            foreach (var rune in TextAudit.MissingGlyphs().EnumerateRunes())
            {
                missingGlyphs++;
                Console.WriteLine($"  no glyph: U+{rune.Value:X4}");
            }
            return true;
        }
        catch (Exception error)
        {
            // A failure costs one picture: it is counted and printed, and the run goes on with the
            // next.
            errors++;
            Console.WriteLine($"  failed: {error}");
            return false;
        }
    }
}
