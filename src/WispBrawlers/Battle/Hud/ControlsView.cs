/*
 * Lays out the battle controls: the knob and the move-mode button at the bottom left, the skill
 * buttons in a row at the bottom right. The constructor builds every piece once, and other code
 * then reaches a button through the indexer, which searches the row by control. The special button
 * starts hidden and carries two pieces with their own hidden state, the timer and the lock, so
 * showing the button reveals neither of them.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>The knob and the row of buttons, low enough to stay clear of the fighters' feet and in the keyboard's order.</summary>
public sealed class ControlsView : Widget
{
    const float Small = 66, Medium = 76, Large = 88;

    public ControlsView()
    {
        // The row keeps this order on screen. The array has to be filled before the indexer is
        // used a few lines down. Buttons made without an icon start with an empty picture.
        Buttons =
        [
            new(Control.Special, Medium),
            new(Control.Charge, Small, SkillIcons.Charge),
            new(Control.Block, Small, SkillIcons.Block),
            new(Control.Melee, Large),
            new(Control.Skill1, Medium),
            new(Control.Power1, Medium),
            new(Control.Power2, Medium),
            new(Control.Teleport, Small, SkillIcons.Teleport),
        ];
        SpecialTimer = new Widget(imgCdUsingBreak.Covering(), txtTimerSpecial.Sized(60, 36).Floating(Anchor.Top, y: -34));
        var special = this[Control.Special].Hidden().Holding(objLimistUseBreak.Sized(40, 40).Floating(Anchor.Center).Hidden());
        // Index 0 puts the timer behind the icon, and the negative margins let its ring stick out
        // by 8 on each side: 92 across on a button of 76.
        special.AddChild(SpecialTimer.Covering().Margins(-8, -8, -8, -8).Hidden()).MoveToIndex(0);

        var thumb = new Image(Art.Get("hud/knob-thumb")).Sized(54, 54);
        Knob = new Knob(thumb).Sized(124, 124);
        // The base goes in after the thumb, so it is moved to the front of the child list to lie
        // beneath it.
        Knob.AddChild(new Image(Art.Get("hud/knob-base")).Covering()).MoveToIndex(0);
        MoveMode = new Button(onClick: null, txtModeMove) { Name = "Move mode", Height = 28, MinWidth = 124 }
            .Pad(14, 0)
            .On(new BarFace(Color.Hex("#3a3070"), Color.Hex("#241c4a"), HudLook.Slant) { Edge = 3 });
        AddRange(
            Knob.At(Anchor.BottomLeft, 22, 12),
            MoveMode.At(Anchor.BottomLeft, 156, 16),
            new Row(Buttons).Spaced(10).At(Anchor.BottomRight, 22, 24));
    }

    public SkillButton[] Buttons { get; }
    public Knob Knob { get; }
    public Button MoveMode { get; }
    public Label txtModeMove { get; } = new("", HudLook.Lettering.Sized(16));

    /// <summary>What is left of the special form, as a ring round its button and a number.</summary>
    public Widget SpecialTimer { get; }

    public Image imgCdUsingBreak { get; } = new(Art.Get("hud/ring")) { FillMode = FillMode.Anticlockwise };
    public NumberLabel txtTimerSpecial { get; } = new(HudLook.Golden.Sized(28));

    /// <summary>Shown once the special form's uses are spent.</summary>
    public Image objLimistUseBreak { get; } = new(Icons.Lock);

    public SkillButton this[Control control]
    {
        get
        {
            foreach (var button in Buttons)
            {
                if (button.Control == control)
                    return button;
            }

            // Reached for a control without a button here, such as Control.Left or Control.Pause.
            throw new ArgumentOutOfRangeException(nameof(control), control, "No button in the row.");
        }
    }
}
