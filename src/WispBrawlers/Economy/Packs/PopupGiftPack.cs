/*
 * Shows a granted pack, hatching its lucky egg first if that paid coins. _Init stores the pack and
 * the coins, and Open clears the last showing before it starts the new one. The OK button appears
 * at once without an egg, or else at the end of the hatching.
 */
namespace WispBrawlers.Economy.Packs;

/// <summary>Shows what a pack held. It pays nothing itself.</summary>
public sealed class PopupGiftPack : FormBase<PopupGiftPackView>
{
    const float EggSeconds = 2;
    const float BurstSeconds = 0.5f;
    const float ReadingSeconds = 1;

    GiftPack? pack;
    int eggCoins;
    Sequence? hatching;

    /// <param name="typePack">The pack that was granted.</param>
    /// <param name="coinsInEgg">What its lucky egg paid, if it had one.</param>
    public void _Init(PACK typePack, int coinsInEgg = 0)
    {
        (pack, eggCoins) = (GiftPack.Of(typePack), coinsInEgg);
        Open();
    }

    public override void Open()
    {
        base.Open();
        Sfx.Play("reward/pack");
        OnResetAll();
        ActiveGiftPack();
    }

    public void OnResetAll()
    {
        // A hatching left over from the last showing would go on to reveal its coins and button in
        // this one.
        hatching?.Stop();
        View.btnOk.Active = View.objNoel.Active = View.objEffNoel.Active = View.objCoinNoel.Active = false;
    }

    public void ActiveGiftPack()
    {
        View.Show(pack);
        if (eggCoins > 0)
            SetGiftNoel();
        else
            View.btnOk.Active = true;
    }

    /// <summary>Hatches the lucky egg.</summary>
    public void SetGiftNoel() => hatching = Run(IEHatch());

    protected override PopupGiftPackView BuildView() => new(this);

    /// <summary>
    /// The button comes after 2 + 0.5 + 1 = 3.5 seconds, when the coins have been on view for one
    /// second.
    /// </summary>
    IEnumerator<Wait> IEHatch()
    {
        View.objNoel.Active = View.objEaster.Active = true;
        yield return Wait.Seconds(EggSeconds);

        (View.objEffNoel.Active, View.objEaster.Active) = (true, false);
        Sfx.Play("reward/coins");
        yield return Wait.Seconds(BurstSeconds);

        View.txtCoinNoel.Text = Showcase.Plus(eggCoins);
        View.objCoinNoel.Active = true;
        yield return Wait.Seconds(ReadingSeconds);
        View.btnOk.Active = true;
    }
}
