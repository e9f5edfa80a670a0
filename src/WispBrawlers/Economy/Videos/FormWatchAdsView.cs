/*
 * Shows the offer of a video with the day's count beside it, and below it the track of milestone
 * gifts. The form fills in the texts, bars and gifts through the properties here whenever its
 * _Init runs. The button and the time until midnight sit in the same column, and the form's
 * InitTime keeps just one of them active.
 */
namespace WispBrawlers.Economy.Videos;

/// <summary>The video and what it pays, over the track of gifts.</summary>
public sealed class FormWatchAdsView : FormView
{
    const int Backdrop = 0;

    public FormWatchAdsView(FormWatchAds form)
    {
        // The position in the milestone table becomes the gift's id, which also picks its
        // threshold, its coins and its saved claim. Reordering the table would therefore move
        // claims to other gifts.
        arrGift = [.. VideoRewards.Table.Milestones.Select((_, id) => new ItemGiftWatchAds(id))];
        // The track takes the finished gifts, so they are built first; its bar and icon are then
        // passed on for the form to use.
        var track = new MilestoneTrack(Icons.Video, arrGift);
        (imgProcess, imgProcessIcon) = (track.Bar, track.Icon);
        Watch = Kit.MainButton(Key.WatchVideo, form._OnClickWatchAds, Icons.Video);
        objTime = Kit.Well(Kit.Paragraph(Key.Title4FormWatchAds, maxWidth: 300, size: 19), new DayClock(32)).Spaced(2);

        var pitch = Kit.Column(
            Kit.Title(Key.Tittle1FormWatchAds, 32).AlignLeft(),
            Kit.Label(Key.Title2FormWatchAds, Styles.Outlined).Wrapped().AlignLeft(),
            Kit.Stat(Icons.Calendar, Key.Title3FormWatchAds, Today),
            Kit.Stat(Icons.Video, Key.View, txtProcessAll)).Spaced(8);
        var offer = Kit.Row(
            Showcase.Shining(Treasure.Coins(PileSize.Chest), Tone.Gold, 190)
                .Holding(Kit.Icon(Icons.Video, 76).Bobbing().Floating(Anchor.BottomRight, -14, -8)),
            pitch.Wide().Grow(),
            Kit.Column(Kit.Amount(Icons.Coin, Kit.Title(Showcase.Plus(VideoRewards.Table.CoinsPerVideo))), Watch, objTime)
                .Sized(350));

        var coins = Kit.Coins();
        // Takes the label out of the balance widget so that the form can write the coins itself.
        // The balance must contain a label.
        txtCoin = coins.Find<Label>()!;
        Root = Kit.Screen(Key.WatchAds, form.Close, Kit.Column(
            Showcase.Window(Backdrop, Tone.Violet, offer.Spaced(28).Pad(36, 0, 20, 0).Stretched()).Stretched().Grow(),
            track.Wide().Sized(height: 310)).Spaced(22).Wide().Sized(height: Showcase.PageHeight))
            .WithBalances(coins, Kit.Gems());
    }

    public IReadOnlyList<ItemGiftWatchAds> arrGift { get; }

    public Label txtCoin { get; }

    public Bar imgProcess { get; }

    public Image imgProcessIcon { get; }

    public Label txtProcessAll { get; } = Kit.Heading("", 23);

    public Bar Today { get; } = Kit.Bar(Tone.Cyan, width: 170);

    public Button Watch { get; }

    /// <summary>Stands in for the video button until the next day.</summary>
    public Widget objTime { get; }
}
