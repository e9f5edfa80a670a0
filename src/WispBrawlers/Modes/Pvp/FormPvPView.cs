namespace WispBrawlers.Modes.Pvp;

/// <summary>The pages of the PvP screen, of which one shows at a time under the same header.</summary>
public sealed class FormPvPView : FormView
{
    /// <summary>The height of a 16:9 screen's body. In a taller window the cards keep their shape and the sky shows.</summary>
    public const float PageHeight = 600;

    readonly Widget[] pages;

    public FormPvPView(FormPvP form)
    {
        Editor = new ProfileEditor(form, form._OnClickCreateName);
        popupCreateName = Kit.Column(
            Kit.Banner(Key.CreateYourInformation, Tone.Cyan).Margins(left: 56, top: -52, right: 56),
            Editor,
            Kit.MainButton(Key.ProfileCreate, form._OnClickCreateName, Icons.Check))
            .Spaced(22).Pad(36, 22, 36, 30).On(Plates.Popup).PoppingIn();
        pages = [popupCreateName, objPopupLuagues = new(form), popupFindPlayer = new(form), objPopupSelectHero = new(), objLoading];

        var gems = Kit.Gems();
        txtCoinPvp = gems.Find<Label>()!;
        var screen = Kit.Screen(Key.Pvp, form._OnClickBack, [.. pages.Select(page => page.Hidden())]).WithBalances(Kit.Coins(), gems);
        (Root, BackButton) = (screen, screen.BackButton!);
    }

    public Button BackButton { get; }

    public Label txtCoinPvp { get; }

    public ProfileEditor Editor { get; }

    public Widget popupCreateName { get; }

    public LobbyPage objPopupLuagues { get; }

    public SearchPage popupFindPlayer { get; }

    public PickPage objPopupSelectHero { get; }

    public Widget objLoading { get; } = Kit.Column(Kit.Icon(Icons.Refresh, 96).Spinning(-240), Kit.Title(Key.Loading));

    public void Turn(Widget to)
    {
        foreach (var page in pages)
            page.Active = page == to;
    }
}
