namespace WispBrawlers.Core.Dialog;

/// <summary>The dialog helpers all take a callback that may be absent.</summary>
static class TweenCallbacks
{
    public static Tween Then(this Tween tween, Action? callback) => callback is null ? tween : tween.OnComplete(callback);
}
