/*
 * Provides the layout and state shared by the merge and split pages. A derived constructor sets
 * the number of altars and must then call `Page`, which stores the two buttons and returns the
 * whole layout. `SoulBench` drives it afterwards: `Clear` empties the altars, a pressed cell
 * reports its index through `onChoose`, and `Fill` shows the chosen soul with its result. Both end
 * in `ShowGoes`, which decides what can be pressed.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>The souls held, beside altars for what goes in and what comes out.</summary>
public abstract class SoulBenchView : FormView
{
    const int CellsInRow = 4;

    readonly Label prompt = Kit.Heading(Key.SoulsChoose, 26, Palette.Cyan).Blinking();

    protected SoulBenchView(int sources, int results, Action<int> onChoose)
    {
        // Each cell reports its position, not its tier. `SoulBench` fills the cells with the held
        // tiers only, so the index is one into its list.
        arrItemSouls = [.. SoulTiers.All.Select((_, index) => new ItemSoulMerge(() => onChoose(index)))];
        Sources = [.. Enumerable.Range(0, sources).Select(_ => new ItemSoulCombine())];
        Results = [.. Enumerable.Range(0, results).Select(_ => new ItemSoulCombine())];
    }

    public ItemSoulMerge[] arrItemSouls { get; }

    public ItemSoulCombine[] Sources { get; }

    public ItemSoulCombine[] Results { get; }

    /// <summary>
    /// Null until `Page` has run, so `Clear` and `Fill` must not be called before that.
    /// </summary>
    public Button Once { get; private set; } = null!;

    public Button All { get; private set; } = null!;

    /// <summary>How many goes the souls held allow.</summary>
    public Label txtMaxMerge { get; } = Kit.Label("", Styles.Number with { Color = Palette.Gold });

    public Label txtProbability { get; } = Kit.Heading("", 34, Palette.Good);

    /// <summary>
    /// Built on first use because it needs `txtProbability`, which an initializer could not refer
    /// to; later reads return the same row.
    /// </summary>
    Row Odds => field ??= Kit.Strip(Kit.Text(Key.ProbabilityOfSuccess, 20), txtProbability).Spaced(14).Pad(30, 2);

    public void Clear()
    {
        foreach (var slot in Sources.Concat(Results))
            slot.OnClear();
        ShowGoes(0);
    }

    /// <summary>
    /// `goes` comes from a whole division by the number of sources: 5 souls held with 2 sources
    /// give 2 goes, shown as "(2)".
    /// </summary>
    public void Fill(SoulsID source, SoulsID result, int goes)
    {
        foreach (var slot in Sources)
            slot.OnCheckCombine(source);
        foreach (var slot in Results)
            slot.OnCheckCombine(result);
        ShowGoes(goes);
    }

    protected Widget Page(Phrase advice, Button once, Button all)
    {
        (Once, All) = (once, all);
        // Puts the number of goes into the widget that holds the button's own label, so `all` must
        // be a button with a label.
        All.Label!.ParentWidget!.Holding(txtMaxMerge);
        // The last shelf is shorter when the number of tiers does not divide by `CellsInRow`.
        var shelves = arrItemSouls.Chunk(CellsInRow).Select(cells => Kit.Row([.. cells]));
        var bag = Kit.Panel(Kit.Section(Key.Yoursoulbag), Kit.Column([.. shelves]).Grow()).Spaced(6).Pad(18, 14);
        var altars = Kit.Row(Joined(Sources), Kit.Icon(Icons.ArrowRight, 52).Pulsing(0.1f), Joined(Results)).Spaced(6);
        var bench = Kit.Panel(
            Kit.Paragraph(advice, size: 19),
            Kit.Stack(Kit.Glow(Palette.Cyan.WithAlpha(0.25f), 560).Sized(height: 340), altars).Grow(),
            Kit.Stack(prompt, Odds).Sized(height: 50),
            Kit.Row(Once.With(button => button.MinWidth = 190), All.Sized(height: 72)));
        return Kit.Row(bag.Tall(), bench.Stretched().Grow()).Spaced(18).Stretched();
    }

    /// <summary>
    /// Puts a plus before each slot except the first, so a single slot gets none. At least one slot
    /// is required, as `slots[0]` is read unchecked.
    /// </summary>
    static Row Joined(ItemSoulCombine[] slots) =>
        Kit.Row([slots[0], .. slots.Skip(1).SelectMany(slot => new Widget[] { Kit.Icon(Icons.Plus, 30), slot })]).Spaced(0);

    /// <summary>
    /// The prompt and the odds share one place on the bench, so exactly one of them is shown: the
    /// prompt at 0 goes, the odds and working buttons above 0.
    /// </summary>
    void ShowGoes(int goes)
    {
        txtMaxMerge.Text = $"({goes})";
        Once.Interactable = All.Interactable = Odds.Active = goes > 0;
        prompt.Active = goes == 0;
    }
}
