/*
 * Shows the revive offer and its countdown, but decides nothing about time or payment. On opening,
 * FormSaveMe calls ShowOffer to pick the mode's title and button, then ShowCount on each tick that
 * is not paused. Clicks go straight back to the form.
 */
namespace WispBrawlers.Modes.Results;

/// <summary>The fallen hero's portrait in a ring that runs out, and the mode's one way to revive.</summary>
public sealed class FormSaveMeView : FormView
{
    readonly Image ring = new(Art.Get("hud/ring")) { FillMode = FillMode.Anticlockwise };
    readonly Image portrait = Kit.Icon(sprite: null, 150);
    readonly Widget storeNotice = Kit.Stack(StoreNotice.Create());
    readonly Button decline;

    public FormSaveMeView(FormSaveMe form) => Root = Kit.Popup(Key.SaveMe,
        Kit.Row(
            Kit.Stack(
                Kit.Glow(Tone.Red.Light, 300).Blinking(period: 1),
                portrait,
                Kit.Icon(Icons.Hp, 60).Floating(Anchor.BottomRight, -18, -14).Pulsing(0.12f, period: 1)).Pad(6).On(Plates.Card(Tone.Red)),
            Kit.Stack(ring.Covering(), txtCountSave).Sized(170, 170).On(Plates.Well with { Shape = PlateShape.Round })).Spaced(56),
        txtTitle,
        objBtnWatchAds = Kit.MainButton(Key.SaveMe, form._OnClickWatchVideo, Icons.Video).Named(nameof(objBtnWatchAds)),
        objBtnBuyIAP = Selling.MainButton(Key.SaveMe, IAP_Product.vbr_reborndaily, form._OnClickBuyIap),
        objBtnIapPCMode = Selling.MainButton(Key.SaveMe, IAP_Product.vbr_rebornsurvivalchallenge, form._OnClickBuyIapPcMode),
        storeNotice,
        decline = Kit.SmallButton(Key.NoThank, form.CloseButton, Tone.Indigo).Bound(KeyCode.Escape))
        .PanelSized(width: 620).Toned(Tone.Red);

    public Label txtCountSave { get; } = Kit.Label("", Styles.Shout);

    public Label txtTitle { get; } = Kit.Paragraph("", maxWidth: 540, size: 24);

    public Button objBtnWatchAds { get; }

    public Button objBtnBuyIAP { get; }

    public Button objBtnIapPCMode { get; }

    public void ShowOffer(GameMode mode)
    {
        portrait.Sprite = Portraits.Of(VariableSystem.IDSelected);
        txtTitle.Say(mode switch
        {
            GameMode.PowerChallenge => Key.TitleSaveMePCMode,
            GameMode.Challenge => Key.ReviveYourHero,
            _ => Key.TitleSaveMe,
        });
        // Each purchase belongs to one mode. In the other modes both are off, the store notice
        // goes with them, and the video button takes their place.
        objBtnBuyIAP.Active = mode == GameMode.Challenge;
        objBtnIapPCMode.Active = mode == GameMode.PowerChallenge;
        storeNotice.Active = objBtnBuyIAP.Active || objBtnIapPCMode.Active;
        objBtnWatchAds.Active = !storeNotice.Active;
    }

    public void ShowCount(int seconds, bool canDecline)
    {
        txtCountSave.Say(seconds);
        // The cast keeps the division from truncating to 0. A count of 7 out of 10 drains the ring
        // to 0.7 over one second, the form's tick, so the linear steps join into an even motion
        // and the ring runs empty as the offer ends.
        Tween.Fill(ring, (float)seconds / FormSaveMe.OfferSeconds, 1).With(Ease.Linear);
        // The first count shown is 9, so with the form's limit of 7 the button wakes on the third
        // tick.
        decline.Interactable = canDecline;
    }
}
