namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>Clicks a hero in the hero screen's roster, going there from the main menu first if need be.</summary>
    public FormHero LookAt(int heroId)
    {
        if (!IsOpen<FormHero>())
            Click(Key.Hero);
        var screen = WaitFor<FormHero>();
        Click(screen.arrItemHeroShop[heroId]);
        Run(0.3);
        return screen;
    }

    /// <summary>Does what the open menu tutorial asks for, once it asks.</summary>
    public void FollowTutorial()
    {
        RunUntil(() => Asked() is not null, 3, "the tutorial asks for a click");
        Tick(2);
        if (Visible<Dropdown>().Any(dropdown => dropdown.IsOpen))
            Back();
        else
            Click(Asked()!);
        Tick();

        Button? Asked() => Visible<TutorialCover>().SelectMany(cover => cover.Walk()).OfType<Button>().LastOrDefault();
    }
}
