namespace WispBrawlers.Modes.Results;

/// <summary>The lines that the win and lose screens share: who was fought, a remark, and the score.</summary>
public abstract class MatchResultView : ResultView
{
    readonly Label modeName = Kit.Heading("", 26, Palette.Cyan);
    readonly Label enemyName = Kit.Heading("", 22);
    readonly Image enemyPortrait = Kit.Icon(sprite: null, 44);

    public Label txtLevel { get; } = Kit.Heading("", 26, Palette.Cyan);

    public Label txtScore { get; } = Kit.Heading("", 30);

    public Label txtCoin { get; } = Figure(Tone.Gold);

    public Label txtTitle { get; } = Kit.Paragraph("", maxWidth: 550, size: 22);

    public void ShowMatch(GameMode mode, int level, int enemyId, bool isAlternate)
    {
        modeName.Say(mode switch
        {
            GameMode.Story => Key.StoryLevel,
            GameMode.Trainning => Key.TrainingMode,
            _ => Key.VersusMode,
        });
        txtLevel.Say(level).Active = mode == GameMode.Story;

        // Only a story level and a versus match have a remark; training leaves no gap for one.
        txtTitle.Active = mode is GameMode.Story or GameMode.Versus;
        enemyName.Text = HeroTable.Heroes[enemyId].name;
        enemyPortrait.Sprite = Portraits.CutOut(enemyId, isAlternate);
    }

    protected Row MatchLine(Widget? remark = null) =>
        Kit.Strip(modeName, txtLevel, remark, Kit.Spacer(), Kit.Icon(Icons.Swords, 28), enemyName, enemyPortrait).Pad(22, 2).Wide();

    protected Row ScoreLine(Widget? remark = null) => Kit.Stat(Icons.Attack, Key.DamagePerSecond, Kit.Row(remark, txtScore));
}
