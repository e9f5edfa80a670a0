/*
 * Adds each listener with += beside those already there, and offers no way to remove one, so
 * callers that need to detach must keep their own delegate.
 */
namespace WispBrawlers.Core.Model;

/// <summary>Adds listeners to widgets' events.</summary>
public static class EventListener
{
    public static void AddButtonEvent(Button button, Action action) => button.Clicked += action;

    public static void AddInputSunmitEvent(InputField input, Action<string> action) => input.Submitted += action;

    public static void AddInputChangeEvent(InputField input, Action<string> action) => input.Changed += action;

    public static void AddToggleEvent(Toggle toggle, Action<bool> action) => toggle.Changed += action;

    /// <summary>
    /// Delegates are immutable, so += makes a new one; ref writes it back to the caller's variable,
    /// which may start as null.
    /// </summary>
    public static void AddSliderEvent(ref Action<float>? changed, Action<float> action) => AddEvent(ref changed, action);

    public static void AddEvent(Button button, Action action) => AddButtonEvent(button, action);

    public static void AddEvent(Toggle toggle, Action<bool> action) => AddToggleEvent(toggle, action);

    /// <summary>For an event with a value that is held as a delegate.</summary>
    public static void AddEvent<T>(ref Action<T>? listeners, Action<T> action) => listeners += action;
}
