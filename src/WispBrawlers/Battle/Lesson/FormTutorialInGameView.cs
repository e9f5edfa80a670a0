/*
 * Presents one tutorial step in one of two ways, chosen by the sign of its idObject. A negative
 * one is speech: the narrator's cover takes the screen, and a click or Enter calls the form's
 * OnNextGuide. Otherwise the text goes into the hint frame and the marker at that index is
 * switched on. Show hides the last hint first, so at most one marker is lit.
 */
namespace WispBrawlers.Battle.Lesson;

/// <summary>The narrator, who speaks over the dimmed fight or gives a hint while a ring marks the control.</summary>
public sealed class FormTutorialInGameView : FormView
{
    const float HintDimming = 16 / 255f;

    readonly Label progress = Kit.Heading("", 20, Palette.Cyan);

    public FormTutorialInGameView(FormTutorialInGame form, ControlsView controls)
    {
        // A step's idObject indexes this list, so a script depends on the order of Marked: 0 is
        // the knob and 3 is Marked[2], Control.Charge.
        arrObjTut =
        [
            new ControlMarker(controls.Knob),
            .. Marked.Select(control => new ControlMarker(controls[control], HudLook.KeyCap(control))),
        ];
        objOrlend = new TutorialCover(form.OnNextGuide).Holding(Kit.ClickAnywhere(form.OnNextGuide).Bound(KeyCode.Enter));
        recFrameText = Kit.Row(Kit.Icon(Portraits.Round(TutorialCover.Narrator), 76), txtInfor.AlignLeft().Grow(), progress)
            .Spaced(18).Pad(16, 14, 26, 14).Sized(780).On(Plates.Popup).At(Anchor.Top, y: 130).PoppingIn();
        Root = Kit.Stack([imgPanel.Covering(), .. arrObjTut, recFrameText, objOrlend]).Stretched();
    }

    /// <summary>The buttons that a script can point at, from 1; 0 is the knob.</summary>
    public static IReadOnlyList<Control> Marked { get; } =
        [Control.Melee, Control.Skill1, Control.Charge, Control.Power1, Control.Block, Control.Teleport, Control.Power2];

    public IReadOnlyList<Widget> arrObjTut { get; }

    /// <summary>The narrator's panel.</summary>
    public TutorialCover objOrlend { get; }

    public Widget recFrameText { get; }

    public Image imgPanel { get; } = new(Color.Black.WithAlpha(HintDimming));

    public Label txtInfor { get; } = Kit.Paragraph("", size: 23);

    public void Show(Tutorial step)
    {
        var isSpeech = step.idObject < 0;
        HideHint();
        // Speech blocks raycasts over the whole view; a hint must not, since the player has to
        // reach the control beneath it.
        Root.BlocksRaycasts = objOrlend.Active = isSpeech;
        if (isSpeech)
        {
            objOrlend.Narrate(step.strInfor);
            return;
        }
        txtInfor.Text = $"<i>{step.strInfor}</i>";
        // Counts hints only: Move is step 1 and Power2 step 9, so the first hint reads 1/9.
        progress.Text = $"{step.id}/{(int)LessonStep.Power2}";
        recFrameText.Active = arrObjTut[step.idObject].Active = true;
    }

    public void HideHint()
    {
        recFrameText.Active = false;
        foreach (var marker in arrObjTut)
            marker.Active = false;
    }
}
