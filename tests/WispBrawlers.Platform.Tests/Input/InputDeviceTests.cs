/*
 * Checks that input sent to the device between ticks reaches the game through Keyboard and Pointer
 * without loss. Events are sent first, and the ticks that follow make them visible as pressed,
 * held and released.
 */
namespace WispBrawlers.Platform.Tests.Input;

public sealed class InputDeviceTests
{
    [Fact]
    public void Presses_and_releases_inside_one_tick_are_all_seen_each_at_its_own_position()
    {
        using var run = new HeadlessRun();
        var seen = new List<string>();
        // Adds at most one key entry and one pointer entry a tick, so two taps need two ticks to
        // be seen twice.
        run.Engine.TickEnded += () =>
        {
            if (Keyboard.Pressed(KeyCode.Z))
                seen.Add("z");
            if (Pointer.Pressed || Pointer.Released)
                seen.Add(FormattableString.Invariant($"{(Pointer.Held ? "down" : "up")} {Pointer.Position.X}"));
        };
        for (var i = 0; i < 2; i++)
        {
            run.Device.KeyDown(KeyCode.Z);
            run.Device.KeyUp(KeyCode.Z);
        }
        run.Device.PointerDown(new Vector2(10));
        run.Device.PointerUp(new Vector2(20));
        // A later move must not change where the press and the release are seen.
        run.Device.PointerMove(new Vector2(30));

        run.Tick(6);

        Assert.Equal(["z", "z", "down 10", "up 20"], seen);
    }

    [Fact]
    public void Losing_the_focus_releases_everything()
    {
        using var run = new HeadlessRun();
        run.Device.KeyDown(KeyCode.Left);
        run.Device.PointerDown(Vector2.One);
        run.Tick();

        run.Device.ReleaseAll();
        run.Tick();

        Assert.True(Keyboard.Released(KeyCode.Left) && Pointer.Released);
    }
}
