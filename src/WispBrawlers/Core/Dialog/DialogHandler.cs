/*
 * Gives dialogs short calls for moving and scaling nodes, with something optional to run on
 * completion. The methods that take a callback hand it to Then, which ignores null; the RunAni
 * group takes a name instead and resolves it in listHandler through Run. AddAction and
 * RemoveAction use the delegate's method name as the key, so renaming a method changes the string
 * that reaches it.
 */
namespace WispBrawlers.Core.Dialog;

/// <summary>
/// Slides and scales a dialog's panel, and runs named handlers when a move ends. Positions are offsets from the layout.
/// </summary>
public class DialogHandler : Component
{
    public const string KEY_RESUME = "resume";
    public const string KEY_QUIT = "quit";
    public const string KEY_RETRY = "retry";

    public delegate void HandlerEvent();

    /// <summary>The panel that moves; the handler's own node unless another is set.</summary>
    public Node rectTransform { get => field ?? Node; set; }

    public Dictionary<string, HandlerEvent> listHandler { get; init; } = [];

    public virtual void Close() { }

    public virtual void Open() { }

    public void RunScaleY(float end, float duration, Action? callback = null) =>
        rectTransform.ScaleAlong(Axis.Vertical, end, duration).Then(callback);

    public void RunScaleXObject(Node rectangle, float end, float duration, Action? callback = null) =>
        rectangle.ScaleAlong(Axis.Horizontal, end, duration).Then(callback);

    /// <summary>
    /// The target depth is 0, so a panel at another z moves there too.
    /// </summary>
    public void RunAnimation(float endX, float endY, float duration, Action? callback = null) =>
        Tween.LocalMove(rectTransform, new Vector3(endX, endY, 0), duration).Then(callback);

    public void RunAnimationX(float end, float duration, Action? callback = null) =>
        RunAnimationXObject(rectTransform, end, duration, callback);

    public void RunAnimationY(float end, float duration, Action? callback = null) =>
        RunAnimationYObject(rectTransform, end, duration, callback);

    public void RunAnimationXObject(Node rectangle, float end, float duration, Action? callback = null) =>
        rectangle.MoveAlong(Axis.Horizontal, end, duration).Then(callback);

    public void RunAnimationYObject(Node rectangle, float end, float duration, Action? callback = null) =>
        rectangle.MoveAlong(Axis.Vertical, end, duration).Then(callback);

    /// <summary>Registers a handler under its method's name. A name that is taken is refused.</summary>
    public void AddAction(HandlerEvent handler) => listHandler.Add(handler.Method.Name, handler);

    /// <summary>
    /// Only the name is compared, so another delegate whose method has the same name removes the
    /// entry as well. A name that is absent is ignored.
    /// </summary>
    public void RemoveAction(HandlerEvent handler) => listHandler.Remove(handler.Method.Name);

    /// <summary>
    /// A name without an entry does nothing.
    /// </summary>
    public void Run(string key) => listHandler.GetValueOrDefault(key)?.Invoke();

    /// <summary>
    /// The name is looked up when the move ends, so a handler added or removed during the move
    /// counts.
    /// </summary>
    public void RunAni(float endX, float endY, float duration, string key) => RunAnimation(endX, endY, duration, () => Run(key));

    public void RunAniX(float end, float duration, string key) => RunAnimationX(end, duration, () => Run(key));

    /// <summary>
    /// An empty name attaches no callback, so nothing is looked up at the end.
    /// </summary>
    public void RunAniY(float end, float duration, string key) => RunAnimationY(end, duration, key == "" ? null : () => Run(key));
}
