/*
 * Lays out the loading screen in one expression that also sets the two widgets FormLoading
 * changes, Tip and Bar.
 */
namespace WispBrawlers.Core.Screens;

/// <summary>The logo over a tip and the loading bar.</summary>
public sealed class FormLoadingView : FormView
{
    /// <summary>
    /// Tip and Bar have no setter, so they can be assigned only here in the constructor; Tip is
    /// blank until _Init fills it.
    /// </summary>
    public FormLoadingView() => Root = Kit.Stage(
        Kit.Column(
            Kit.Stack(Kit.Rays(Palette.Cyan.WithAlpha(0.3f), 760), new Image(Logo.Sprite).Sized(height: 470).Bobbing()).Grow(),
            Kit.Strip(Kit.Badge(Key.LoadingTip, Tone.Magenta), Tip = Kit.Text("").Wrapped().Grow()).Spaced(16).Pad(26, 0)
                .Sized(960, 68),
            Kit.Row(
                Kit.Icon(Icons.Ki, 40).Pulsing(0.12f, period: 0.6f),
                Kit.Label(Key.Loading, Styles.Button),
                Bar = Kit.Bar(Tone.Cyan).Grow()).Sized(960)).Spaced(18).Tall().Pad(0, 30, 0, 44));

    public Bar Bar { get; }

    public Label Tip { get; }
}
