/*
 * Collects a first name, flag and avatar for the tower. Opening proposes a name and shows the
 * tower form's choices. Creating saves them through the editor before the data is sent and the
 * leaderboard fetched; a rejected name leaves the popup open.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>Asks a player who comes to the tower without a name for one.</summary>
public sealed class PopupCreateName : FormBase
{
    /// <summary>
    /// Made on first use and then kept, because Open writes into its name field before base.Open
    /// runs.
    /// </summary>
    public ProfileEditor Editor => field ??= new(formTowerMode, _OnClickCreateName);

    public InputField inputName => Editor.inputField;

    static FormTowerMode formTowerMode => MenuManager.Required.formTowerMode;

    public static bool HasSpecialCharacter(string text) => PlayerProfile.HasSpecialCharacter(text);

    public override void Open()
    {
        RandomNameWisp();
        Editor.Refresh();
        base.Open();
    }

    public void RandomNameWisp() => inputName.Text = PlayerProfile.ProposedName;

    public void _OnClickCreateName()
    {
        if (!Editor.TrySave())
            return;
        NetController.instance.SendDataToServer();
        MenuManager.Required.formLdPowerMode.OnGetLeaderboard();
        Close();
        formTowerMode._Init();
    }

    protected override Widget Build() =>
        Kit.Popup(Key.CreateYourInformation, Close, Editor, Kit.MainButton(Key.ProfileCreate, _OnClickCreateName, Icons.Check));
}
