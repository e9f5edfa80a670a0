/*
 * Routes each mode's poster to its next screen. Story, training and PvP set the shared gameMode
 * before they open it, so that the screen can read the right mode. Story and PvP then close this
 * form, while versus and training open theirs over it.
 */
namespace WispBrawlers.Menus.Home;

/// <summary>The choice of a game mode.</summary>
public sealed class FormSelectMode : FormBase<FormSelectModeView>
{
    static MenuManager Menu => MenuManager.Required;

    /// <summary>
    /// The poster is filled before the form appears, and on each opening, as the next level may
    /// have changed.
    /// </summary>
    public override void Open()
    {
        View.ShowStory(StoryTable.NextLevel);
        base.Open();
    }

    public override void Close()
    {
        PlaySoundClick();
        base.Close();
    }

    /// <summary>
    /// Going back to the menu has to undo its HideHeroes; the modes call Close alone, because
    /// another screen follows.
    /// </summary>
    public void _OnClickClose()
    {
        Menu.formMenu.ShowHeroes();
        Close();
    }

    public void _OnClickStoryMode()
    {
        VariableSystem.gameMode = GameMode.Story;
        Menu.formStory.Open();
        Close();
    }

    public void _OnClickVerusMode() => Menu.formVerus.Open();

    public void _OnClickTrainingMode()
    {
        VariableSystem.gameMode = GameMode.Trainning;
        Menu.formSelectHeroStory.Open();
    }

    public void _OnClickPvp()
    {
        // Checked first, so that an outdated game leaves gameMode untouched.
        if (!CheckUpdateVersion())
            return;
        VariableSystem.gameMode = GameMode.Pvp;
        Menu.formPvp.Open();
        Close();
    }

    public void _OnClickPowerChallenge() => Menu.OpenTower();

    public void _OnClickTournamentMode() => OpenComingSoon();

    public void _OnClickMiniMode() => OpenComingSoon();

    /// <summary>False, with the update prompt opened, while the game is out of date.</summary>
    public bool CheckUpdateVersion()
    {
        if (!AppVersion.IsOutOfDate)
            return true;
        Menu.formUpdate.Open();
        return false;
    }

    public void OpenComingSoon() => Run(IEOpenComingSoon());

    protected override FormSelectModeView BuildView() => new(this);

    /// <summary>
    /// Clears a notice that was still showing when the form went away, so that it isn't there on
    /// the next opening.
    /// </summary>
    protected override void OnDisable() => View.imgCommingSoon.Active = false;

    IEnumerator<Wait> IEOpenComingSoon() => Kit.ShowBriefly(View.imgCommingSoon);
}
