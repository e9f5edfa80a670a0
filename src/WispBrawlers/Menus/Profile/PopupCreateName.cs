namespace WispBrawlers.Menus.Profile;

/// <summary>Asks a player who comes to the tower without a name for one.</summary>
public sealed class PopupCreateName : FormBase, IProfileOwner
{
    /// <summary>The profile has been saved.</summary>
    public event Action? Created;

    public int IdNational => PlayerProfile.Flag;

    public int IdAvt => PlayerProfile.Avatar;

    public ProfileEditor Editor => field ??= new(this, _OnClickCreateName);

    public InputField inputName => Editor.inputField;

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
        Created?.Invoke();
    }

    public void _OnClickSelectNational(ItemFlagNational item)
    {
        PlayerProfile.Flag = item.ID;
        Editor.Refresh();
    }

    public void _OnClickSelectAvt(ItemAvtSelect item)
    {
        PlayerProfile.Avatar = item.ID;
        Editor.Refresh();
    }

    protected override Widget Build() =>
        Kit.Popup(Key.CreateYourInformation, Close, Editor, Kit.MainButton(Key.ProfileCreate, _OnClickCreateName, Icons.Check));
}
