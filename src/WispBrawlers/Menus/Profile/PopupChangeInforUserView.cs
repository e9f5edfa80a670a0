/*
 * Lays out the PvP profile popup: one tab holds the editor and the rename button, the other a
 * table of results by league. The form drives it, choosing the visible tab, turning the
 * confirmation on and off through Ask and refilling the table through ShowStatistics.
 */
namespace WispBrawlers.Menus.Profile;

/// <summary>Two tabs: the profile with the question before a rename, and the record in each league.</summary>
public sealed class PopupChangeInforUserView : FormView
{
    readonly Button rename;

    public PopupChangeInforUserView(PopupChangeInforUser form, IProfileOwner owner)
    {
        Editor = new ProfileEditor(owner, form._OnCheckEditName);
        Tabs = Kit.Tabs(form._OnSelectTabs, Key.Profile, Key.PvpInformation);
        var confirm = Kit.PriceButton(Icons.Gem, "", form._OnConfirmChangeName).Named("Confirm");
        // The price is the confirm button's own label, kept so that the form can rewrite it after
        // each rename.
        txtCoinPvpNeedChange = confirm.Label!;
        objPopupChangeName = Kit.Well(
            Kit.Heading(Key.TitleWantChangeName, 26),
            Kit.Row(Kit.Button(Key.Cancel, form._OnCancelChangeName, Tone.Indigo), confirm)).Spaced(8).Pad(40, 12).PoppingIn();
        rename = Kit.Button(Key.ProfileRename, form._OnCheckEditName, icon: Icons.Edit);
        // The rename button and the question share a stack of fixed height, so swapping them
        // doesn't shift the editor.
        objInforUser = Kit.Column(Editor, Kit.Stack(rename, objPopupChangeName).Sized(height: 130));

        Root = Kit.Popup(Key.Profile, form.Close, Tabs, Kit.Stack(objInforUser, objInforStatistics).Wide().Grow()).PanelSized(820, 580);
    }

    public Tabs Tabs { get; }

    public ProfileEditor Editor { get; }

    public Widget objInforUser { get; }

    public Widget objInforStatistics { get; } = Kit.Column().Spaced(4).Wide();

    public Widget objPopupChangeName { get; }

    public Label txtCoinPvpNeedChange { get; }

    /// <summary>While the question shows, the name that it is about can't be changed.</summary>
    public void Ask(bool isAsking)
    {
        objPopupChangeName.Active = isAsking;
        Editor.Interactable = rename.Active = !isAsking;
    }

    /// <summary>
    /// Zip pairs leagues and records by position, so MatchRecord.ByLeague must follow the value
    /// order of LuagueType, and the rows end with the shorter of the two.
    /// </summary>
    public void ShowStatistics() => objInforStatistics.Replace(
    [
        Line(icon: null, Heading(Key.League), Heading(Key.MatchWon), Heading(Key.WinRate)),
        .. Enum.GetValues<LuagueType>().Zip(MatchRecord.ByLeague, (league, record) => Line(
            league.Crest(),
            Kit.Heading(league.Title(), 22, league.Tone().Light),
            Kit.Heading($"{record.Won}/{record.Played}", 22),
            Kit.Heading($"{record.Percent}%", 22, Palette.Gold)).On(Plates.Strip).Sized(height: 46)),
    ]);

    static Label Heading(Key title) => Kit.Text(title, 18, Palette.Muted);

    /// <summary>
    /// The header has no icon but keeps an image 46 wide and 0 high, so that its columns line up
    /// with those below.
    /// </summary>
    static Row Line(Sprite? icon, Label league, Label won, Label rate) =>
        Kit.Row(new Image(icon).Sized(46, icon is null ? 0 : 46), league.AlignLeft().Grow(), won.Grow(), rate.Grow()).Pad(20, 0).Wide();
}
