namespace WispBrawlers.Platform.Input;

/// <summary>The mouse in this tick, as one finger.</summary>
public static class Pointer
{
    /// <summary>In screen pixels, y down.</summary>
    public static Vector2 Position => Device.PointerPosition;

    public static bool Held => Device.Finger.Held;

    public static bool Pressed => Device.Finger.Pressed;

    public static bool Released => Device.Finger.Released;

    /// <summary>Notches turned in this tick; positive y is away from the player.</summary>
    public static Vector2 Wheel => Device.WheelTurn;

    static InputDevice Device => Engine.Current.Get<InputDevice>();
}
