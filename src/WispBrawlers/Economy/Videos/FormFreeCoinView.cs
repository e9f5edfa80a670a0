/*
 * Builds a popup with three cards, for the video, the wheel and the community, and sends their
 * clicks to the form. The video button and the clock strip share one place, and the form's
 * InitTimer activates one or the other. ShowJoined switches the community card between its two
 * states, while the form decides whether that card appears at all.
 */
using WispBrawlers.Economy.Wheel;

namespace WispBrawlers.Economy.Videos;

/// <summary>A card for each way to free coins.</summary>
public sealed class FormFreeCoinView : FormView
{
    readonly Button btnJoin;
    /// <summary>
    /// Kept in a field because ShowJoined hides the bonus once it has been paid.
    /// </summary>
    readonly Label obj_CoinJoinGr = Prize(VideoRewards.Table.JoinBonus);

    public FormFreeCoinView(FormFreeCoin form)
    {
        Watch = Kit.VideoButton(Key.Free, form._OnClickWatchVideo);
        img_BlackTime = Kit.Strip(Kit.Icon(Icons.Clock, 34), txt_TimeCoin).Sized(200, 54).Justified(Align.Center);
        btnJoin = Kit.Button(Key.Join, form._JoinCommunity, Tone.Green);
        Root = Kit.Popup(Key.FreeCoin, form.Close,
            Kit.Row(
                Way(Key.WatchVideo, Treasure.Coins(PileSize.Sack), Tone.Gold, Prize(FormFreeCoin.coinGet), Watch, img_BlackTime),
                Way(Key.LuckyWheel, Icons.Wheel, Tone.Magenta, WheelRange(), Kit.Button(Key.Spin, form._OnClickLuckyWheel)),
                objJoinGroup = Way(Key.JoinCommunity, Icons.Globe, Tone.Cyan, obj_CoinJoinGr, btnJoin)).Spaced(20),
            Kit.Coins()).Toned(Tone.Green);
    }

    public Button Watch { get; }

    /// <summary>Stands in for the video button during the wait.</summary>
    public Widget img_BlackTime { get; }

    public Label txt_TimeCoin { get; } = Kit.Heading("", 26);

    public Widget objJoinGroup { get; }

    public void ShowJoined(bool isJoined)
    {
        // Only the look and the word change; the click handler stays, so the group can still be
        // opened after joining.
        btnJoin.Dressed(Plates.Button(isJoined ? Tone.Indigo : Tone.Green)).Label!.Say(isJoined ? Key.Joined : Key.Join);
        obj_CoinJoinGr.Active = !isJoined;
    }

    static Label Prize(int coins) => Kit.Title(Showcase.Plus(coins), 38);

    static Label WheelRange()
    {
        // Sorts the numbers before formatting them, since as text 1000 would come before 500. The
        // first and last then give the range, which needs at least one amount in the table.
        var coins = WheelTable.Standard.arrGiftAdd.Order().Select(Utils.formatStringWithDot).ToList();
        return Kit.Title($"{coins[0]} - {coins[^1]}", 38);
    }

    static Widget Way(Key title, Sprite picture, Tone tone, Widget prize, params Widget[] action) => Kit.Card(tone,
        Kit.Heading(title, 25),
        Showcase.Shining(picture, tone, 160).Grow(),
        Kit.Stack(prize).Sized(height: 52),
        Kit.Stack(action).Sized(height: 62)).Sized(300, 390);
}
