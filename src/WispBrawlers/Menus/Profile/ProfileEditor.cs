/*
 * Puts avatar, name field and flag in one row for the forms that edit a profile. It stores no flag
 * or avatar id: a click opens a picker for the owner, and Refresh reads the owner's choices back,
 * so it must be called after they change. TrySave writes all three to PlayerProfile for a form
 * that saves them together.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>The avatar, the name field and the flag, as every profile form has them. Avatar and flag open their pickers.</summary>
public sealed class ProfileEditor : Row
{
    const float WarningSeconds = 2;

    readonly IProfileOwner owner;
    readonly Avatar avatar = new(170);
    readonly Image imgNational = new();
    readonly Label txtNational = Kit.Heading("", 24);
    Sequence? warning;

    public ProfileEditor(IProfileOwner owner, Action onEnter)
    {
        this.owner = owner;
        // Submitting the field runs the same action as the form's own button.
        inputField = PlayerProfile.CreateNameField(onEnter);
        // The pickers are shared between profile forms, so OpenFor tells them which owner to
        // report to.
        var pickAvatar = Kit.Clickable(() => MenuManager.Required.popupSelectAvatar.OpenFor(owner),
            Kit.Glow(Tone.Violet.Light.WithAlpha(0.7f), 300), avatar, Kit.Icon(Icons.Edit, 48).Floating(Anchor.BottomRight));
        var pickFlag = Kit.PlateButton(Plates.Button(Tone.Indigo), () => MenuManager.Required.popupSelectNational.OpenFor(owner),
            Kit.Row(imgNational.Sized(54, 36), txtNational.AlignLeft().Grow(), Kit.Icon(Icons.Edit, 30)).Wide());

        this.Spaced(40).Pad(10, 0).Holding(
            pickAvatar.Named("Avatar"),
            Kit.Column(
                Kit.Section(Key.Name),
                inputField.Wide(),
                Kit.Stack(txtWarning).Sized(height: 24),
                Kit.Section(Key.EnterNational),
                pickFlag.Pad(24, 0, 24, 6).Wide().Sized(height: 62).Named("Flag")).Spaced(6).Sized(420));
    }

    public InputField inputField { get; }

    public Label txtWarning { get; } = Kit.Text(Key.ProfileNameRule, 18, Palette.Bad).Hidden();

    /// <summary>Shows the owner's flag and avatar.</summary>
    public void Refresh()
    {
        // The name field is left alone, so a half-typed name survives a change of flag or avatar.
        avatar.Show(owner.IdAvt, PlayerProfile.IsVip);
        imgNational.Sprite = Flags.arrSprNational[owner.IdNational];
        txtNational.Say(Flags.arrStrNameNational[owner.IdNational]);
    }

    /// <summary>Saves a first name with the owner's flag and avatar. A name against the rules gets the warning instead.</summary>
    public bool TrySave()
    {
        // An older timer would hide a new warning too early: after a second try at 1.5 seconds,
        // the warning would last only 0.5.
        warning?.Stop();
        txtWarning.Active = !PlayerProfile.IsValidName(inputField.Text);
        if (txtWarning.Active)
        {
            Sfx.Play("ui/denied");
            warning = Scene.Host.After(WarningSeconds, () => txtWarning.Active = false);
            return false;
        }

        (PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar) = (inputField.Text, owner.IdNational, owner.IdAvt);
        return true;
    }
}
