/*
 * Lays out the two records, the coins, the souls and the two buttons, and leaves the values to
 * FormResultPowerChallenge, which writes the labels and calls ShowSouls.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>How high the climb went, and its loot.</summary>
public sealed class FormResultPowerChallengeView : ResultView
{
    /// <summary>More tiers than this take smaller cells.</summary>
    const int LargeCells = 5;

    readonly Row souls = Kit.Row().Spaced(4);
    readonly Label noSouls = Kit.Paragraph(Key.TowerNoSouls, maxWidth: 500, size: 19);

    /// <summary>
    /// Property initialisers run before this body, so the labels exist when Lay receives them;
    /// btnRetry is made within the expression itself.
    /// </summary>
    public FormResultPowerChallengeView(FormResultPowerChallenge form) => Root = Lay(
        [
            Kit.Stat(Icons.Tower, Key.ThisRecord, txtThisRecord),
            Kit.Stat(Icons.Crown, Key.YourTopRecord, txtYourTopRecord),
            Kit.Section(Key.LootItems),
            Prize(Treasure.Coins(PileSize.Sack), Tone.Gold, Key.RewardCoin, txtCoinEarn, objX2),
            Kit.Stack(souls, noSouls).Wide().Sized(height: 116).On(Plates.Well),
        ],
        [
            HomeButton(form._OnClickHome),
            btnRetry = Kit.MainButton(Key.TryMore, form._OnClickPlayMore, Icons.Tower).Bound(KeyCode.Enter),
        ]);

    public Label txtThisRecord { get; } = Kit.Heading("", 30, Palette.Cyan);

    public Label txtYourTopRecord { get; } = Kit.Heading("", 30, Palette.Gold);

    public Label txtCoinEarn { get; } = Figure(Tone.Gold);

    public Widget objX2 { get; } = Kit.Label("x2", Styles.Title.Sized(46).Toned(Tone.Magenta)).Pulsing().Hidden();

    public Button btnRetry { get; }

    public void ShowSouls(IReadOnlyList<GiftsInTower> gifts)
    {
        // Five tiers still get cells of 98, and a sixth brings them down to 57. An empty list
        // leaves the row bare, and the paragraph in the same stack is shown instead.
        souls.Replace(TowerKit.Souls(gifts, size: gifts.Count > LargeCells ? 57 : 98));
        noSouls.Active = gifts.Count == 0;
    }
}
