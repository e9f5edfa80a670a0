namespace WispBrawlers.Core.Screens;

/// <summary>The click of a button: the menu's in the menu, the battle's in a fight, and never twice in a tick.</summary>
public sealed class ClickSound
{
    long lastTick = -1;

    public static void Play()
    {
        var state = Engine.Current.Get<ClickSound>();
        if (state.lastTick == Time.Tick)
            return;
        state.lastTick = Time.Tick;
        if (SoundController.Instance is { } menu)
            menu.PlaySoundClick();
        else
            SoundControlInGame.Instance?.PlaySoundUI(BattleUiSound.Click);
    }
}
