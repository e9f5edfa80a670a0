namespace WispBrawlers.Menus;

// The player's profile, and the leaderboards on which it appears.
public sealed partial class MenuManager
{
    public PopupCreateName popupCreateName => Forms.Get<PopupCreateName>();

    public PopupSelectAvatar popupSelectAvatar => Forms.Get<PopupSelectAvatar>();

    public PopupSelectNational popupSelectNational => Forms.Get<PopupSelectNational>();

    public FormLeaderboardPowerMode formLdPowerMode => Forms.Get<FormLeaderboardPowerMode>();
}
