namespace WispBrawlers.Theme;

/// <summary>Small movements that keep a screen alive. They run in real time, whenever the widget shows.</summary>
public static class WidgetMotion
{
    const float EntranceSeconds = 0.3f;

    extension<T>(T widget) where T : Widget
    {
        public T Pulsing(float amount = 0.05f, float period = 1.1f) =>
            widget.Moving(seconds => widget.Scale = 1 + amount * Wave(seconds, period));

        public T Bobbing(float pixels = 6, float period = 2.4f) =>
            widget.Moving(seconds => widget.LocalPosition = widget.LocalPosition with { Y = pixels * Wave(seconds, period) });

        public T Blinking(float period = 1.4f) => widget.Moving(seconds => widget.Alpha = 0.7f + 0.3f * Wave(seconds, period));

        public T Spinning(float degreesPerSecond) => widget.Moving(seconds => widget.Rotation = seconds * degreesPerSecond % 360);

        /// <summary>Springs up from nothing each time it is shown. Stagger a row of them with the delay.</summary>
        public T PoppingIn(float delay = 0) =>
            widget.Moving(seconds => widget.Scale = Ease.OutBack.At((seconds - delay) / EntranceSeconds), delay + EntranceSeconds);

        /// <summary>Slides and fades in from an offset each time it is shown.</summary>
        public T SlidingIn(float x, float y = 0, float delay = 0) => widget.Moving(seconds =>
        {
            widget.Alpha = Ease.OutQuad.At((seconds - delay) / EntranceSeconds);
            widget.LocalPosition = new Vector3(x, y, 0) * (1 - widget.Alpha);
        }, delay + EntranceSeconds);

        /// <summary>Shows the widget, and plays its entrance from the start.</summary>
        public void Reenter()
        {
            widget.Active = false;
            widget.Active = true;
        }

        T Moving(Action<float> pose, float duration = float.PositiveInfinity) => widget.With(it => it.Add(new Mover(pose, duration)));
    }

    static float Wave(float seconds, float period) => MathF.Sin(seconds / period * MathF.Tau);

    sealed class Mover(Action<float> pose, float duration) : Component
    {
        float seconds;

        protected override void OnEnable() => pose(seconds = 0);

        protected override void Update()
        {
            if (seconds <= duration)
                pose(seconds += Time.RealDelta);
        }
    }
}
