/*
 * Drives buttons, a list, a knob and a text field with simulated input. A test puts widgets on a
 * canvas in the static Scene, feeds the run's device, lets ticks pass and checks the outcome.
 * Buttons from Logged write their callbacks to one shared list, so one comparison covers both what
 * fired and in which order. xUnit builds a new instance for each test case, so that list starts
 * empty.
 */
namespace WispBrawlers.Platform.Tests.Widgets;

public sealed class ControlTests : IDisposable
{
    static readonly TextStyle Style = new();
    static readonly Vector2 Middle = new(640, 360);

    readonly HeadlessRun run = new();
    readonly List<string> events = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_button_is_pressed_held_released_and_clicked_but_not_when_the_pointer_leaves()
    {
        Scene.Add(new Canvas(Logged("a")));
        run.Device.PointerDown(Middle);
        run.Tick(3);
        run.Device.PointerUp(Middle);
        // No tick passes between these three inputs, yet the expected list has them all, so quick
        // input must not be merged or lost. The last release is off the button and gives an up
        // without a click.
        run.Device.PointerDown(Middle);
        run.Device.PointerUp(Vector2.Zero);
        run.Tick(3);

        Assert.Equal(["a down", "a held", "a held", "a up", "a click", "a down", "a up"], events);
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("covered", false)]
    [InlineData("disabled", false)]
    [InlineData("no touches", false)]
    [InlineData("group passes through", false)]
    [InlineData("hidden", false)]
    public void A_key_obeys_the_same_locks_as_the_pointer(string barrier, bool works)
    {
        var button = Logged("a").Bound(KeyCode.Z);
        var group = new Widget(button) { Interactable = barrier != "disabled", BlocksRaycasts = barrier != "group passes through" };
        (button.RaycastTarget, button.Active) = (barrier != "no touches", barrier != "hidden");
        Scene.Add(new Canvas(new Widget { RaycastTarget = barrier == "covered" }.Stretched()) { SortOrder = 1 });
        Scene.Add(new Canvas(group));

        run.Tap(KeyCode.Z);
        run.ClickAt(Middle);

        // The key and the pointer each add one click, so 2 means both got through and 0 means
        // neither did.
        Assert.Equal(works ? 2 : 0, events.Count(entry => entry == "a click"));
    }

    [Fact]
    public void Escape_reaches_only_the_front_button_and_a_held_button_that_goes_is_released()
    {
        var front = Logged("front").Bound(KeyCode.Escape).At(Anchor.Top);
        Scene.Add(new Canvas(Logged("back").Bound(KeyCode.Escape), front));
        run.Device.KeyDown(KeyCode.Escape);
        run.Tick();

        // The key is still down, so the final up comes from hiding the button, and the button
        // behind must not take over the held key.
        front.Active = false;
        run.Tick(3);

        Assert.Equal(["front down", "front click", "front up"], events);
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_glides_on_and_stops_at_the_end()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Logged($"{i}")).ToArray();
        var list = new ScrollList(Axis.Vertical, new Column(rows)).Sized(100, 300);
        Scene.Add(new Canvas(list));
        run.Device.PointerDown(Middle);
        for (var step = 1; step <= 5; step++)
        {
            run.Device.PointerMove(Middle - new Vector2(0, 12 * step));
            run.Tick();
        }
        run.Tick();
        Assert.Equal(60, list.Offset);
        run.Device.PointerUp(Middle - new Vector2(0, 60));
        run.Run(seconds: 2);
        Assert.InRange(list.Offset, 100, 300);

        run.Device.Wheel(new Vector2(0, -20));
        run.Run(seconds: 2);

        // Ten rows of 100 in a view of 300 leave 1000 - 300 = 700 to scroll. Row 6 spans 600 to
        // 700, just above the view.
        Assert.Equal((700, 0), (list.Offset, list.Velocity));
        Assert.False(rows[6].IsReachable);
        Assert.DoesNotContain(events, entry => entry.EndsWith("click", StringComparison.Ordinal));
        list.ScrollTo(rows[4], seconds: 0.2f);
        run.Run(seconds: 0.3);
        // Row 4 has its centre at 450, so an offset of 300 puts it at 150, the middle of the view.
        Assert.Equal(Middle, rows[4].ScreenCenter);
    }

    [Fact]
    public void The_knob_follows_arrows_and_drags_until_something_covers_it()
    {
        var (knob, cover) = (new Knob(new Widget()).Sized(200, 200), new Widget().Stretched().Blocking().Hidden());
        Scene.Add(new Canvas(knob, cover));
        run.Device.KeyDown(KeyCode.Up);
        run.Device.KeyDown(KeyCode.Left);
        run.Tick();
        Assert.Equal((-45, false), (knob.Angle, knob.TouchEnded));
        Assert.Equal(1, knob.Axes.Length(), tolerance: 1e-5);

        run.Device.PointerDown(Middle + new Vector2(0, 90));
        run.Tick();
        // Both arrows are still held, so the drag has to override them. Screen y grows downwards
        // and the knob's y upwards, hence the minus.
        Assert.Equal(-Vector2.UnitY, knob.Axes);

        run.Device.PointerUp(Middle);
        cover.Active = true;
        run.Tick();
        Assert.Equal((Vector2.Zero, true), (knob.Axes, knob.TouchEnded));
    }

    [Fact]
    public void Typing_keeps_to_the_limit_erases_whole_characters_and_presses_no_buttons()
    {
        var input = new InputField(Style) { MaxLength = 5 }.Sized(300, 50);
        Scene.Add(new Canvas(input, Logged("a").Bound(KeyCode.Z).At(Anchor.Top)));
        run.ClickAt(Middle);

        // The line break is dropped; a, b, z and the emoji's two UTF-16 units fill the limit of 5,
        // so the rest is cut off. One backspace must then remove both units.
        run.Device.Type("a\nbz\U0001F525more");
        run.Tap(KeyCode.Z);
        run.Tap(KeyCode.Backspace);

        Assert.Equal("abz", input.Text);
        Assert.Empty(events);
    }

    Button Logged(string name)
    {
        var button = new Button(() => events.Add($"{name} click")).Sized(100, 100);
        button.Pressed += () => events.Add($"{name} down");
        button.Held += () => events.Add($"{name} held");
        button.Released += () => events.Add($"{name} up");
        return button;
    }
}
