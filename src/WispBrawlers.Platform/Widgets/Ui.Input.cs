/*
 * Turns the state of pointer and keyboard into hover, presses, drags and key presses, once for
 * each call of HandleInput. Old presses are continued or ended first, then the pointer and the
 * keys may start new ones, and last the canvases step. The pointer has one press at a time, in
 * pressed, while keyPresses holds any number of buttons held down by keys. Pointer presses end
 * through EndPress and key presses through SetKey.
 */
namespace WispBrawlers.Platform.Widgets;

public sealed partial class Ui
{
    /// <summary>A press that moves this many layout pixels along a list stops being a click and drags the list.</summary>
    const float DragThreshold = 10;

    /// <summary>Screens also change under a resting pointer, so the hover is looked up again this often.</summary>
    const int HoverRefreshTicks = 6;

    /// <summary>
    /// Kept because Enum.GetValues builds a new array at each call.
    /// </summary>
    static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();

    readonly List<(KeyCode Key, Button Button)> keyPresses = [];
    Interactive? hovered;
    Interactive? pressed;
    Vector2 pressPoint;
    Vector2 lastPoint;

    /// <summary>The field that takes the keyboard. Keys press no buttons meanwhile, Escape aside.</summary>
    internal InputField? Focus { get; set; }

    /// <summary>Is asked about each key before the buttons are, and keeps it from them by answering true.</summary>
    public Func<KeyCode, bool>? TakesKeyFirst { get; set; }

    public void HandleInput()
    {
        // Runs before new presses start, so a button gets its first Hold on the tick after it goes
        // down.
        ContinuePresses();
        HandlePointer();
        HandleKeys();
        // Goes by index because a step that changes or re-sorts the canvases would make a foreach
        // throw.
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].StepTree(Time.RealDelta);
    }

    static bool IsUsable(Widget widget) => widget.IsActiveInScene && widget.AcceptsInput;

    /// <summary>
    /// Searches children from front to back before the widget itself, so the frontmost and deepest
    /// match wins.
    /// </summary>
    static Button? FindByKey(Widget widget, KeyCode key)
    {
        var children = widget.Shown;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (FindByKey(children[i], key) is { } found)
                return found;
        }

        return widget is Button button && button.Hotkey == key && button.IsReachable ? button : null;
    }

    /// <summary>Ends the presses that are over or whose control has gone, and tells each held button once.</summary>
    void ContinuePresses()
    {
        if (pressed is not null && !IsUsable(pressed))
            EndPress(inside: false);
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = keyPresses.Count - 1; i >= 0; i--)
        {
            var (key, button) = keyPresses[i];
            if (!Keyboard.Held(key) || !IsUsable(button))
            {
                keyPresses.RemoveAt(i);
                button.SetKey(down: false);
            }
            else if (button != pressed)
            {
                button.Hold();
            }
        }

        if (Pointer.Held)
            (pressed as Button)?.Hold();
    }

    void HandlePointer()
    {
        var point = Pointer.Position;
        var moved = point != lastPoint;
        lastPoint = point;
        var hoverIsStale = point.X >= 0 && Time.Tick % HoverRefreshTicks == 0;
        if (moved || hoverIsStale || Pointer.Pressed || Pointer.Released)
        {
            hovered?.IsHovered = false;
            // A locked control gives no hover, and nothing behind it is tried instead.
            hovered = ControlAt(point) is { AcceptsInput: true } control ? control : null;
            // While a press lasts, no control but the pressed one lights up.
            hovered?.IsHovered = pressed is null || pressed == hovered;
        }

        if (Pointer.Pressed)
        {
            (pressed, pressPoint, Focus) = (hovered, point, null);
            // Focus was emptied just above, so a focus that the control takes in this call
            // survives.
            pressed?.OnPointerDown(point);
        }
        else if (moved && Pointer.Held)
        {
            // Comes before the move is passed on, so a list that takes over gets this very move.
            HandOverToList(point);
            pressed?.OnPointerMove(point);
        }

        if (Pointer.Released)
            EndPress(inside: hovered == pressed);
        if (Pointer.Wheel != default && Above<ScrollList>(WidgetAt(point)) is { AcceptsInput: true } list)
            list.Wheel(Pointer.Wheel.Y - Pointer.Wheel.X);
    }

    void HandOverToList(Vector2 point)
    {
        // Both points are turned into the list's own pixels, so its scale doesn't alter the
        // threshold, and only movement along its axis counts. A shift of 10 is still a click; 11
        // drags. A list with nothing to scroll leaves the press alone.
        if (pressed is Button && Above<ScrollList>(pressed) is { MaxOffset: > 0 } list
            && Math.Abs((list.FromScreen(point) - list.FromScreen(pressPoint))[(int)list.Axis]) > DragThreshold)
        {
            EndPress(inside: false);
            pressed = list;
            // Starts the drag at the old press point, so the distance already covered counts.
            list.OnPointerDown(pressPoint);
        }
    }

    void EndPress(bool inside)
    {
        var control = pressed;
        // Cleared before the control is told, so its handler finds no press under way.
        pressed = null;
        control?.OnPointerUp(inside && control.Exists());
    }

    void HandleKeys()
    {
        Focus = Focus is not null && IsUsable(Focus) ? Focus : null;
        engine.Get<InputDevice>().WantsText = Focus is not null;
        // Noted before ReadKeys, so a key that ends the typing doesn't also press a button.
        var typing = Focus is not null;
        Focus?.ReadKeys();
        foreach (var key in AllKeys)
        {
            if (Keyboard.Pressed(key) && (!typing || key == KeyCode.Escape) && TakesKeyFirst?.Invoke(key) != true)
                PressKey(key);
        }
    }

    void PressKey(KeyCode key)
    {
        // Sorts the canvases, so that the loop meets the frontmost first.
        LayOut();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (FindByKey(canvases[i], key) is { } button)
            {
                keyPresses.Add((key, button));
                button.SetKey(down: true);
                return;
            }
        }
    }
}
