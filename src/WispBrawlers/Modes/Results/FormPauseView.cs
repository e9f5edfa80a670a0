/*
 * Builds the pause popup and hands its clicks to FormPause. The switches don't own the settings:
 * the form flips the stored value, then writes IsOn back through Music and Sound. Resume calls
 * form.Close, which also sets the match running again.
 */
namespace WispBrawlers.Modes.Results;

/// <summary>Two switches over three buttons.</summary>
public sealed class FormPauseView : FormView
{
    public FormPauseView(FormPause form) => Root = Kit.Popup(Key.Pause, form.Close,
        Music = Kit.Switch(Key.Music, icon: Icons.Music).Wide().With(toggle => toggle.Clicked += form._OnClickMusic),
        Sound = Kit.Switch(Key.Sound, icon: Icons.Sound).Wide().With(toggle => toggle.Clicked += form._OnClickSound),
        Kit.Row(
            Kit.Button(Key.Menu, form._GoHome, Tone.Indigo, Icons.Home).Wide().Grow(),
            Kit.Button(Key.Control, form._OnClickControl, icon: Icons.Help).Wide().Grow()).Wide(),
        Kit.MainButton(Key.Resume, form.Close, Icons.Play).Bound(KeyCode.Enter).Wide()).PanelSized(width: 600);

    public Toggle Music { get; }

    public Toggle Sound { get; }
}
