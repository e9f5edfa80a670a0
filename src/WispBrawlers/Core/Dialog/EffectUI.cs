namespace WispBrawlers.Core.Dialog;

/// <summary>Holds the scale and fade effects for images and texts.</summary>
public sealed class EffectUI : Component
{
    /// <summary>Effects for an image. Where two tweens run, the callback follows the scale.</summary>
    public static class EffImageManager
    {
        public static void ScaleAndFade(
            Image image, float valueScale, float timeScale, float valueFade, float timeFade, Action? callback = null)
        {
            Scale(image, valueScale, timeScale, callback);
            Fade(image, valueFade, timeFade);
        }

        /// <summary>Linear, and played <paramref name="loop"/> times from the start; -1 never ends.</summary>
        public static void ScaleAndFadeAndLoop(
            Image image, float valueScale, float timeScale, float valueFade, float timeFade, int loop, Action? callback = null)
        {
            Tween.Scale(image, valueScale, timeScale).With(Ease.Linear).Loop(loop).Then(callback);
            Tween.Fade(image, valueFade, timeFade).With(Ease.Linear).Loop(loop);
        }

        public static void Scale(Image image, float value, float time, Action? callback = null) =>
            Tween.Scale(image, value, time).Then(callback);

        public static void Fade(Image image, float value, float time, Action? callback = null) =>
            Tween.Fade(image, value, time).Then(callback);
    }

    /// <summary>The same for a text.</summary>
    public static class EffTextManager
    {
        public static void Fade(Label text, float value, float time, Action? callback = null) =>
            Tween.Fade(text, value, time).Then(callback);

        public static void ScaleAndFade(
            Label text, float valueScale, float timeScale, float valueFade, float timeFade, Action? callback = null)
        {
            Tween.Scale(text, valueScale, timeScale).Then(callback);
            Fade(text, valueFade, timeFade);
        }
    }
}
