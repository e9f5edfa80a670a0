/*
 * Builds the flash sale screen: a row of offer cards, a footer with the reset clock, and a toast
 * over the bottom right corner. The form fills the cards and decides when ShowToast and HideToast
 * run; this class only moves the toast and switches it on and off.
 */
namespace WispBrawlers.Economy.FlashSale;

/// <summary>The three offers side by side, and the toast that slides in below them.</summary>
public sealed class FormIapShellOnlineView : FormView
{
    const float ToastAway = 500;
    const float SlideSeconds = 0.3f;

    readonly Image toastHero = Kit.Icon(null, 54).Margins(left: -24, top: -8, bottom: -8);
    readonly Label txtNotifi = Kit.Text("", 19);

    public FormIapShellOnlineView(FormIapShellOnline form)
    {
        // Each card's button passes its own slot, which is also the card's index in this list, so
        // the order must stay that of the slots.
        heroFlashSales = [.. Enumerable.Range(0, FlashSaleDay.Offers).Select(slot => new HeroFlashSale(() => form.BuyHero(slot)))];
        Grid = Kit.Row([.. heroFlashSales.Select(offer => offer.Stretched().Grow())]).Spaced(18);
        NotifiObject = Kit.Strip(toastHero, txtNotifi).On(Plates.Strip with { Rim = Palette.Gold, RimWidth = 2 }).Sized(height: 46);
        var page = Kit.Stack(
            Kit.Column(
                Kit.Stack(Grid.Stretched()).Stretched().Grow(),
                Kit.Row(StoreNotice.Create(), Kit.Spacer(), DayClock.Strip(Key.ResetStoreFlashSale, new DayClock()))
                    .Wide()).Stretched(),
            NotifiObject.At(Anchor.BottomRight, y: -2).With(toast => toast.MinWidth = 460));
        Root = Kit.Screen(Key.FlashSale, form.Close, page.Wide().Sized(height: Showcase.PageHeight)).Toned(Tone.Red);
    }

    public IReadOnlyList<HeroFlashSale> heroFlashSales { get; }

    public Widget Grid { get; }

    public Widget NotifiObject { get; }

    public void ShowToast(int heroId, string text)
    {
        (toastHero.Sprite, txtNotifi.Text, NotifiObject.Active) = (Portraits.Round(heroId), text, true);
        // A hide still sliding out would pull against the new slide and switch the toast off when
        // it completes.
        Tween.KillAll(NotifiObject);
        NotifiObject.LocalPosition = Vector3.UnitX * ToastAway;
        Tween.LocalMove(NotifiObject, Vector3.Zero, SlideSeconds);
    }

    /// <summary>
    /// The toast stays active until it has slid away, or it would vanish at once.
    /// </summary>
    public void HideToast() =>
        Tween.LocalMove(NotifiObject, Vector3.UnitX * ToastAway, SlideSeconds).OnComplete(() => NotifiObject.Active = false);
}
