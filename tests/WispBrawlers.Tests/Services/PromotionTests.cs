/*
 * Checks the promoted game, the list of more games and the card of new games against a scripted
 * server. Start builds a game whose requests go to Answer, which reads promotedLink, list and icon
 * anew for each request. A test therefore sets promotedLink before the start that fetches it, but
 * can change list or icon while the game runs. Links that the game opens are gathered in opened.
 */
using SkiaSharp;
using WispBrawlers.Services.Promotion;

namespace WispBrawlers.Tests.Services;

public sealed class PromotionTests
{
    /// <summary>
    /// Only One and Two are expected to survive. The game's own id, the file link and the nameless
    /// entry drop out, and so does the well-formed entry after the nameless one. Two stays without
    /// its icon, whose address is plain http.
    /// </summary>
    const string List = """
        <moregames>
          <app><link>https://store.example/?id=one</link><icon>https://store.example/one.png</icon><name>One</name></app>
          <app><link>https://store.example/?id=games.wispbrawlers</link><icon/><name>Ourselves</name></app>
          <app><link>file:///etc/passwd</link><icon/><name>Unsafe link</name></app>
          <app><link>https://store.example/?id=two</link><icon>http://store.example/two.png</icon><name>Two</name></app>
          <app><link>https://store.example/?id=nameless</link><icon/></app>
          <app><link>https://store.example/?id=late</link><icon/><name>After a broken entry</name></app>
        </moregames>
        """;

    readonly List<Uri> opened = [];
    string promotedLink = "https://store.example/details?id=one";
    string list = List;
    byte[] icon = Png(side: 64);

    static CC_PushMoreGames Promotion => CC_PushMoreGames.current;

    [Theory]
    [InlineData("https://store.example/details?id=com.other.game&hl=en", "com.other.game")]
    [InlineData("https://store.example/details", "")]
    [InlineData("http://store.example/details?id=com.other.game", "")]
    public void The_package_id_comes_from_a_safe_link_and_ends_at_the_next_parameter(string link, string package)
    {
        promotedLink = link;
        using var game = Start();

        // An empty package goes with a true CheckDownloadedGame, so nothing is offered. The second
        // link has no id; the third has one, but is plain http.
        Assert.Equal((package, package == ""), (Promotion.packagePush, Promotion.CheckDownloadedGame()));
    }

    [Fact]
    public void A_game_is_offered_until_it_has_been_opened_and_another_is_offered_anew()
    {
        var game = Start();
        Promotion.OnDownloadedGame();
        Assert.Equal([new Uri(promotedLink)], opened);

        game = game.Restart(startUp: false);
        game.Tick();
        // isPush shows that the promotion has arrived again, so the true beside it comes from the
        // remembered opening and not from a missing link.
        Assert.True(Promotion.isPush && Promotion.CheckDownloadedGame());

        promotedLink = "https://store.example/details?id=two";
        using var later = game.Restart(startUp: false);
        later.Tick();
        Assert.False(Promotion.CheckDownloadedGame());
    }

    [Theory]
    [InlineData(List)]
    [InlineData("")]
    [InlineData("Page not found")]
    [InlineData("<moregames><app><link>https://cut.example")]
    [InlineData("""<!DOCTYPE moregames [<!ENTITY a "b">]><moregames/>""")]
    public void The_list_holds_each_safe_entry_once_whatever_a_second_load_brings(string second)
    {
        using var game = Start();

        // The first load always brings the good list; the second brings it again, or something
        // empty, cut off or refused. Repeating the good list must still give two entries, not
        // four.
        LoadList(game);
        list = second;
        LoadList(game);

        // Names and icons are paired by index, so an entry without an icon needs an empty string
        // to keep the two lists in step.
        Assert.Equal([("One", "https://store.example/one.png"), ("Two", "")], Promotion.lstNamegames.Zip(Promotion.linkIcon));
    }

    [Fact]
    public void One_rotation_runs_at_a_time_and_a_click_opens_its_last_pick()
    {
        using var game = Start();
        var image = Scene.Add(new Image());
        // Clicked before the list is there, this opens nothing: the last assertion finds only the
        // link of the later click.
        Promotion.OnClickMoreGame();
        LoadList(game);

        Promotion.RandomIconMoregame(image);
        Promotion.RandomIconMoregame(image);
        game.Run(52);
        Promotion.OnClickMoreGame();

        Assert.Equal(11, Promotion.count);
        // 64 is the side of the PNG that Answer serves, so the picture did come from the server.
        Assert.Equal(new Vector2(64), image.Sprite?.Size);
        Assert.Equal([new Uri(Promotion.urlMoregames!)], opened);
    }

    [Fact]
    public void A_huge_or_broken_icon_leaves_the_picture_as_it_was()
    {
        using var game = Start();
        var image = Scene.Add(new Image(Game.Icon));

        // The check at the top of each pass judges the file of the pass before. The three bad
        // files are thus covered inside the loop, and the good one, 32 pixels wide, after it.
        foreach (var file in (byte[][])[Png(side: 1025), [1, 2, 3], [], Png(side: 32)])
        {
            Assert.Same(Game.Icon, image.Sprite);
            icon = file;
            Promotion.CreateIconPush(image);
            game.Tick(2);
        }

        Assert.Equal(new Vector2(32), image.Sprite?.Size);
    }

    [Fact]
    public void The_card_goes_round_its_games()
    {
        using var game = Start();
        var card = PopupNewGames.Create([.. "abc".Select(name => new DataNewGame($"{name}", sprAvt: null, linkGame: ""))]).Hidden();
        Scene.Add(new Canvas(card));

        // The fourth showing must come back to the first game. Each showing moves the card on, and
        // it is hidden in between so that the next showing is a change.
        foreach (var name in "abca")
        {
            card.Active = true;
            Assert.Equal($"{name}", card.Find<Label>()!.Text);
            card.Active = false;
        }
    }

    static void LoadList(TestGame game)
    {
        Promotion.LoadDataMoreGames();
        // Lets time pass after the request, so that the answer has been taken in before a test
        // reads the lists.
        game.Run(1.1);
    }

    static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray();
    }

    TestGame Start()
    {
        var game = TestGame.Bare(new EngineServices { Http = new ScriptedHttp(Answer), Browser = opened.Add });
        game.Tick();
        return game;
    }

    /// <summary>
    /// Any path but the first two gets the icon's bytes with status 200, so the icon addresses in
    /// the replies need no cases of their own.
    /// </summary>
    HttpReply Answer(HttpQuery query) => new Uri(query.Url).AbsolutePath switch
    {
        "/api/remote_config.jsp" => HttpReply.Of(
            $$$"""{"data":{"linkPushGame":"{{{promotedLink}}}","linkIconPush_And":"https://store.example/one.png"}}"""),
        "/more_game/files/android.xml" => HttpReply.Of(list),
        _ => new HttpReply(200, icon),
    };
}
