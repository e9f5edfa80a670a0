/*
 * Builds one page that serves both verdicts, with the pieces of each already in place. `ShowPage`
 * switches between them by toggling visibility, so it can be called again on an open popup to turn
 * the page. The form owns the OK button's visibility; this view only places it.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>A soul over an altar: in a burst of light when it was won, dim and smoking when it was lost.</summary>
public sealed class PopupMergeResultView : FormView
{
    const float VerdictSize = 56;

    readonly SoulFace face = new(220);
    readonly Label returned = Kit.Text(Key.SoulsReturned, 22);
    readonly Widget page;
    readonly Widget light = Kit.Stack(
        Kit.Rays(Palette.Gold, 760),
        Kit.Glow(Palette.Gold.WithAlpha(0.5f), 520),
        new EffectView(Fx.Of(Inks.Yellow, 3.5f, Looping.Twinkles, Once.Ring, Once.Sparks)));
    readonly Widget smoke = Kit.Stack(SoulKit.Seal(280).At(Anchor.Center, y: 6), new EffectView(Fx.Of(Inks.Red, 3, Once.Smoke, Once.Shards)));

    public PopupMergeResultView(PopupMergeResult form)
    {
        btnOk = Kit.MainButton(Key.SoulsOk, form._OnClickReceived).Bound(KeyCode.Escape).PoppingIn();
        // The verdict area has a fixed height, so the soul below stays put whether one line shows
        // for a success or two for a failure.
        page = Kit.Stack(light, smoke, Kit.Column(
            Kit.Column(objMergeSuccess, objMergeFailed, returned).Spaced(0).Sized(height: 104),
            face,
            Kit.Stack(SoulKit.Altar(280), txtCountItemMain.Floating(Anchor.Top, y: -14))).Spaced(6)).PoppingIn();
        // The button sits in a holder of fixed height, so the page does not shift when the button
        // appears later.
        Root = Kit.Overlay(Kit.Column(page, Kit.Stack(btnOk).Sized(height: 76)).Spaced(20));
    }

    /// <summary>
    /// Property initializers run before the constructor body, which already places these labels in
    /// the page.
    /// </summary>
    public Label objMergeSuccess { get; } = Kit.Title(Key.MergeSuccess, VerdictSize);

    public Label objMergeFailed { get; } = Kit.Label(Key.MergeFail, Styles.Title.Sized(VerdictSize).Toned(Tone.Red));

    public Label txtCountItemMain { get; } = SoulKit.Figure(VerdictSize);

    public Button btnOk { get; }

    /// <summary>
    /// Every piece that depends on the verdict is set on each call, so nothing of the previous page
    /// is left behind.
    /// </summary>
    public void ShowPage(bool isSuccess, SoulsID tier, int count)
    {
        objMergeSuccess.Active = light.Active = isSuccess;
        objMergeFailed.Active = returned.Active = smoke.Active = !isSuccess;
        face.Show(tier).Tint = isSuccess ? Color.White : Palette.Muted;
        // The count borrows the style of the verdict on show, so the two match in colour and size.
        txtCountItemMain.Style = (isSuccess ? objMergeSuccess : objMergeFailed).Style;
        txtCountItemMain.Text = Showcase.Plus(count);
        // Replays the page's entrance, so that a second page is seen to arrive even though the
        // popup was already open.
        page.Reenter();
    }
}
