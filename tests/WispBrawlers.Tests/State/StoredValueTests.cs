/*
 * Saved values are replaced one at a time by extreme ones, and the game must still open its
 * screens without an exception, a negative balance or a flood of reads. A first clean visit of
 * every screen records which keys the game reads, through RecordingStore. Those keys, joined with
 * the ones in KeyData and thinned by Representatives, are each tried with every entry of Extremes
 * in a game of its own. Failures gather in a list, so one run reports them all.
 */
using System.Globalization;
using System.Reflection;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace WispBrawlers.Tests.State;

public sealed partial class StoredValueTests
{
    /// <summary>More reads than this in one visit of every screen means a rule that loops over floors or levels.</summary>
    const long MostReads = 200_000;

    /// <summary>
    /// The ends of the int range, the values around zero, the latest DateTime, a float that is not
    /// a number, and text that does not parse.
    /// </summary>
    static readonly string[] Extremes = ["-2147483648", "-1", "0", "2147483647", "9999-12-31T23:59:59.9999999", "NaN", "not a number"];

    [Fact]
    public void Any_stored_value_at_an_extreme_leaves_every_screen_of_a_new_player_open_and_no_balance_below_0()
    {
        var (obscured, plain) = (new RecordingStore(), new RecordingStore());
        IReadOnlySet<string> screens;
        using (var first = TestGame.Bare(new EngineServices { ObscuredStore = obscured, PlainStore = plain }).EnterMenu())
            screens = first.VisitEveryScreen();
        // Keys are learned from this visit, so if few screens opened, most of the save would go
        // untested without a sign.
        Assert.True(screens.Count >= 15, string.Join(", ", screens));

        var faults = new List<string>();
        var watch = Stopwatch.StartNew();
        var cases = 0;
        // The keys that the game read on the way, and those that it names as its own.
        var registered = typeof(KeyData).GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => (string)key.GetValue(null)!);
        foreach (var (isPlain, key) in Representatives(obscured.KeysRead.Union(registered)).Select(key => (false, key))
            .Concat(Representatives(plain.KeysRead).Select(key => (true, key))))
        {
            foreach (var value in Extremes)
            {
                cases++;
                // Stores built from the recorded ones are made for every case, so that only one
                // key differs from a sound save.
                var edited = (Obscured: new RecordingStore(obscured), Plain: new RecordingStore(plain));
                (isPlain ? edited.Plain : edited.Obscured).Write(key, value);
                try
                {
                    using var game = TestGame.Start(new EngineServices { ObscuredStore = edited.Obscured, PlainStore = edited.Plain });
                    // A player who has not fought the first battle starts in it.
                    game.RunUntil(() => GameManager.Instance is not null || MenuManager.Instance is not null && !game.IsOpen<TitleCover>(), 15);
                    // In the first battle there is no menu to walk through, so such a case is
                    // judged by its balances and reads alone.
                    if (GameManager.Instance is null)
                        game.VisitEveryScreen();
                    var balances = new[] { VariableSystem.Coins, VariableSystem.CoinPvp }
                        .Concat(Enumerable.Range(0, 10).Select(tier => VariableSystem.GetCountSouls((SoulsID)tier)));
                    if (balances.Any(balance => balance < 0))
                        faults.Add($"{key} = {value}: a balance below 0, {string.Join(" ", balances)}");
                    if (edited.Obscured.Reads + edited.Plain.Reads > MostReads)
                        faults.Add($"{key} = {value}: {edited.Obscured.Reads + edited.Plain.Reads} reads of the save");
                }
                catch (Exception error)
                {
                    // An exception becomes one more entry, cut to its first line, and the loop
                    // goes on to the next value.
                    faults.Add($"{key} = {value}: {error.GetType().Name}: {error.Message.Split('\n')[0]}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{cases} cases in {watch.Elapsed.TotalSeconds:F0} s:\n{string.Join('\n', faults)}");
    }

    /// <summary>Each key alone, but of a family numbered from a prefix only the first and last that were read.</summary>
    static IEnumerable<string> Representatives(IEnumerable<string> keys) => keys
        .Select(key => (Key: key, Match: Numbered().Match(key)))
        .GroupBy(each => each.Match.Success ? each.Match.Groups[1].Value + "#" : each.Key)
        .SelectMany(family => family.Count() == 1
            ? [family.First().Key]
            : (string[])[
                family.MinBy(each => long.Parse(each.Match.Groups[2].Value, CultureInfo.InvariantCulture)).Key,
                family.MaxBy(each => long.Parse(each.Match.Groups[2].Value, CultureInfo.InvariantCulture)).Key])
        .Distinct()
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// The lazy first group leaves all the closing digits to the second: Char_Level_14 splits into
    /// "Char_Level_" and "14", where a greedy one would leave only "4". Representatives parses the
    /// digits as a long, which accepts ASCII digits only, hence [0-9].
    /// </summary>
    [GeneratedRegex("^(.*?)([0-9]+)$")]
    private static partial Regex Numbered();
}
