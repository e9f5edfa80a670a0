/*
 * Shows one hero's identity, level and five figures in a panel. Show rewrites every part from the
 * hero it is given, so one sheet can serve hero after hero. Each stat line holds its own way of
 * reading a figure and gets two heroes, the present one and the one to compare it with. Celebrate
 * only animates the lines.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>A hero's name, rank, stars, level, battle power and four stats.</summary>
public sealed class HeroSheet : Column
{
    const float PanelWidth = 366;

    readonly Bar levelBar = Kit.Bar(Tone.Violet, height: 30);
    readonly StarRow stars = Kit.Stars(size: 24);
    /// <summary>
    /// The order here is both the order on the panel and the order in which Celebrate makes the
    /// lines jump.
    /// </summary>
    readonly StatLine[] lines =
    [
        new(Icons.Power, Key.BattlePower, hero => hero.BattlePower(), isHeadline: true),
        new(Icons.Hp, Key.HP, HeroStats.Health),
        new(Icons.Attack, Key.Attack, HeroStats.Attack),
        new(Icons.Ki, Key.Energy, HeroStats.Energy),
        new(Icons.Speed, Key.Speed, HeroStats.ShownSpeed),
    ];

    public HeroSheet()
    {
        this.Spaced(8).Pad(20, 12, 20, 18).Sized(PanelWidth).On(Plates.Panel).Holding(
        [
            Kit.Row(imgRank, Kit.Column(txtName.AlignLeft(), stars.At(Anchor.Left)).Spaced(0).Grow()).Spaced(8).Wide(),
            txtRank.Sized(height: 26),
            levelBar,
            .. lines,
        ]);
    }

    /// <summary>Shows beside each figure of an owned hero what its next level adds.</summary>
    public bool ShowsNextLevel { get; init; }

    public Image imgRank { get; } = Kit.Icon(null, 88);

    public Label txtName { get; } = Kit.Heading("", 36);

    public Label txtRank { get; } = Kit.Heading("", 21);

    public Label txtLevel => levelBar.Label;

    public void Show(CharacterData hero, Color rankColor, string rankSuffix)
    {
        imgRank.Sprite = RankBadges.Of(hero.rank);
        txtName.Text = hero.Tell(hero.name);
        (txtRank.Text, txtRank.Color) = ($"{Key.Rank.Text()} : {hero.rank.Label()}{rankSuffix}", rankColor);
        stars.Count = hero.indexBreakthrough;
        txtLevel.Text = $"{Key.Level.Text()} : {hero.Tell(hero.level)}/{hero.Tell(hero.levelMax)}";
        // The cast keeps the division from dropping its fraction: level 30 of 120 fills 0.25. A
        // maximum of 0 gives an empty bar, and a level above the maximum stops at full.
        levelBar.Fill = hero.levelMax > 0 ? Math.Min(1, (float)hero.level / hero.levelMax) : 0;

        var grows = ShowsNextLevel && hero.isUnlock && hero.level < hero.levelMax && !hero.IsWaiting();
        // Builds a second hero one level up with the same breakthrough, so that each line can work
        // out its gain. When there is no growth to show, both arguments are the same hero.
        var next = grows ? new CharacterData(hero, hero.isUnlock, hero.level + 1, hero.indexBreakthrough) : hero;
        foreach (var line in lines)
            line.Show(hero, next);
    }

    /// <summary>Makes the figures jump, one after another.</summary>
    public void Celebrate()
    {
        // The delay grows by 0.05 for each line, so the fifth starts 0.2 after the first.
        foreach (var (index, line) in lines.Index())
            line.Jump(delay: index * 0.05f);
    }
}
