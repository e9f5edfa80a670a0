namespace WispBrawlers.Economy.Popups;

/// <summary>Shows for a moment what the caller has already granted. It takes no input, and works in either scene.</summary>
public abstract class RewardPopup : FormBase
{
    const float ShownSeconds = 2;

    Sequence? waitClose;

    public override FormLayer Layer => FormLayer.Notice;

    public override void Open()
    {
        // A second reward plays from the start and gets its full time.
        waitClose?.Stop();
        Root.Reenter();
        base.Open();
        waitClose = After(ShownSeconds, Close);
    }

    protected static Label Figure(Tone tone) => Kit.Label("", Styles.Title.Sized(44).Toned(tone));

    /// <summary>A picture in a burst of light, over its captions.</summary>
    protected static Widget Prize(Image picture, Tone tone, params Widget[] captions) =>
        Kit.Column([Kit.Stack(Kit.Rays(tone.Light, 300), Kit.Glow(tone.Light, 240), picture.Bobbing(4)), .. captions]).Spaced(0);

    /// <summary>The popup itself: prizes side by side under a ribbon.</summary>
    protected static Widget Card(Tone tone, params Widget[] prizes) => Kit.Stack(
        Kit.Glow(Palette.Ink, 1100).Sized(height: 860),
        Kit.Column(Kit.Banner(Key.TitlePopupGiftPack, tone, textSize: 28).Margins(top: -46), Kit.Row(prizes).Spaced(48))
            .Pad(56, 20, 56, 26).On(Plates.Popup)).PoppingIn();
}
