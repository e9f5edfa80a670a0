/*
 * Runs particle systems, trails and lines in a headless run and checks them either through their
 * live particles and points or through rendered pixels. The constructor sets up a small square
 * screen and a camera, which the pixel checks need because they project world points through the
 * main camera. Emit puts a system on a fresh node at the origin, and PixelAt renders the scene and
 * samples one point. Simulated time moves only as the tests tick the run, so the expected counts
 * can be worked out exactly.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Tests.Rendering;

public sealed class ParticleAndRibbonTests : IDisposable
{
    static readonly Sprite Red = Solid(SKColors.Red);

    readonly HeadlessRun run = new();

    public ParticleAndRibbonTests()
    {
        run.Engine.ScreenSize = new Vector2(120);
        Scene.Add(Camera.Create().Node);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(150)]
    public void A_stream_is_the_same_however_seldom_it_is_looked_at(int ticksBetweenLooks)
    {
        // After 300 ticks, 5 seconds, emission has run for 4.52 seconds. With 10 births a second
        // and a life of 0.95, those born from 3.6 to 4.5 survive, which makes 10. The oldest is
        // 0.92 seconds old and has moved 0.92 * 2 units. Looking twice or 300 times must give the
        // same.
        var stream = Emit(new(Red) { Burst = 5, Rate = 10, Life = 0.95f, Heading = 0, Speed = 2, Delay = 0.48f });

        for (var tick = 0; tick < 300; tick += ticksBetweenLooks)
        {
            run.Tick(ticksBetweenLooks);
            _ = stream.Particles;
        }

        Assert.Equal(10, stream.Particles.Length);
        Assert.Equal(0.92 * 2, stream.Particles[0].Position.X, 1e-3);
        stream.Stop();
        // One second outlasts the 0.95 second life, so a stopped stream must be empty.
        run.Run(seconds: 1);
        Assert.Equal(0, stream.Particles.Length);
    }

    [Fact]
    public void World_particles_stay_along_the_way_and_bounce_on_the_collision_plane()
    {
        // Births fall at 0, 0.25, 0.5 and 0.75 seconds, the next being past the duration. The
        // particles are first read after the move to x = 8, so the births are spread along the way
        // at 8 * t: 0, 2, 4 and 6.
        var coins = Emit(new(Red) { Rate = 4, Duration = 0.9f, Life = 5, InWorld = true, Gravity = 20 });
        coins.CollisionPlane = new Node { LocalPosition = new Vector3(0, -2, 0) };
        run.Run(seconds: 1);
        coins.Position = new Vector3(8, 0, 0);

        Assert.Equal([0, 2, 4, 6], coins.Particles.ToArray().Select(coin => MathF.Round(coin.Position.X)));
        // The oldest coin is then 4 seconds old, within its life of 5, so all four are still there
        // to have settled on the plane.
        run.Run(seconds: 3);
        Assert.All(coins.Particles.ToArray(), coin => Assert.InRange(coin.Position.Y, -2, -1.9));
    }

    [Fact]
    public void A_respawned_object_bursts_again_and_drags_no_trail_from_its_last_use()
    {
        var template = new Template("Shot", node =>
        {
            node.Add(new ParticleSystem(new(Red) { Burst = 3, Life = 0.2f }));
            node.Add(new TrailRenderer(Red) { Duration = 5 });
        });
        var first = Pool.Spawn(template);
        Tween.MoveX(first, 5, seconds: 0.5f);
        // Half a second outlives the burst's 0.2 second life but not the trail's 5 seconds. Old
        // trail points would therefore still show after the respawn if they were kept.
        run.Run(seconds: 0.5);
        Assert.Equal(0, first.Require<ParticleSystem>().Particles.Length);
        Assert.True(first.Require<TrailRenderer>().Points.Length > 10);

        Pool.Recycle(first);
        run.Tick();
        var second = Pool.Spawn(template, new Vector3(-3, 0, 0));
        run.Tick();

        Assert.Same(first, second);
        Assert.Equal(3, second.Require<ParticleSystem>().Particles.Length);
        // A single point at the new position proves that no segment joins it to where the last use
        // ended.
        Assert.Equal([new Vector2(-3, 0)], second.Require<TrailRenderer>().Points.ToArray());
    }

    [Fact]
    public void Fire_colours_are_drawn_as_the_tones_of_the_ramp()
    {
        var ink = Color.Hex("#1f8bff");
        var ramp = ColorRamp.Of(ink);
        // Pure art colours select a tone: black the edge, red the body, yellow the light and white
        // the core. Earlier systems are not removed, so the newest one has to be drawn over them.
        foreach (var (art, tone) in new[] { (SKColors.Black, ramp.Edge), (SKColors.Red, ramp.Body), (SKColors.Yellow, ramp.Light), (SKColors.White, ramp.Core) })
        {
            Emit(new(Solid(art)) { Burst = 1, Size = 3 }).StartColor = ink;

            var (shown, wanted) = (PixelAt(Vector3.Zero), (SKColor)tone);

            Assert.InRange(Math.Abs(shown.Red - wanted.Red) + Math.Abs(shown.Green - wanted.Green) + Math.Abs(shown.Blue - wanted.Blue), 0, 4);
        }
    }

    [Fact]
    public void A_line_turns_with_its_node_and_vanishes_when_thinned_past_nothing()
    {
        // Turned by 90 degrees, the line runs from the origin up to y = 4 and covers x from -0.5
        // to 0.5. At height 3.5 the point 0.3 is therefore inside and 0.8 outside.
        var line = Scene.Add(new Node { Rotation = 90 }).Add(new LineRenderer(Red) { To = new Vector3(4, 0, 0), Width = 1 });

        Assert.Equal(SKColors.Red, PixelAt(new Vector3(0.3f, 3.5f, 0)));
        Assert.Equal(SKColors.Black, PixelAt(new Vector3(0.8f, 3.5f, 0)));
        line.Width = -1;
        Assert.Equal(SKColors.Black, PixelAt(new Vector3(0, 3.5f, 0)));
    }

    [Fact]
    public void Drawing_makes_no_garbage()
    {
        var sparks = Emit(new(Red) { Rate = 200, Life = 0.3f, Speed = (1, 3), Size = 0.2f });
        sparks.Node.Add(new LineRenderer(Red) { To = new Vector3(4, 0, 0), Jaggedness = 0.3f, Ramp = Color.White });
        using var surface = SKSurface.Create(new SKImageInfo(120, 120));
        var canvas = surface.Canvas;

        long GarbageOfASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                run.Tick();
                run.Engine.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first second is a warm-up whose allocations are ignored, such as buffers growing to
        // their working size. Only the second one must allocate nothing on this thread.
        GarbageOfASecond();
        Assert.Equal(0, GarbageOfASecond());
    }

    static Sprite Solid(SKColor color) => new(new Vector2(16), canvas => canvas.Clear(color));

    static ParticleSystem Emit(ParticleStyle style) => Scene.Add(new Node()).Add(new ParticleSystem(style));

    SKColor PixelAt(Vector3 point)
    {
        using var picture = run.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        var at = Camera.Main!.ToScreen(point);
        return pixels.GetPixel((int)at.X, (int)at.Y);
    }
}
