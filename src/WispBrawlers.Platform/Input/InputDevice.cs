namespace WispBrawlers.Platform.Input;

/// <summary>
/// Where a window or a test feeds input. A button changes at most once a tick and later events wait their turn,
/// so that a press and release inside one tick are both seen, each at its own position.
/// </summary>
public sealed class InputDevice
{
    static readonly Vector2 OffScreen = new(-1e4f);

    readonly Queue<Event> queue = [];
    readonly ButtonState[] keys = new ButtonState[Enum.GetValues<KeyCode>().Length];
    ButtonState finger;

    enum Kind
    {
        Key,
        Finger,
        Move,
        Wheel,
        Text,
        ReleaseAll,
    }

    /// <summary>An input field has the focus, so the window should deliver typed text.</summary>
    public bool WantsText { get; set; }

    internal Vector2 PointerPosition { get; private set; } = OffScreen;

    internal Vector2 WheelTurn { get; private set; }

    internal string Typed { get; private set; } = "";

    internal ButtonState Finger => finger;

    public void KeyDown(KeyCode key) => queue.Enqueue(new Event(Kind.Key, Down: true, Key: key));

    public void KeyUp(KeyCode key) => queue.Enqueue(new Event(Kind.Key, Key: key));

    public void PointerDown(Vector2 position) => queue.Enqueue(new Event(Kind.Finger, position, Down: true));

    public void PointerUp(Vector2 position) => queue.Enqueue(new Event(Kind.Finger, position));

    public void PointerMove(Vector2 position) => queue.Enqueue(new Event(Kind.Move, position));

    public void Wheel(Vector2 notches) => queue.Enqueue(new Event(Kind.Wheel, notches));

    public void Type(string text) => queue.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The window lost the focus. The finger lifts off screen, so that it clicks nothing.</summary>
    public void ReleaseAll() => queue.Enqueue(new Event(Kind.ReleaseAll));

    internal ButtonState Key(KeyCode key) => keys[(int)key];

    internal void BeginTick()
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i].Changed = false;
        finger.Changed = false;
        WheelTurn = default;
        Typed = "";
        while (queue.TryPeek(out var next) && TryApply(next))
            queue.Dequeue();
    }

    bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                return next.Key == KeyCode.None || keys[(int)next.Key].TrySet(next.Down);
            case Kind.Finger or Kind.Move when finger.Changed:
                return false;
            case Kind.Finger:
                PointerPosition = next.Vector;
                return finger.TrySet(next.Down);
            case Kind.Move:
                PointerPosition = next.Vector;
                return true;
            case Kind.Wheel:
                WheelTurn += next.Vector;
                return true;
            case Kind.Text:
                Typed += next.Text;
                return true;
            default:
                return TryReleaseAll();
        }
    }

    bool TryReleaseAll()
    {
        if (finger.Changed || Array.Exists(keys, key => key.Pressed))
            return false;
        for (var i = 0; i < keys.Length; i++)
            keys[i].TrySet(false);
        PointerPosition = OffScreen;
        return finger.TrySet(false);
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, bool Down = false, KeyCode Key = KeyCode.None, string? Text = null);
}

struct ButtonState
{
    public bool Held;
    public bool Changed;

    public readonly bool Pressed => Changed && Held;

    public readonly bool Released => Changed && !Held;

    /// <summary>False when the button has already changed in this tick.</summary>
    public bool TrySet(bool held)
    {
        if (held == Held)
            return true;
        if (Changed)
            return false;
        Held = held;
        Changed = true;
        return true;
    }
}
