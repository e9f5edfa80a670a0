/*
 * Starts tweens toward an absolute end, which the By forms work out once from the node's position
 * at the call, and runs the optional callback on completion.
 */
namespace WispBrawlers.Core.Util;

/// <summary>Shows, hides and moves a node. Moves are in the node's local space.</summary>
public static class Action
{
    public static void Active(Node? obj, bool isActive) => Utils.SetActiveObject(obj, isActive);

    public static void MoveToX(Node node, float x, float duration, System.Action? callback = null) =>
        node.MoveAlong(Axis.Horizontal, x, duration).Then(callback);

    /// <summary>
    /// Rewrites y alone at each step and keeps whatever x the node has then.
    /// </summary>
    public static void MoveToY(Node node, float y, float duration, System.Action? callback = null) =>
        node.MoveAlong(Axis.Vertical, y, duration).Then(callback);

    /// <summary>
    /// Drives z to 0 as well, so a node kept at another depth loses it.
    /// </summary>
    public static void MoveTo(Node node, float x, float y, float duration, System.Action? callback = null) =>
        Tween.LocalMove(node, new Vector3(x, y, 0), duration).Then(callback);

    public static void MoveByX(Node node, float dx, float duration, System.Action? callback = null) =>
        MoveToX(node, node.LocalPosition.X + dx, duration, callback);

    public static void MoveByY(Node node, float dy, float duration, System.Action? callback = null) =>
        MoveToY(node, node.LocalPosition.Y + dy, duration, callback);

    /// <summary>
    /// From x 5 a dx of 3 ends at 8; z ends at 0, as in MoveTo.
    /// </summary>
    public static void MoveBy(Node node, float dx, float dy, float duration, System.Action? callback = null) =>
        MoveTo(node, node.LocalPosition.X + dx, node.LocalPosition.Y + dy, duration, callback);
}
