namespace WispBrawlers.Menus.Popups;

/// <summary>Two switches and the list of languages.</summary>
public sealed class FormSettingView : FormView
{
    /// <summary>Each in its own words, by <see cref="LanguageChoose"/>, so that a player lost in another can find theirs.</summary>
    static readonly Phrase[] Languages = ["English", "Tiếng Việt", "日本語", "Português", "Español"];

    public FormSettingView(FormSetting form) => Root = Kit.Popup(Key.Setting, form.Close,
        Music = Kit.Switch(Key.Music, icon: Icons.Music).Wide().With(toggle => toggle.Clicked += form._OnClickMusic),
        Sound = Kit.Switch(Key.Sound, icon: Icons.Sound).Wide().With(toggle => toggle.Clicked += form._OnClickSound),
        Kit.Strip(
            Kit.Icon(Icons.Globe, 34),
            Kit.Heading(Key.SettingLanguage, 24).AlignLeft().Grow(),
            dropdownSelect = Kit.Dropdown(_ => form.OnChangeLanguage(), Languages).Sized(230)).Spaced(12).Pad(22, 8).Wide(),
        txtVersion = Kit.Caption("")).PanelSized(width: 560);

    public Toggle Music { get; }

    public Toggle Sound { get; }

    public Dropdown dropdownSelect { get; }

    public Label txtVersion { get; }
}
