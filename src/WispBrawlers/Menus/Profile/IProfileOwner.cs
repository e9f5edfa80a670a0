namespace WispBrawlers.Menus.Profile;

/// <summary>A screen that keeps a choice of flag and avatar, and is told what the player picks.</summary>
public interface IProfileOwner
{
    int IdNational { get; }

    int IdAvt { get; }

    void _OnClickSelectNational(ItemFlagNational item);

    void _OnClickSelectAvt(ItemAvtSelect item);
}
