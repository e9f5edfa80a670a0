/*
 * Compares the number with the last one shown on each LateUpdate, and on a change rewrites the
 * label with a brief jump in scale; enabling shows it without the jump.
 */
namespace WispBrawlers.Theme;

/// <summary>Keeps a label showing a number that changes elsewhere.</summary>
sealed class LiveNumber(Label label, Func<int> read) : Component
{
    const float JumpScale = 1.25f;
    const float JumpSeconds = 0.25f;

    int shown;

    protected override void OnEnable() => Show();

    protected override void LateUpdate()
    {
        if (read() == shown)
            return;
        Show();
        // Ends a jump still running, so that two tweens don't pull at one scale.
        Tween.KillAll(label);
        label.Scale = JumpScale;
        Tween.Scale(label, 1, JumpSeconds).InRealTime();
    }

    void Show() => label.Text = Utils.formatStringWithDot(shown = read());
}
