namespace WispBrawlers.Battle;

// The trader who appears between the tower's floors.
public sealed partial class GameManager
{
    public FormShopSpecial formShopSpecial => Forms.Get<FormShopSpecial>();

    public PopupGetSoul popupGetSouls => Forms.Get<PopupGetSoul>();
}
