namespace WispBrawlers.Platform.Tweens;

/// <summary>
/// A value on its way to another. It takes its starting value when its delay is over, goes on while its target
/// is inactive, and ends when the target is destroyed or returned to the pool.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    const double Tolerance = 1e-5;

    readonly Held<IMortal> target;
    readonly float duration;
    Ease ease = Ease.OutQuad;
    Func<float, float>? shape;
    Action? completed;
    float delay;
    int loops = 1;
    bool backAndForth;
    bool realTime;
    bool begun;
    double elapsed;
    string? id;

    private protected Tween(IMortal target, float duration)
    {
        this.target = new Held<IMortal>(target);
        this.duration = duration;
        Runner.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsListed { get; set; }

    internal IMortal? Target => target.Value;

    static TweenRunner Runner => Engine.Current.Get<TweenRunner>();

    /// <summary>Ends every tween of a node, a component or a widget, where they stand.</summary>
    public static void KillAll(IMortal target) => Runner.KillAll(target);

    public static void Kill(string id) => Runner.Named(id)?.Kill();

    /// <summary>Plays the tween of that id again from its first starting value, also when it had ended.</summary>
    public static void Restart(string id) => Runner.Named(id)?.Restart();

    public Tween With(Ease ease) => Set(ref this.ease, ease);

    /// <summary>An ease of the caller's own, such as a <see cref="Curve"/>'s <c>Evaluate</c>.</summary>
    public Tween With(Func<float, float> ease) => Set(ref shape, ease);

    public Tween After(float seconds) => Set(ref delay, seconds);

    public Tween Loop(int count = Forever, bool backAndForth = false)
    {
        this.backAndForth = backAndForth;
        return Set(ref loops, count);
    }

    /// <summary>Runs at full speed during a pause or slow motion.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    /// <summary>Not called when the tween is killed or its target goes.</summary>
    public Tween OnComplete(Action call) => Set(ref completed, completed + call);

    /// <summary>An id names one tween: an earlier one with the same id is killed.</summary>
    public Tween Named(string id)
    {
        Kill(id);
        Runner.Name(id, this);
        return Set(ref this.id, id);
    }

    public void Kill() => IsRunning = false;

    public void Restart()
    {
        elapsed = 0;
        IsRunning = true;
        Runner.Add(this);
    }

    public override string ToString() => $"tween {id} of {Target}";

    internal void Advance(float scaledDelta)
    {
        if (Target is null)
        {
            Kill();
            return;
        }
        var delta = realTime ? Time.RealDelta : scaledDelta;
        elapsed += delta;
        var time = elapsed - delay;
        if (delta == 0 || time < -Tolerance)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var ended = duration <= 0 || (loops != Forever && time >= (double)duration * loops - Tolerance);
        var lap = ended ? Math.Max(loops, 1) - 1 : (long)(time / duration);
        var progress = ended ? 1 : (float)(time / duration - lap);
        if (backAndForth && lap % 2 == 1)
            progress = 1 - progress;
        Apply(shape?.Invoke(progress) ?? ease.At(progress));
        if (!ended)
            return;
        Kill();
        completed?.Invoke();
    }

    /// <summary>Takes the starting value.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float amount);

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
