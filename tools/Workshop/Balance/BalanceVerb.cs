/*
 * Builds the balance command, which passes its options to a Survey, measures the chosen tables one
 * by one and prints a summary. Its exit code is 1 when any goal was missed, and 0 otherwise.
 */
using System.CommandLine;

namespace Workshop.Balance;

/// <summary>Has the bot play every mode, prints the tables of docs/content.md, and fails when a goal is missed.</summary>
public sealed class BalanceVerb : IVerb
{
    public Command Build()
    {
        var fights = new Option<int>("--fights") { Description = "The least fights behind a rate.", DefaultValueFactory = _ => 60 };
        // With zero fights a Tally would be empty, and its averages would throw.
        fights.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--fights must be at least 1.");
        });
        var only = new Option<Section[]>("--only") { Description = "Measure just these tables.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("balance", "Measures a bot's win rate and fight length in every mode.") { fights, only };
        command.SetAction(options =>
        {
            var survey = new Survey(options.GetValue(fights), Console.Out);
            // Without --only, or with no values for it, all sections run in the order of their
            // enum values. They share one Survey, so missed goals add up across them.
            foreach (var section in options.GetValue(only) is { Length: > 0 } chosen ? chosen : Enum.GetValues<Section>())
                survey.Measure(section);
            Summary.Print(new { survey.Unwinnable, survey.Missed });
            return survey.Missed.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
