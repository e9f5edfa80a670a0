/*
 * Shows one side's hero with its name and rank, over a button that only reports to the form
 * through onLock. The form answers by setting Turn, which decides the corner's look and whether
 * the button takes clicks, and it puts a hero in through Show.
 */
namespace WispBrawlers.Menus.Versus;

/// <summary>One side of the versus set-up: its hero, large, over the button that locks the choice in.</summary>
public sealed class VersusCorner : Column
{
    readonly HeroFigure figure;
    readonly Label txtName = Kit.Heading("", 28);
    readonly Image imgRank = Kit.Icon(null, 56);
    readonly Widget objArrow = Kit.Icon(Icons.ArrowDown, 44).Bobbing(5, period: 0.8f);
    readonly Widget rays;

    public VersusCorner(bool isEnemy, Action onLock)
    {
        var tone = isEnemy ? Tone.Red : Tone.Cyan;
        figure = new HeroFigure { FlipX = isEnemy };
        var plate = Plates.Card(tone) with { Top = tone.Dark, Bottom = Palette.Ground, Core = tone.Base.WithAlpha(0.6f) };
        this.Sized(304).Tall().Spaced(8).Pad(6, 6, 6, 20).On(plate).Holding(
            Kit.Stack(rays = Kit.Rays(tone.Base, 640), figure.Stretched().Margins(top: 34).SlidingIn(x: isEnemy ? 40 : -40))
                .Wide().Grow().Clipped(),
            Kit.Strip(imgRank, txtName).Pad(12, 0, 22, 0).Justified(Align.Center).Wide().Margins(left: 8, right: 8),
            Ok = Kit.Button(Key.Select, onLock).Sized(230).Named(isEnemy ? "Enemy" : "Player").Margins(top: 6),
            Kit.Badge(isEnemy ? Key.VersusFoe : Key.VersusYou, tone).Floating(isEnemy ? Anchor.TopRight : Anchor.TopLeft, 22, 14),
            objArrow.Floating(Anchor.Top, y: 16));
    }

    public Button Ok { get; }

    /// <summary>
    /// Starts as Waiting, the enum's zero value, without the setter having run, so the corner takes
    /// on its look only at the first assignment.
    /// </summary>
    public PickTurn Turn
    {
        get;
        set
        {
            // Compares with the old value before it is overwritten, so that setting the same turn
            // again doesn't restart the clip. The rest is applied each time.
            if (field != value)
                figure.Play(value == PickTurn.Locked ? FighterClips.Victory : FighterClips.Idle);
            field = value;
            objArrow.Active = value == PickTurn.Choosing;
            rays.Active = value == PickTurn.Locked;
            figure.Tint = value == PickTurn.Waiting ? Palette.Muted : Color.White;
            // Stays clickable when Locked, since the same button then takes the choice back; only
            // Waiting disables it.
            Ok.Dressed(Plates.Button(value == PickTurn.Choosing ? Tone.Green : Tone.Indigo)).Interactable = value != PickTurn.Waiting;
            Ok.Label!.Say(value switch
            {
                PickTurn.Choosing => Key.Select,
                PickTurn.Locked => Key.Cancel,
                _ => Key.Wait,
            });
        }
    }

    /// <summary>The hero shown wears its alternate colours, as the opponent against its double.</summary>
    public bool IsAlternate { get; private set; }

    public void Show(int heroId, int attachment, bool alternate = false)
    {
        // Remembered so that FormVerus.SetActiveHero can tell whether the enemy's colours still
        // fit after the player's pick changes.
        IsAlternate = alternate;
        var hero = DataCache.arrCharData[heroId];
        (txtName.Text, imgRank.Sprite) = (hero.name, RankBadges.Of(hero.rank));
        figure.Show(heroId, attachment, alternate: alternate).Reenter();
    }
}
