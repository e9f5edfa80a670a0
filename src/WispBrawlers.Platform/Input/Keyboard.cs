namespace WispBrawlers.Platform.Input;

/// <summary>The keyboard in this tick.</summary>
public static class Keyboard
{
    /// <summary>The text typed in this tick.</summary>
    public static string Typed => Device.Typed;

    static InputDevice Device => Engine.Current.Get<InputDevice>();

    public static bool Held(KeyCode key) => Device.Key(key).Held;

    public static bool Pressed(KeyCode key) => Device.Key(key).Pressed;

    public static bool Released(KeyCode key) => Device.Key(key).Released;
}
