namespace WispBrawlers.Modes.Results;

/// <summary>Waits, after a revive was granted, until the player's hands are back on the keys.</summary>
public sealed class PopupAreYouReady : FormBase
{
    protected override Widget Build() => Kit.Overlay(Kit.Column(
        Kit.Label(Key.Areyouready, Styles.Shout.Sized(72)),
        Kit.Stack(
            Kit.Rays(Palette.Ember, 620),
            new HeroFigure().Show(VariableSystem.IDSelected, Attachments.HeroScreen(VariableSystem.IDSelected)).Sized(340, 400)),
        Kit.MainButton(Key.Fight, GameManager.Required.OnSaveMe, Icons.Swords).Bound(KeyCode.Enter)));

    // The fight goes on at once, so the controls must not wait for a fade.
    protected override void OnBuilt() => isDelayClose = false;
}
