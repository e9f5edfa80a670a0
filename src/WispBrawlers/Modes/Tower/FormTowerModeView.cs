/*
 * Builds the layout once, in the constructor, and keeps the parts that change as properties or
 * fields. FormTowerMode writes the records, the badge and the champion, and sets the join button
 * through ShowJoin. The best climber's name and stage are the leaderboard form's own labels,
 * placed in this layout, so they change when the board writes them and not through this class.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>The player on the left, the tower with its best climber in the middle, the rules and the way in on the right.</summary>
public sealed class FormTowerModeView : FormView
{
    const float DropSize = 54;

    /// <summary>
    /// The constructor puts a heap of coins before these five, which makes six icons in the row.
    /// </summary>
    static readonly SoulsID[] ShownDrops = [SoulsID.Soul1, SoulsID.Soul2, SoulsID.Soul4, SoulsID.Soul6, SoulsID.Soul9];

    /// <summary>One for each line of the rules.</summary>
    static Sprite[] RuleIcons => [Icons.Swords, Icons.Upgrade, Icons.Coin, Icons.Tower, Icons.Calendar];

    readonly Widget storeNotice = Kit.Stack(StoreNotice.Create());
    readonly Button join;

    public FormTowerModeView(FormTowerMode form, FormLeaderboardPowerMode board)
    {
        var player = Kit.Panel(
            Player,
            Kit.Spacer(),
            Record(Key.YourTopRecord, Icons.Crown, txtStageSaved),
            Record(Key.CurrentStartingStage, Icons.Tower, txtStartingStage),
            Kit.Spacer(),
            Kit.Button(Key.Leaderboard, form._OnClickOpenLeaderboard, icon: Icons.Ranking).Wide());
        var summit = Kit.Stack(
            Spire.Sized(320, 640).Floating(Anchor.Bottom, y: 30),
            Champion.Sized(300, 350).At(Anchor.Bottom, y: 128),
            Kit.Panel(
                Kit.Banner(Key.TopOfTheUniverse, Tone.Magenta, textSize: 22).Margins(top: -36),
                board.txtName,
                Kit.Row(Kit.Text(Key.HighestStage, 19, Palette.Muted), board.txtStage))
                .Spaced(0).Pad(22, 14, 22, 8).At(Anchor.Bottom).Wide());
        var drops = ShownDrops.Select(SoulPictures.Of).Prepend(Treasure.Coins(PileSize.Heap));
        var rules = Kit.Panel(
            Kit.Section(Key.Rules),
            Kit.Column([.. RuleIcons.Select(Rule)]).Spaced(0).Wide().Grow(),
            Kit.Section(Key.PossibleDropItems),
            Kit.Row([.. drops.Select(drop => Kit.Icon(drop, DropSize))])
                .Spaced(8).Pad(10, 6).Wide().Justified(Align.Center).On(Plates.Well),
            join = Kit.MainButton("", form._OnClickJoinNow).Named("Join").Wide(),
            storeNotice).Spaced(8);
        Root = Kit.Screen(Key.PowerChallenge, form.Close,
            Kit.Row(player.Tall().Sized(330).SlidingIn(x: -60), summit.Tall().Grow(), rules.Tall().Sized(450).SlidingIn(x: 60))
                .Spaced(18).Stretched());
    }

    /// <summary>
    /// Made before the constructor body runs, like the properties below, so that the body can place
    /// them.
    /// </summary>
    public Image Spire { get; } = TowerKit.Spire();

    public HeroFigure Champion { get; } = new();

    public PlayerBadge Player { get; } = new(avatarSize: 130);

    public Label txtStageSaved { get; } = Kit.Heading("", 32, Palette.Gold);

    public Label txtStartingStage { get; } = Kit.Heading("", 32, Palette.Cyan);

    /// <summary>
    /// The button is built with an empty caption and gets its text only here. The store notice goes
    /// with a price, so a free or a closed join hides it.
    /// </summary>
    public void ShowJoin(Phrase text, bool isOpen, bool hasPrice)
    {
        join.Label!.Say(text);
        (join.Interactable, storeNotice.Active) = (isOpen, hasPrice);
    }

    /// <summary>
    /// The icon's position picks the line: the coin, at index 2, stands beside the third line of
    /// RulesHowPlay. A text with fewer than five lines would make the index fail.
    /// </summary>
    static Row Rule(Sprite icon, int line) => Kit.Row(
        Kit.Icon(icon, 34),
        Kit.Paragraph(new Phrase(() => Key.RulesHowPlay.Text().Split('\n')[line]), size: 17).AlignLeft().Grow()).Wide().Grow();

    static Row Record(Key name, Sprite icon, Label value) =>
        Kit.Row(Kit.Icon(icon, 52), Kit.Column(Kit.Text(name, 18, Palette.Muted).AlignLeft(), value.AlignLeft()).Spaced(-2).Grow())
            .Pad(16, 10).Wide().On(Plates.Well);
}
