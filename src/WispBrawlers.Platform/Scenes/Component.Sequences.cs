namespace WispBrawlers.Platform.Scenes;

public abstract partial class Component
{
    List<Sequence>? sequences;

    /// <summary>
    /// Runs the steps at once up to their first wait. They stop when the node is deactivated or destroyed,
    /// and on a node that is not active they do not start.
    /// </summary>
    public Sequence Run(IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (Node is not { IsActiveInScene: true })
        {
            sequence.Stop();
            return sequence;
        }
        (sequences ??= []).Add(sequence);
        Engine.Current.Scheduler.Start(sequence);
        return sequence;
    }

    /// <summary>A delayed call, in scaled seconds. It stops as a sequence does.</summary>
    public Sequence After(float seconds, Action call) => After(Wait.Seconds(seconds), call);

    public Sequence After(Wait wait, Action call)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            call();
        }
    }

    /// <summary>A repeated call, in scaled seconds.</summary>
    public Sequence Every(float interval, Action call, float? firstAfter = null)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(firstAfter ?? interval);
            while (true)
            {
                call();
                yield return Wait.Seconds(interval);
            }
        }
    }

    /// <summary>Stops this component's sequences and delayed calls.</summary>
    public void StopSequences()
    {
        while (sequences is { Count: > 0 })
            sequences[^1].Stop();
    }

    internal void Forget(Sequence sequence) => sequences?.Remove(sequence);
}
