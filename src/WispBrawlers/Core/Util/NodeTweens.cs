namespace WispBrawlers.Core.Util;

/// <summary>What the framework's moves share: tweens that leave the other axis alone, and a callback that may be absent.</summary>
static class NodeTweens
{
    public static Tween MoveAlong(this Node node, Axis axis, float end, float duration) => Tween.Value(
        node, () => node.LocalPosition[(int)axis], at => node.LocalPosition = node.LocalPosition.WithElement((int)axis, at),
        end, duration);

    public static Tween ScaleAlong(this Node node, Axis axis, float end, float duration) => Tween.Value(
        node, () => node.LocalScale[(int)axis], at => node.LocalScale = node.LocalScale.WithElement((int)axis, at),
        end, duration);

    public static Tween Then(this Tween tween, System.Action? callback) => callback is null ? tween : tween.OnComplete(callback);
}
