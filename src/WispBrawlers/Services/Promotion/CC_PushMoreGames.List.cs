namespace WispBrawlers.Services.Promotion;

public sealed partial class CC_PushMoreGames
{
    const string ListPath = "/more_game/files/android.xml";
    const string IdGame = GameServices.PackageId;
    const float LoadDelay = 1;
    const float SecondsPerIcon = 5;

    Sequence? rotation;

    /// <summary>The place in the list of the game last picked.</summary>
    int _numb;

    /// <summary>The store links of the other games on the server's list; empty until it has been loaded.</summary>
    public List<string> linkApp { get; private set; } = [];

    /// <summary>Their icons and names, in the same order.</summary>
    public List<string> linkIcon { get; private set; } = [];

    public List<string> lstNamegames { get; private set; } = [];

    /// <summary>The icons that the running rotation has shown.</summary>
    public int count { get; private set; }

    /// <summary>The store link of the game last picked.</summary>
    public string? urlMoregames { get; private set; }

    public string? urlIconMoreGames { get; private set; }

    /// <summary>Replaces the list with the server's. A failure leaves it as it was.</summary>
    public void LoadDataMoreGames() => Run(LoadList());

    /// <summary>Shows a random game's icon on the image, and another every few seconds while the image exists.</summary>
    public void RandomIconMoregame(Image image)
    {
        rotation?.Stop();
        rotation = Run(Rotate(image));
    }

    public void OnClickMoreGame() => Web.OpenLink(urlMoregames);

    IEnumerator<Wait> LoadList()
    {
        yield return Wait.Seconds(LoadDelay);
        var request = Web.Get(AppInfo.Current.ServerAddress + ListPath);
        yield return request.Done;
        if (request.Error is not null || ListedGame.ParseList(request.Text) is not { } games)
            yield break;
        games.RemoveAll(game => game.Link.Contains(IdGame));
        linkApp = games.ConvertAll(game => game.Link);
        linkIcon = games.ConvertAll(game => game.Icon);
        lstNamegames = games.ConvertAll(game => game.Name);
    }

    IEnumerator<Wait> Rotate(Image image)
    {
        count = 0;
        while (image.Exists())
        {
            GeneralIcon(image);
            count++;
            yield return Wait.Seconds(SecondsPerIcon);
        }
    }

    /// <summary>One turn of the rotation, which has nothing to pick from until the list has come.</summary>
    void GeneralIcon(Image image)
    {
        _numb = 0;
        if (linkApp.Count > 0)
            RandomApp(image);
    }

    void RandomApp(Image image)
    {
        _numb = Rng.Cosmetic.Range(0, linkApp.Count);
        urlMoregames = linkApp[_numb];
        if (linkIcon[_numb].Length == 0)
            return;
        urlIconMoreGames = linkIcon[_numb];
        createIcon(image);
    }

    void createIcon(Image image) => Run(RemoteIcon.Load(urlIconMoreGames, image));
}
