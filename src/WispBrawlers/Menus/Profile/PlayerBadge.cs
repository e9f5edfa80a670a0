/*
 * Stacks a player's avatar, name and flag in one column that Show can refill for another player.
 * ShowOwn feeds it from PlayerProfile.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>A player as others see them: the avatar, over the name, over the flag and its country.</summary>
public sealed class PlayerBadge : Column
{
    /// <summary>
    /// The label and image initialisers run before this body, so they are ready to be laid out
    /// here.
    /// </summary>
    public PlayerBadge(float avatarSize = 110) => this.Spaced(2).Holding(
        Avatar = new Avatar(avatarSize).Margins(top: avatarSize * 0.16f, bottom: 4),
        txtName,
        Kit.Row(imgNational.Sized(39, 26), txtNational).Spaced(8));

    public Avatar Avatar { get; }

    public Label txtName { get; } = Kit.PlayerName(size: 30);

    public Image imgNational { get; } = new();

    public Label txtNational { get; } = Kit.Label("", Styles.Outlined.Sized(18));

    public PlayerBadge Show(string name, int flag, int avatar, bool isVip)
    {
        Avatar.Show(avatar, isVip);
        txtName.Text = name;
        // The flag is used as an index unchecked; PlayerProfile.Flag already keeps the player's
        // own within range.
        imgNational.Sprite = Flags.arrSprNational[flag];
        txtNational.Say(Flags.arrStrNameNational[flag]);
        return this;
    }

    public PlayerBadge ShowOwn() => Show(PlayerProfile.Name, PlayerProfile.Flag, PlayerProfile.Avatar, PlayerProfile.IsVip);
}
