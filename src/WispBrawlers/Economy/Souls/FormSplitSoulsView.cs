/*
 * Lays out the split page on the shared bench: one altar feeding two results, a fixed 100% chance,
 * and two buttons that differ only in the `isNormal` flag they pass to the form.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>One altar that feeds two.</summary>
public sealed class FormSplitSoulsView : SoulBenchView
{
    public FormSplitSoulsView(FormSplitSouls form) : base(sources: 1, results: 2, form._OnClickChooseItem)
    {
        txtProbability.Text = "100%";
        Root = Page(Key.TipsSplit,
            Kit.MainButton(Key.Split, () => form._OnClickSplit(isNormal: true)),
            Kit.Button(Key.QuickSplit, () => form._OnClickSplit(isNormal: false)));
    }
}
