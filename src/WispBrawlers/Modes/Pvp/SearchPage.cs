/*
 * Moves between three states by switching widgets that are all built in the constructor. Begin
 * shows the search, with the Flicker component changing the stranger's face; ShowOpponent puts the
 * found opponent in the same place; ShowFailure swaps the whole duel for the connection notice.
 * Begin also clears away whatever an earlier search left.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>The player facing an empty place, through which faces flicker until an opponent takes it.</summary>
public sealed class SearchPage : Widget
{
    const float AvatarSize = 190;
    const float FlickerSeconds = 0.22f;

    /// <summary>Few, so that the flicker bakes few portraits.</summary>
    const int FlickerFaces = 8;

    readonly PlayerBadge player = new(AvatarSize);
    readonly PlayerBadge opponent = new PlayerBadge(AvatarSize).PoppingIn();
    readonly Avatar stranger = new(AvatarSize);
    readonly Widget objLoadingCom;
    readonly Widget duel;
    readonly Image crest = Kit.Icon(null, 210);
    readonly Label leagueName = Kit.Title("", 34);
    readonly Label objTxtMatching = Kit.Heading("", 32);

    public SearchPage(FormPvP form)
    {
        objLoadingCom = Kit.Column(
            Kit.Stack(stranger.Show(0, isVip: false).Tinted(Kit.Dimming), Kit.Label("?", Styles.Shout).Pulsing(0.12f)).Margins(top: 30),
            Kit.Icon(Icons.Refresh, 52).Spinning(-240));
        // The component sits on the very avatar that it changes.
        stranger.Add(new Flicker(stranger));

        duel = Kit.Column(
            Kit.Row(
                Side(Tone.Cyan, player).SlidingIn(x: -120),
                Kit.Column(Kit.Stack(Kit.Glow(Palette.Gold.WithAlpha(0.5f), 400), crest.Pulsing()), leagueName).Spaced(0).Sized(300),
                Side(Tone.Red, objLoadingCom, opponent).SlidingIn(x: 120)),
            Kit.Strip(objTxtMatching.Blinking()).Pad(48, 8)).Spaced(30);

        // Kept outside the duel, so that hiding the duel leaves the notice visible. Its button
        // only calls the form; the notice goes away through ShowFailure(false) or Begin.
        popupCheckInternet = new ConnectionFailure(Key.Retry, form._OnRetryConnect).Pad(50, 34).On(Plates.Popup).PoppingIn();
        this.Stretched().Holding(duel, popupCheckInternet);
    }

    public Widget popupCheckInternet { get; }

    public void Begin(LuagueType league)
    {
        crest.Sprite = league.Crest();
        leagueName.Say(league.Title());
        player.ShowOwn();
        objTxtMatching.Say(Key.FindingTarget);
        (objLoadingCom.Active, opponent.Active) = (true, false);
        ShowFailure(false);
    }

    public void ShowOpponent(LeagueMatch match)
    {
        // Filled before it becomes active, so that the badge does not appear with an earlier
        // opponent's face.
        opponent.Show(match.NameBot, match.IdNationalBot, match.IdAvtBot, match.IsComVip);
        objTxtMatching.Say(Key.PvpFound);
        (objLoadingCom.Active, opponent.Active) = (false, true);
    }

    public void ShowFailure(bool isShown) => (popupCheckInternet.Active, duel.Active) = (isShown, !isShown);

    /// <summary>
    /// The content is stacked over the rays in one place, which is why the loading widget and the
    /// opponent can take turns on the same card.
    /// </summary>
    static Widget Side(Tone tone, params Widget[] content) =>
        Kit.Stack(Kit.Stack([Kit.Rays(tone.Light.WithAlpha(0.6f), 560), .. content]).Stretched().Pad(12, 0).Clipped())
            .Sized(380, 420).Pad(6).On(Plates.Card(tone));

    sealed class Flicker(Avatar avatar) : Component
    {
        int shown;

        protected override void OnEnable() => Run(Steps());

        IEnumerator<Wait> Steps()
        {
            // The loop has no end of its own; the wait in each pass hands control back, and
            // without it the game would hang here.
            while (true)
            {
                yield return Wait.Seconds(FlickerSeconds);
                // Spreads eight faces evenly over the hero table. Multiplying before dividing
                // keeps the spread when the count is no multiple of 8: 20 heroes give 2, 5, 7, 10,
                // 12, 15, 17, 0 and then 2 again.
                avatar.Show(++shown % FlickerFaces * HeroTable.Heroes.Count / FlickerFaces, isVip: false);
            }
        }
    }
}
