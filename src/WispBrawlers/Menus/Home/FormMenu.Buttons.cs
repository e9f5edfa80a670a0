/*
 * Handles the clicks of the main menu, mostly through Visit, which plays the click, hides the two
 * heroes and opens the screen. The menu itself stays open below, so the heroes remain hidden until
 * something calls ShowHeroes. The button for other games has its own path: OfferMoreGames waits
 * for a list of them before it reveals the button.
 */
using WispBrawlers.Services.Promotion;

namespace WispBrawlers.Menus.Home;

// What the main menu's buttons open.
public sealed partial class FormMenu
{
    const float HeroTutorialDelay = 0.5f;

    public void _OnClickPlay() => Visit(Menu.formSelectMode);

    /// <summary>
    /// Takes the tutorial's own hero button away first, if that form exists, and runs the hero
    /// screen's tutorial check half a second after opening.
    /// </summary>
    public void _OnClickHero()
    {
        Forms.Find<FormTutorialUpgrade>()?.objBtnHero.Active = false;
        Visit(Menu.formHero);
        After(HeroTutorialDelay, Menu.formHero.CheckTutorial);
    }

    public void _OnClickOpenDailyChallenge() => Visit(Menu.popupDailyChallenge);

    public void _OnClickSetting() => Visit(Menu.formSetting);

    public void _OnClickLuckyWheel() => Visit(Menu.formLuckyWheel);

    public void OnShowSoulManager() => Visit(Menu.formSoulManager);

    public void _OnClickShop() => Visit(Menu.formShop);

    public void _OnClickPack() => Visit(Menu.formSelectPack);

    public void OpenFlashSale() => Visit(Menu.formFlashSale);

    public void _OnClickFreeCoin() => Visit(Menu.formFreeCoin);

    public void _OnClickDailyGift() => Visit(Menu.formDailyGift);

    public void _OnClickWatchAds() => Visit(Menu.formWatchAds);

    public void _OnClickForm3Day()
    {
        Form3Day.MarkSeen();
        Visit(Menu.form3Day);
    }

    public void OnClickMoreGames() => PlaySoundClick();

    public void _OnClickMoregames()
    {
        OnClickMoreGames();
        CC_PushMoreGames.current.OnClickMoreGame();
    }

    public void RandomMoregames() => CC_PushMoreGames.current.RandomIconMoregame(View.objMoregames.Image!);

    void Visit(FormBase screen)
    {
        PlaySoundClick();
        HideHeroes();
        screen.Open();
    }

    /// <summary>The button stays hidden unless the server lists a game.</summary>
    IEnumerator<Wait> OfferMoreGames()
    {
        if (CC_PushMoreGames.current.linkApp.Count == 0)
            CC_PushMoreGames.current.LoadDataMoreGames();
        // Without a game the routine keeps waiting here. The icon is drawn afterwards because it
        // comes from the loaded list.
        yield return Wait.Until(() => CC_PushMoreGames.current.linkApp.Count > 0);
        View.objMoregames.Active = true;
        RandomMoregames();
    }
}
