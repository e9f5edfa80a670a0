/*
 * Finds the banner widget for the pack on show. Each property asks the view for the banner of one
 * class, and Banner picks a property by type, so Init has to set type before it calls ActivePack.
 * ActivePack closes the banners built so far and then starts the one that Banner returns. The
 * switch covers Pack1 to Pack10 and Vorgul; for another value it gives null, and no banner is
 * opened.
 */
namespace WispBrawlers.Economy.Packs;

// The banners, each built when it is first asked for.
public sealed partial class UIPack
{
    /// <summary>
    /// Reading it has a side effect: the first read adds the widget to the view's stack, and later
    /// reads return that same one. After Pack1 and then Pack2, both are in the stack, the first
    /// closed.
    /// </summary>
    public UIPack1 uiPack1 => View.Banner<UIPack1>();

    public UIPack2 uiPack2 => View.Banner<UIPack2>();

    public UIPack3 uiPack3 => View.Banner<UIPack3>();

    public UIPack4 uiPack4 => View.Banner<UIPack4>();

    public UIPack5 uiPack5 => View.Banner<UIPack5>();

    public UIPack6 uiPack6 => View.Banner<UIPack6>();

    public UIPack7 uiPack7 => View.Banner<UIPack7>();

    public UIPack8 uiPack8 => View.Banner<UIPack8>();

    public UIPack9 uiPack9 => View.Banner<UIPack9>();

    public UIPack10 uiPack10 => View.Banner<UIPack10>();

    public UIPackVorgul uIPackVorgul => View.Banner<UIPackVorgul>();

    public UIPackStarter uiPackStarter => View.Banner<UIPackStarter>();

    public UiPackBestValue uiPackBestValue => View.Banner<UiPackBestValue>();

    public UIPackSpecial uiPackSpecial => View.Banner<UIPackSpecial>();

    public UIPackYellowHalvani uiPackYellow => View.Banner<UIPackYellowHalvani>();

    public UiPackMasterUltra uiPackMasterUltra => View.Banner<UiPackMasterUltra>();

    public UIPackBlue uiPackBlue => View.Banner<UIPackBlue>();

    public UIPackGreenWarrior uiPackGreenWarrior => View.Banner<UIPackGreenWarrior>();

    public UIPackGod uiPackGod => View.Banner<UIPackGod>();

    public UIPackUlvekLast uiPackUlvek => View.Banner<UIPackUlvekLast>();

    public UIPackDoubleCoin uiPackDoubleCoin => View.Banner<UIPackDoubleCoin>();

    public UIPackRemoveAds uiPackRemoveAds => View.Banner<UIPackRemoveAds>();

    public UIPackNoel uiPackNoel => View.Banner<UIPackNoel>();

    /// <summary>Null unless the pack on show is one that the list offers.</summary>
    PackBanner? Banner => type switch
    {
        PACK.Pack1 => uiPack1,
        PACK.Pack2 => uiPack2,
        PACK.Pack3 => uiPack3,
        PACK.Pack4 => uiPack4,
        PACK.Pack5 => uiPack5,
        PACK.Pack6 => uiPack6,
        PACK.Pack7 => uiPack7,
        PACK.Pack8 => uiPack8,
        PACK.Pack9 => uiPack9,
        PACK.Pack10 => uiPack10,
        PACK.Vorgul => uIPackVorgul,
        _ => null,
    };
}
