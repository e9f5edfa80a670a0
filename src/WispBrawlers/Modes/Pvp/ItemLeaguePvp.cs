/*
 * Shows a league as a card with two sides: a face with prizes and the fight button, and a lock
 * layer over it that holds the conditions. Locked and Unlocked pick the state through SetLocked,
 * and a click on the lock layer turns the card through ShowConditions. The player's wins and the
 * online count come from outside through the Set methods. A card whose conditions may have changed
 * needs a new call to Locked or Unlocked.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>A league's card. Locked, it turns over to show what the league asks for.</summary>
public sealed class ItemLeaguePvp : Widget
{
    readonly League league;
    readonly Column face;
    readonly Button enter;
    readonly Widget imgLock;
    readonly Widget imgInfor;
    readonly Column conditions = Kit.Column().Spaced(10).Wide();

    public ItemLeaguePvp(League league, Action onEnter)
    {
        this.league = league;
        var (type, tone) = (league.luagueType, league.luagueType.Tone());
        face = Kit.Card(tone,
            Kit.Stack(Kit.Rays(tone.Light.WithAlpha(0.7f), 330), Kit.Icon(type.Crest(), 176).Bobbing(3)).Wide().Grow().Clipped(),
            Kit.Label(type.Title(), Styles.Title.Sized(30).Toned(tone)),
            league.RankRow(size: 42),
            Kit.Well(Kit.Row([.. league.giftMatch.Prizes(size: 18)]).Spaced(8), txtWinRate).Spaced(4).Pad(4, 8).Wide(),
            txdtPlayerOnline,
            Kit.Stack(enter = Kit.Button(Key.Fight, onEnter, Tone.Ember, Icons.Swords).Named(type.ToString())).Sized(height: 58));

        objInforLock = Kit.Column(
            Kit.Icon(type.Crest(), 110),
            Kit.Label(type.Title(), Styles.Title.Sized(28).Toned(tone)),
            Kit.Section(Key.Condition),
            conditions).Justified(Align.Start).Spaced(6).Pad(16).On(Plates.Panel).Stretched();
        // The layer stretches over the whole card and takes its clicks. The lock, the strip and
        // the conditions are its children, so switching it off hides all three.
        objLock = Kit.Clickable(_OnClickInforLock,
            imgLock = Kit.Icon(Icons.Lock, 56).Floating(Anchor.TopRight, 12, 14),
            imgInfor = Kit.Strip(Kit.Icon(Icons.Info, 30), Kit.Heading(Key.Condition, 20)).Sized(height: 48).At(Anchor.Bottom, y: 20),
            objInforLock).Stretched().Named($"{type} lock").With(button => button.Springiness = 0.3f);

        this.Sized(262).Tall().Holding(face.Spaced(4).Pad(8, 6, 8, 16).Stretched(), objLock);
    }

    public Button objLock { get; }

    public Widget objInforLock { get; }

    public Label txtWinRate { get; } = Kit.Heading("", 21, Palette.Cyan);

    public Label txdtPlayerOnline { get; } = Kit.Label("", Styles.Outlined with { Size = 16, LineHeight = 1.15f }).Wrapped();

    public void Unlocked() => SetLocked(false);

    public void Locked()
    {
        SetLocked(true);
        // The rows are rebuilt on each call, so the marks follow the player's progress. With one
        // of two conditions met, the card shows one check and one lock.
        conditions.Replace(league.condition.Select(condition => Kit.Row(
            Kit.Icon(condition.HoldsFor(league) ? Icons.Check : Icons.Lock, 30),
            Kit.Text(condition.Describe(), 18).Wrapped().AlignLeft().Grow()).Spaced(8).Wide()));
    }

    public void _OnClickInforLock() => ShowConditions(!objInforLock.Active);

    /// <summary>
    /// Bind receives a function and not a finished string, so the label can look up the translated
    /// word again. 3 wins in 10 matches read as 3/10 after it.
    /// </summary>
    public void SetWinRate(int win, int match) => txtWinRate.Bind(() => $"{Key.Win.Text()} : {win}/{match}");

    public void SetWinRate(int win) => txtWinRate.Bind(() => $"{Key.Win.Text()} : {win}");

    public void SetPlayerOnline(int playerOnline) => txdtPlayerOnline.Bind(() => $"{Key.PlayerOnline.Text()} : \n{playerOnline}");

    void SetLocked(bool isLocked)
    {
        (objLock.Active, enter.Active) = (isLocked, !isLocked);
        // The tint stays on the face between calls, so unlocking has to set it back to white.
        face.Tint = isLocked ? Kit.Dimming.Lighter(0.35f) : Color.White;
        // Each change of state turns the card back to its face, even if the conditions were being
        // read.
        ShowConditions(false);
    }

    void ShowConditions(bool isShown)
    {
        objInforLock.Active = isShown;
        // The face and the conditions are never active together, and the lock and the strip go
        // with the face.
        imgLock.Active = imgInfor.Active = face.Active = !isShown;
    }
}
