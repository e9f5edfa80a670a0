namespace WispBrawlers.Theme;

public static partial class Kit
{
    const float ToastSeconds = 1.5f;

    /// <summary>A hidden message. Switched on, it pops up and soon hides again by itself.</summary>
    public static Widget Toast(Phrase text) => Notice(text).With(toast => toast.Add(new Fleeting(ToastSeconds)));

    /// <summary>A hidden ribbon that springs up when switched on, and stays.</summary>
    public static Widget Notice(Phrase text) =>
        Stack(Glow(Palette.Ink, 900).Sized(height: 380), Banner(text, Tone.Magenta)).PoppingIn().Hidden();

    /// <summary>Shows a notice for as long as a toast lasts.</summary>
    public static IEnumerator<Wait> ShowBriefly(Widget notice)
    {
        notice.Active = true;
        yield return Wait.Seconds(ToastSeconds);
        notice.Active = false;
    }

    /// <summary>A hidden cover in front of all forms, which takes the input while the game waits for the outside.</summary>
    public static Canvas BusyCover() => new Canvas(
        new Image(Palette.Ink.WithAlpha(0.8f)).Covering().Blocking(),
        Icon(Icons.Refresh, 72).Spinning(degreesPerSecond: -240)).Hidden().With(cover => cover.SortOrder = (int)FormLayer.Loading + 1);

    sealed class Fleeting(float seconds) : Component
    {
        protected override void OnEnable() => After(seconds, () => Node.Active = false);
    }
}
