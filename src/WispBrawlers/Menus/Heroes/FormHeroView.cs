/*
 * Lays out the hero screen: the sheet on the left, skills and actions on the right, the stage
 * between them, and the roster below. The constructor builds the panels that call back into the
 * form, then joins them with the ready-made sheet, stage and ribbon into one tree under Root. The
 * view decides nothing itself: clicks and keys go to the form, which can change what is shown
 * through the exposed panels.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>The hero between its figures and its skills, over the roster.</summary>
public sealed class FormHeroView : FormView
{
    const float SideWidth = 384;
    const float SideHeight = 440;
    const float RosterHeight = 130;

    public FormHeroView(FormHero form)
    {
        // These three must be assigned before Root is built, because the layout below takes them
        // as children.
        Skills = new SkillPanel(form.ShowSkillByPressBtnSkill);
        Actions = new HeroActions(form);
        Roster = new HeroRoster(form.SnapTo);
        var coins = Kit.Coins(MenuManager.Required._OpenShop);
        txtCoin = coins.Find<Label>()!;
        var owned = Kit.Strip(Kit.Icon(Icons.Mask, 46).Margins(left: -30), txtCountHeroes).Pad(20, 0).Sized(height: 38);
        // The stage's left margin is 384 - 18 = 366, the width of the sheet's panel, and its right
        // margin is the full width of the skills column.
        Root = Kit.Screen(Key.Hero, form.Close, Kit.Column(
            Kit.Stack(
                Kit.Stack(
                    Stage.Stretched().Margins(top: 10, bottom: -10),
                    Arrow(Icons.ArrowLeft, () => form.Browse(-1), KeyCode.Left).At(Anchor.BottomLeft, 14, 4),
                    Arrow(Icons.ArrowRight, () => form.Browse(1), KeyCode.Right).At(Anchor.BottomRight, 14, 4),
                    Cheer).Stretched().Margins(left: SideWidth - 18, right: SideWidth),
                Sheet.At(Anchor.Left).Sized(height: SideHeight).SlidingIn(-60),
                Kit.Column(Skills.Grow(), Actions).Spaced(6).At(Anchor.Right).Sized(SideWidth, SideHeight).SlidingIn(60))
                .Wide().Grow(),
            Kit.Stack(Roster).Wide().Sized(height: RosterHeight)).Spaced(16).Stretched())
            .WithBalances(owned, coins, Kit.Gems(MenuManager.Required.OpenGemShop));
    }

    public HeroSheet Sheet { get; } = new() { ShowsNextLevel = true };

    public HeroStage Stage { get; } = new();

    public SkillPanel Skills { get; }

    public HeroActions Actions { get; }

    public HeroRoster Roster { get; }

    public Label txtCoin { get; }

    public Label txtCountHeroes { get; } = Kit.Heading("", 24, Palette.Cyan);

    /// <summary>The ribbon that greets a new hero or a new level.</summary>
    public Widget Cheer { get; } = Kit.Banner("", Tone.Ember, textSize: 30).At(Anchor.Bottom, y: 58).PoppingIn().Hidden();

    public void Shout(Key text)
    {
        // Switched off first, so that it springs up again for each level of several.
        Cheer.Active = false;
        Cheer.Find<Label>()!.Say(text);
        Cheer.Active = true;
    }

    /// <summary>
    /// The key is bound to the button itself, so the arrow key and the click share one action.
    /// </summary>
    static Button Arrow(Sprite icon, Action onClick, KeyCode key) =>
        Kit.IconButton(icon, onClick, Tone.Indigo, size: 46).Bound(key);
}
