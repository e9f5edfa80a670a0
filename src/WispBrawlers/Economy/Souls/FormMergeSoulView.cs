/*
 * Builds the merge page from the shared bench layout, adding the hint and one button each for a
 * single attempt and for all attempts.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>Two altars that feed one.</summary>
public sealed class FormMergeSoulView : SoulBenchView
{
    public FormMergeSoulView(FormMergeSoul form) : base(sources: 2, results: 1, form._OnClickChooseItem) => Root = Page(
        new Phrase(() => $"{Key.TipsMerge.Text()}\n{Key.NoteFailMerge.Text()}"),
        Kit.MainButton(Key.Merge, form._OnClickMergeNormal),
        Kit.Button(Key.QuickMerge, form._OnClickMergeFast));
}
