/*
 * Checks the engine's tick: the order of its steps, its fixed rate, its handling of faults, and
 * the random streams. Probe components write their steps into the shared log, which the tests
 * compare with what they expect. HeadlessRun drives whole ticks, while the rate test advances a
 * bare Engine by frame times.
 */
namespace WispBrawlers.Platform.Tests;

public sealed class EngineTests
{
    readonly List<string> log = [];

    [Fact]
    public void A_tick_runs_its_steps_in_the_promised_order()
    {
        using var run = new HeadlessRun();
        var probe = Scene.Add(new Node()).Add(new Probe(log));
        probe.Node.Add(new CircleCollider());
        Scene.Add(new Node()).Add(new CircleCollider());
        var doomed = Scene.Add(new Node());
        doomed.Add(new Probe(log, "doomed ") { Enabled = false });
        // Drops what the probes wrote while the scene was built, so that the list holds one tick
        // only.
        log.Clear();

        // The callbacks are registered in another order than they run in, and the node destroyed
        // here is heard of only after the late step.
        doomed.Destroy();
        run.Engine.TickEnded += () => log.Add("save");
        Tween.Value(probe, 0, 1, 1, _ => log.Add("tween"));
        probe.After(0, () => log.Add("call"));
        run.Engine.Post(() => log.Add("reply"));
        run.Tick();

        Assert.Equal(["reply", "start", "update", "call", "tween", "animate", "pose", "touch", "late", "doomed destroy", "save"], log);
    }

    [Theory]
    [InlineData(144, 144, 60)]
    [InlineData(30, 30, 60)]
    [InlineData(1, 1, Engine.MaxCatchUpTicks)]
    public void The_tick_rate_is_fixed_and_catching_up_is_limited(int framesPerSecond, int frames, int expected)
    {
        using var engine = new Engine(new EngineServices());
        Time.Scale = 0.25f;

        // The extra thousandth makes 60.06 ticks of a second, so rounding cannot lose the last
        // one. The time scale slows Time.Now to 0.25 but leaves the count of ticks alone.
        var ticks = Enumerable.Range(0, frames).Sum(_ => engine.Advance(TimeSpan.FromSeconds(1.001 / framesPerSecond)));

        Assert.Equal(expected, ticks);
        Assert.Equal(expected * 0.25f / 60, Time.Now, 1e-5);
    }

    [Fact]
    public void A_fault_in_one_component_spares_the_others_and_fails_a_test()
    {
        using var run = new HeadlessRun();
        // This probe has a list of its own, so an "update" in the log can come only from the
        // second one.
        Scene.Add(new Node()).Add(new Probe([]) { Updating = () => throw new InvalidDataException() });
        Scene.Add(new Node()).Add(new Probe(log));

        Assert.Throws<InvalidDataException>(() => run.Tick());
        Assert.Contains("update", log);
    }

    [Fact]
    public void A_seed_fixes_the_game_stream_whatever_the_cosmetic_one_draws()
    {
        static int[] Draws(int seed, int cosmetic)
        {
            using var run = new HeadlessRun(new EngineServices { Seed = seed });
            for (var i = 0; i < cosmetic; i++)
                _ = Rng.Cosmetic.Value;
            return [.. Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000))];
        }

        Assert.Equal(Draws(7, cosmetic: 0), Draws(7, cosmetic: 50));
        Assert.NotEqual(Draws(7, cosmetic: 0), Draws(8, cosmetic: 0));
    }

    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    public void A_whole_number_range_includes_its_first_end_only(int from, int to, int[] expected)
    {
        // With 200 draws from at most three values, each possible value turns up, and a wrongly
        // included end would too.
        var stream = new RandomStream(1);

        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => stream.Range(from, to)).Distinct().Order());
    }
}
