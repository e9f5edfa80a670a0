/*
 * Drives an iterator of waits from tick to tick. Resume checks whether the current wait is over
 * and, if so, runs the steps up to the next one; nested steps replace the current iterator while
 * their caller waits on a stack. Stop, an error and the natural end all clear IsRunning, after
 * which Unwind disposes whatever iterators are left.
 */
namespace WispBrawlers.Platform.Timing;

/// <summary>A running timed sequence or delayed call. Its <c>finally</c> blocks run however it ends.</summary>
public sealed class Sequence
{
    /// <summary>A single-precision duration such as 0.1 is a hair over six ticks; it must still take six.</summary>
    const double Tolerance = 1e-5;

    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    long waitingSince;
    bool executing;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.Forget(this);
        // An iterator can't be disposed while it is executing, so a sequence that stops itself is
        // unwound by Resume once its steps have returned.
        if (!executing)
            Unwind();
    }

    internal void Resume(TimeState time, bool first = false)
    {
        // A sequence started during the scheduler's run is reached again in the same tick; without
        // this check a Frame wait would end at once.
        if (!first && time.Tick == waitingSince)
            return;
        executing = true;
        try
        {
            if (first || IsDue(time))
                RunToNextWait(time);
        }
        catch (Exception error)
        {
            Stop();
            Engine.Current.Report(error, Owner);
        }
        executing = false;
        if (!IsRunning)
            Unwind();
    }

    bool IsDue(TimeState time) => wait.Kind switch
    {
        WaitKind.Scaled => time.Now >= due - Tolerance,
        WaitKind.Real => Clock.Seconds >= due - Tolerance,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    void RunToNextWait(TimeState time)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                // A caller's next steps run in this same tick, as nested steps add no wait of
                // their own.
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }

            waitingSince = time.Tick;
            due = (wait.Kind == WaitKind.Real ? Clock.Seconds : time.Now) + wait.Duration;
            return;
        }
    }

    void Unwind()
    {
        try
        {
            // Innermost first, so finally blocks run in the order of a normal return.
            steps.Dispose();
            while (callers is { Count: > 0 })
                callers.Pop().Dispose();
        }
        catch (Exception error)
        {
            Engine.Current.Report(error, Owner);
        }
    }
}
