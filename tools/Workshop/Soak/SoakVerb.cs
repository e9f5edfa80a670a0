/*
 * Defines the soak command with its seed, length and picture folder, and when called plays a
 * SoakRun, prints its report and turns the verdict into the exit code.
 */
using System.CommandLine;

namespace Workshop.Soak;

/// <summary>Plays the game at random for a long time, and says what it saw and what went wrong.</summary>
public sealed class SoakVerb : IVerb
{
    public Command Build()
    {
        var seed = Number("--seed", "N", "The same seed plays the same game.", fallback: 1);
        var minutes = Number("--minutes", "M", "Game minutes to play.", fallback: 60);
        var pictures = new Option<string>("--out") { HelpName = "DIR", Description = "For a picture of each screen and fault." };
        var command = new Command("soak", "Play from an empty save with random clicks and keys, bot fights, restarts and day changes.")
        {
            seed, minutes, pictures,
        };
        command.SetAction(given =>
        {
            // Without a folder the pictures are still drawn, but none is written.
            var run = new SoakRun(given.GetValue(seed), Console.Out) { PictureFolder = given.GetValue(pictures) };
            var report = run.Play(given.GetValue(minutes));
            Summary.Print(report);
            // Errors, stalls, negative balances or a heap that grew by more than 32 MB give 1;
            // clipped texts alone do not.
            return report.Passed ? 0 : 1;
        });
        return command;
    }

    static Option<int> Number(string name, string helpName, string description, int fallback) =>
        new(name) { HelpName = helpName, Description = description, DefaultValueFactory = _ => fallback };
}
