namespace WispBrawlers.Menus.Tutorials;

/// <summary>The cover of the lesson, and the pointer that leads to it.</summary>
public sealed class FormTutorialUpgradeView : FormView
{
    readonly TutorialPointer signpost = new(onClick: null);

    public FormTutorialUpgradeView(FormTutorialUpgrade form)
    {
        signpost.AddChild(Kit.Badge(Key.TutorialFreeHero, Tone.Cyan).Floating(Anchor.Top, y: -32).Bobbing(4, period: 0.8f));
        objBtnHero = Kit.Stack(signpost).Stretched();
        Cover = new TutorialCover(form.OnClickStep).Hidden();
        Root = Kit.Stack(objBtnHero, Cover).Stretched();
    }

    public TutorialCover Cover { get; }

    public Widget objBtnHero { get; }

    /// <summary>Points at a button for as long as no other screen covers it.</summary>
    public void PointTheWay(Button button)
    {
        if (button.IsReachable)
            signpost.PointAt(button);
        else
            signpost.Active = false;
    }
}
