/*
 * Lets the player switch music and sound and choose a language, keeping the settings in
 * VariableSystem and Prefs and not in the form. A click flips the stored flag, and Init then
 * copies both flags back into the switches, as it also does on opening.
 */
namespace WispBrawlers.Menus.Popups;

/// <summary>Music, sound and language.</summary>
public sealed class FormSetting : FormBase<FormSettingView>
{
    public void Init()
    {
        View.Music.IsOn = VariableSystem.IsMusic;
        View.Sound.IsOn = VariableSystem.IsSound;
    }

    public override void Open()
    {
        Init();
        base.Open();
        CC_Ads.Current.ShowMRec();
        View.dropdownSelect.Value = (int)LocalizationManager.instance.language;
        View.txtVersion.Text = "Ver: " + AppInfo.Current.Version;
    }

    public override void Close()
    {
        PlaySoundClick();
        MenuManager.Required.formMenu.ShowHeroes();
        CC_Ads.Current.DestroyMREC();
        base.Close();
    }

    public void OnChangeLanguage()
    {
        // The row number doubles as the LanguageChoose value, so the dropdown's rows must keep
        // that enum's order; row 0 is stored as 0.
        var choice = View.dropdownSelect.Value;
        LocalizationManager.instance.ChooseLanguage(((LanguageChoose)choice).ToString());
        Prefs.Obscured.SetInt(KeyData.keyLanguage, choice);
    }

    public void _OnClickMusic()
    {
        PlaySoundClick();
        VariableSystem.IsMusic = !VariableSystem.IsMusic;
        SoundController.Required.PlayMusic(VariableSystem.IsMusic);
        Init();
    }

    public void _OnClickSound()
    {
        PlaySoundClick();
        VariableSystem.IsSound = !VariableSystem.IsSound;
        Init();
    }

    protected override FormSettingView BuildView() => new(this);
}
