/*
 * Offers free coins or the shop's coin tab, through handlers inherited from ShortagePopup. The two
 * handlers declared here are not on its own buttons; PopupNoSoul puts them on its buttons.
 */
namespace WispBrawlers.Economy.Popups;

/// <summary>Not enough coins.</summary>
public class PopupNoCoin : ShortagePopup
{
    public void _OnClickPlayMode()
    {
        Forms.Find<FormHero>()?.Close();
        MenuManager.Required.OpenTower();
        Close();
    }

    public void _OnClickSoulManager()
    {
        Forms.Find<FormHero>()?.Close();
        MenuManager.Required.formMenu.OnShowSoulManager();
        Close();
    }

    protected override Widget Build() => Notice(Key.NotEnoughCoin, Treasure.Coins(PileSize.Few), Tone.Gold, Key.Doyouwantearnmore,
        Kit.Button(Key.GoFree, _OnClickGoFree, Tone.Cyan, Icons.Video),
        Kit.Button(Key.GoShop, _OnClickGoShop, Tone.Ember, Icons.Shop));
}
