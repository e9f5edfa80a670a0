/*
 * Presents one game per showing and moves a shared turn forward. OnEnable reads the turn from
 * VariableSystem, fills in the picture and name, and stores the next turn; the download button
 * then opens the game that indexGame still points to. Because the turn lives outside the card, a
 * newly made card continues where the last one stopped.
 */
namespace WispBrawlers.Services.Promotion;

/// <summary>A small card that presents the next of some games each time it is shown.</summary>
public sealed class PopupNewGames : Component
{
    readonly IReadOnlyList<DataNewGame> dataNewGame;
    readonly Image imgAvt = Kit.Icon(sprite: null, size: 128);
    readonly Label txtName = Kit.PlayerName().With(label => label.MaxWidth = 260);

    PopupNewGames(IReadOnlyList<DataNewGame> games) => dataNewGame = games;

    public int indexGame { get; private set; }

    /// <summary>The card, for a screen to place.</summary>
    public static Widget Create(IReadOnlyList<DataNewGame> games)
    {
        var popup = new PopupNewGames(games);
        var card = Kit.Panel(popup.imgAvt, popup.txtName, Kit.SmallButton(Key.DownloadNow, popup._OnClickDownload, Tone.Green));
        card.Add(popup);
        return card;
    }

    /// <summary>
    /// With no games the lookup gives null instead of throwing, and OpenLink receives null.
    /// </summary>
    public void _OnClickDownload() => Web.OpenLink(dataNewGame.ElementAtOrDefault(indexGame)?.linkGame);

    protected override void OnEnable()
    {
        // An empty list would make the remainder below divide by zero.
        if (dataNewGame.Count == 0)
            return;
        // The stored turn may come from a longer list, so it is wrapped first: 5 with three games
        // shows game 2 and stores 0.
        indexGame = VariableSystem.indexNewGame % dataNewGame.Count;
        txtName.Text = dataNewGame[indexGame].nameGame;
        imgAvt.Sprite = dataNewGame[indexGame].sprAvt;
        VariableSystem.indexNewGame = (indexGame + 1) % dataNewGame.Count;
    }
}
