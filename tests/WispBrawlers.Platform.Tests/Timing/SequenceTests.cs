/*
 * Runs iterator sequences and repeating calls in a headless run and checks when they resume and
 * how they end. Steps logs its start, its end and its clean-up around a single wait, so the log
 * shows how far a sequence came.
 */
namespace WispBrawlers.Platform.Tests.Timing;

public sealed class SequenceTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> log = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0f, false, 1f, 1)]
    [InlineData(0.1f, false, 1f, 6)]
    [InlineData(0.1f, false, 0.5f, 12)]
    [InlineData(0.1f, true, 0f, 6)]
    public void A_sequence_runs_at_once_and_then_waits_whole_ticks(float seconds, bool real, float scale, int ticks)
    {
        // A tick is a sixtieth of a second: 0.1 seconds takes 6 ticks, or 12 at half speed. A
        // real-time wait ignores the scale, even 0, and a wait of zero still costs one tick.
        Time.Scale = scale;
        Scene.Host.Run(Steps(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        Assert.Equal(["begun"], log);

        run.RunUntil(() => log.Contains("ended"));

        Assert.Equal(ticks, Time.Tick);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_stops_with_its_object_and_still_cleans_up(bool destroy)
    {
        var owner = Scene.Add(new Node()).Add(new Probe([]));
        // The outer sequence waits for an inner one, hence two "begun" entries. Stopping must run
        // the finally blocks of both.
        owner.Run(Steps(Wait.For(Steps(Wait.Seconds(1)))));
        owner.Every(0.5f, () => log.Add("called"));

        if (destroy)
            owner.Node.Destroy();
        // Activating the node again does not resume what was stopped, so neither "ended" nor
        // "called" appears.
        owner.Node.Active = false;
        owner.Node.Active = true;
        run.Run(seconds: 2);

        Assert.Equal(["begun", "begun", "cleaned", "cleaned"], log);
    }

    [Fact]
    public void A_sequence_that_deactivates_its_own_object_ends_at_its_next_wait()
    {
        var owner = Scene.Add(new Node()).Add(new Probe([]));
        owner.Every(0.1f, () =>
        {
            // The running callback is not cut short: it still logs "called" after deactivating its
            // node, and only later calls are dropped.
            owner.Node.Active = false;
            log.Add("called");
        });

        run.Run(seconds: 1);

        Assert.Equal(["called"], log);
    }

    IEnumerator<Wait> Steps(Wait wait)
    {
        try
        {
            log.Add("begun");
            yield return wait;
            log.Add("ended");
        }
        finally
        {
            log.Add("cleaned");
        }
    }
}
