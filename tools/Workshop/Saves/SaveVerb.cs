/*
 * Builds the save command, with a subcommand for each edit in MenuItems. Running one opens the
 * save in the given folder, starts an engine over its stores, applies the edit, commits, prints a
 * summary and returns 0, or 1 when the save failed.
 */
using System.CommandLine;

namespace Workshop.Saves;

/// <summary>Edits the save of a game that is not running.</summary>
public sealed class SaveVerb : IVerb
{
    public Command Build()
    {
        // Recursive lets the subcommands take this option although it is added to their parent.
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The game's data folder.",
            Required = true,
            Recursive = true,
        };
        return new Command("save", "Edit a save.")
        {
            folder,
            Edit("clear-data", "Delete the plain preferences: timers and developer values. Progress stays.", MenuItems.ClearData),
            Edit("set-coins", "Add 5,000,000 coins.", MenuItems.SetCoins),
            Edit("complete-battle-tutorial", "Count the first battle's tutorial as done.", MenuItems.CompleteTutorialIngame),
            Edit("complete-tutorials", "Count all three tutorials as done.", MenuItems.CompleteAllTutorial),
        };

        Command Edit(string name, string description, Action edit)
        {
            var command = new Command(name, description);
            command.SetAction(given =>
            {
                var saved = TryEdit(given.GetRequiredValue(folder).FullName, edit);
                Summary.Print(new { edit = name, saved });
                return saved ? 0 : 1;
            });
            return command;
        }
    }

    static bool TryEdit(string folder, Action edit)
    {
        try
        {
            using var save = SaveFile.Open(folder);
            // The engine is disposed when this statement ends, before Commit, so whatever it
            // writes on closing is committed too.
            using (new Engine(new EngineServices { Time = save.Clock, ObscuredStore = save.Obscured, PlainStore = save.Plain }))
                edit();
            save.Commit();
            // Closes the save before its status is read, so that a failure while closing counts.
            // The using disposes it again on return, so a second call has to do no harm.
            save.Dispose();
            return !save.Status.IsFailing;
        }
        catch (SaveUnavailableException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }
}
