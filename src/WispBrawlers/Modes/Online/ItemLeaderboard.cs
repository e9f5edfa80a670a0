/*
 * Lays out the medal, flag, name and score of a ranked player in the constructor, and leaves the
 * contents and the plate to _Init, which Leaderboard.ShowRows calls on each new row.
 */
namespace WispBrawlers.Modes.Online;

/// <summary>One line of a leaderboard. The first three wear gold, silver and bronze, and the player's own a cyan rim.</summary>
public sealed class ItemLeaderboard : Row
{
    static readonly Tone[] Podium = [Tone.Gold, Tone.From(Color.Hex("#93a3cc")), Tone.From(Color.Hex("#c8733c"))];

    readonly bool isOwn;
    readonly Widget medal;

    public ItemLeaderboard(Sprite scoreIcon, bool isOwn)
    {
        this.isOwn = isOwn;
        this.Wide().Spaced(16).Pad(18, 0, 24, 0).Holding(
            Kit.Stack(medal = Kit.Stack(txtRank).Sized(52, 52)).Sized(56),
            imgFlagNational.Sized(54, 36),
            txtName.AlignLeft().Grow(),
            txtScore,
            Kit.Icon(scoreIcon, 34));
    }

    public int Rank { get; private set; }

    public Label txtRank { get; } = Kit.Heading("", 26);

    public Label txtName { get; } = Kit.PlayerName(size: 26);

    public Image imgFlagNational { get; } = new();

    public Label txtScore { get; } = Kit.Heading("", 26, Palette.Gold);

    /// <summary>
    /// Returns the row itself, so that ShowRows can build and fill it in one expression. The flag
    /// id is used as an index unchecked; ShowRows passes ServerRow.Flag, which has gone through
    /// Flags.OrGlobal.
    /// </summary>
    public ItemLeaderboard _Init(int rank, string name, int idNational, double score)
    {
        Rank = rank;
        txtRank.Say(rank);
        txtName.Text = name;
        imgFlagNational.Sprite = Flags.arrSprNational[idNational];
        txtScore.Text = Utils.GetCompactNumber(score);

        // Rank 1 reads index 0, gold. Rank 4 reads index 3, past the end, and gets null: an indigo
        // plate, no medal and a height of 56 instead of 70.
        var metal = Podium.ElementAtOrDefault(rank - 1);
        var plate = Plates.Card(metal ?? Tone.Indigo) with { Core = default, CastsShadow = false };
        medal.Background = metal is null ? null : Plates.Tag(metal) with { Shape = PlateShape.Round, Rim = Color.White };
        return this.Sized(height: metal is null ? 56 : 70)
            .On(isOwn ? plate with { Rim = Palette.Cyan, RimWidth = 4, RimFades = false } : plate);
    }
}
