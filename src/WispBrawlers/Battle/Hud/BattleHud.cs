/*
 * Assembles the fight's screen from two fighter panels, the pause button, the controls and the KI
 * warning, each anchored to its place. The property initialisers run before the constructor body,
 * so Hero, Enemy and Controls already exist when AddRange places them.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>Everything on screen during a fight. It fades and locks as one.</summary>
public sealed class BattleHud : Widget
{
    public BattleHud()
    {
        // Gets no click action here, only its look, name and hotkey.
        Pause = new Button(
            onClick: null,
            new Image(SkillIcons.Pause).Covering(),
            HudLook.KeyCap(Control.Pause).Floating(Anchor.Bottom, y: -22))
        { Name = nameof(Control.Pause) };
        NotEnoughKi = new Label(Key.NotEnoughKI.Text(), HudLook.Lettering.Sized(28).Colored(Palette.Bad));
        AddRange(
            Hero.At(Anchor.TopLeft, 16, 18),
            Enemy.At(Anchor.TopRight, 16, 18),
            Pause.Sized(52, 52).Bound(Control.Pause.Hotkey()).At(Anchor.Top, y: 12),
            Controls.Stretched(),
            NotEnoughKi.At(Anchor.BottomRight, 130, 124).Hidden());
    }

    public FighterPanel Hero { get; } = new(TargetType.Player);
    public FighterPanel Enemy { get; } = new(TargetType.Enemy);
    public ControlsView Controls { get; } = new();
    public Button Pause { get; }
    public Label NotEnoughKi { get; }
}
