/*
 * Runs tweens on a bare node for fixed stretches of simulated time and compares the node's values
 * with ones worked out by hand. Most tests use linear easing, so that elapsed time translates
 * directly into progress. The last test evaluates a curve and needs no time at all.
 */
namespace WispBrawlers.Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly Node node = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_eases_out_by_default()
    {
        var completions = 0;
        Tween.MoveX(node, 10, 1).After(0.5f).OnComplete(() => completions++);
        run.Run(seconds: 0.25);
        // The node moves during the delay, so the tween starts from x = 2. At half its time,
        // easing out has covered three quarters: 2 + 8 * 0.75 = 8. It leaves y at 7.
        node.Position = new Vector3(2, 7, 0);

        run.Run(seconds: 0.75);
        Assert.Equal(8, node.Position.X, 1e-3);
        run.Run(seconds: 2);

        Assert.Equal((new Vector3(10, 7, 0), 1), (node.Position, completions));
    }

    [Theory]
    [InlineData(false, -10)]
    [InlineData(true, 350)]
    public void A_turn_takes_the_short_way_unless_whole_turns_count(bool countTurns, float halfway)
    {
        // 700 degrees is the same direction as -20, so the short way is at -10 by halfway.
        // Counting whole turns goes to 700 and is at 350.
        Tween.Rotate(node, new Vector3(0, 0, 700), 1, countTurns).With(Ease.Linear);

        run.Run(seconds: 0.5);

        Assert.Equal(halfway, node.Rotation, 1e-2);
    }

    [Fact]
    public void A_path_shares_its_time_by_length()
    {
        // The legs from the origin measure 1, 0 and 3. Half of the total of 4 is 2, one unit up
        // the last leg, and the repeated point takes no time.
        Tween.Path(node, [new(1, 0, 0), new(1, 0, 0), new(1, 3, 0)], 1).With(Ease.Linear);

        run.Run(seconds: 0.5);

        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), node.Position) < 1e-3);
    }

    [Fact]
    public void A_looping_tween_swings_back_and_can_be_killed_and_restarted_by_id()
    {
        Tween.Scale(node, 2, 1).With(Ease.Linear).Loop(backAndForth: true).Named("pulse");
        run.Run(seconds: 1.75);
        Tween.Kill("pulse");
        run.Run(seconds: 1);
        // After 1.75 seconds the scale is three quarters of the way back from 2 to 1. The further
        // second shows that the killed tween holds it there.
        Assert.Equal(1.25, node.Scale, 1e-3);

        // A killed tween can still be found by its id. It starts again from scale 1, not from
        // 1.25, and so reaches 1.5.
        Tween.Restart("pulse");
        run.Run(seconds: 0.5);

        Assert.Equal(1.5, node.Scale, 1e-3);
    }

    [Fact]
    public void A_pause_holds_all_but_real_time_tweens_and_a_destroyed_target_ends_its_own()
    {
        var doomed = new Node();
        Time.Scale = 0;
        Tween.MoveX(node, 1, 0.1f);
        Tween.MoveY(node, 1, 0.1f).InRealTime();
        Tween.MoveX(doomed, 1, 0.1f).InRealTime().OnComplete(() => Assert.Fail("Its target is gone."));
        doomed.Destroy();

        run.Run(seconds: 1);

        // Only y has moved: the x tween runs on scaled time, which stands still at 0.
        Assert.Equal(Vector3.UnitY, node.Position);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_with_their_slopes()
    {
        var curve = new Curve(new CurveKey(0, 0, Slope: 0), new CurveKey(2, 4));
        // The key is added last but belongs in the middle, so the curve has to order its keys by
        // time.
        curve.Add(new CurveKey(1, 2));

        // Times outside the keys take the nearest end value. At 0.5 the flat start holds the curve
        // below the straight line's 1, giving 0.75.
        Assert.Equal([0, 0.75f, 2, 3, 4], new[] { -1, 0.5f, 1, 1.5f, 9 }.Select(curve.Evaluate));
    }
}
