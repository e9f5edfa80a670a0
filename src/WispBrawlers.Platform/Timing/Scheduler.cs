/*
 * Keeps the running sequences in a list; Start runs a sequence's first steps before it returns,
 * and Run resumes the rest once per call.
 */
namespace WispBrawlers.Platform.Timing;

/// <summary>Resumes the running sequences in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Sequence> running = [];

    public void Start(Sequence sequence)
    {
        running.Add(sequence);
        sequence.Resume(Engine.Current.TimeState, first: true);
    }

    public void Run()
    {
        var time = Engine.Current.TimeState;
        // Indexed because a resumed sequence may start others, which would break a foreach.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning)
                running[i].Resume(time);
        }
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
