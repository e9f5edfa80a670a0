/*
 * Draws a word over a slanted band, both inside a container that starts hidden. Show places,
 * colours and activates them and starts the slam; Hide only deactivates the container.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>A slanted band that sweeps in clear of the fighters, and a word that slams onto it.</summary>
public sealed class FormTextNotifyView : FormView
{
    const float SlamScale = 2.4f, SlamSeconds = 0.2f;

    readonly Label word = Kit.Label("", Styles.Shout);
    readonly Widget band = new Widget().Sized(760, 96).SlidingIn(x: -500);
    readonly Widget banner;

    public FormTextNotifyView()
    {
        banner = Kit.Stack(band, word.Sized(900, 160)).Hidden();
        Root = Kit.Stack(banner).Stretched();
    }

    public void Show(Phrase text, Tone tone, Anchor place)
    {
        banner.At(place, y: place == Anchor.Top ? 100 : 10);
        word.Style = Styles.Shout.Toned(tone).Sized(112);
        word.Say(text);
        band.Background = new Ribbon(Tone.Indigo with { Light = tone.Light });
        banner.Active = true;
        // Set anew at each showing, because the last tween left the scale at 1 and the word would
        // not slam again. It runs in real time, so slowed or stopped game time doesn't hold it up.
        word.Scale = SlamScale;
        Tween.Scale(word, 1, SlamSeconds).With(Ease.OutBack).InRealTime();
    }

    public void Hide() => banner.Active = false;
}
