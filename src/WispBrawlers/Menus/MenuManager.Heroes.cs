/*
 * Reaches the hero screens, and leads a player who is new to upgrading from the main menu to the
 * heroes.
 */
namespace WispBrawlers.Menus;

// The hero screens, and the tutorials that teach them.
public sealed partial class MenuManager
{
    public FormHero formHero => Forms.Get<FormHero>();

    public FormSelectHeroStory formSelectHeroStory => Forms.Get<FormSelectHeroStory>();

    public PopupGiftHero formGiftHero => Forms.Get<PopupGiftHero>();

    public FormTutorialUpgrade formTutorialUpgrade => Forms.Get<FormTutorialUpgrade>();

    public FormTutorialVersus formTutorialVersus => Forms.Get<FormTutorialVersus>();

    void PointToHeroes()
    {
        // TakeReturnFlag has just hidden these heroes for a screen that, on this path, doesn't
        // open.
        formMenu.ShowHeroes();
        // While this node is active, OfferRaidBoss holds its popup back.
        if (FormTutorialUpgrade.IsDue)
            formTutorialUpgrade.Node.Active = true;
    }
}
