namespace WispBrawlers.Menus.Heroes;

/// <summary>One figure of a hero, with its gain at the next level in green.</summary>
public sealed class StatLine : Row
{
    const float JumpScale = 1.1f;
    const float JumpSeconds = 0.12f;

    readonly Key caption;
    readonly Func<CharacterData, float> read;
    readonly bool isHeadline;
    readonly Label figure;
    readonly Label gain = Kit.Heading("", 19, Palette.Good);

    /// <param name="icon">Stands before the line.</param>
    /// <param name="caption">The figure's name.</param>
    /// <param name="read">Gives the figure of a hero.</param>
    /// <param name="isHeadline">Larger, in gold, and grouped in thousands.</param>
    public StatLine(Sprite icon, Key caption, Func<CharacterData, float> read, bool isHeadline = false)
    {
        (this.caption, this.read, this.isHeadline) = (caption, read, isHeadline);
        figure = isHeadline ? Kit.Heading("", 25, Palette.Gold) : Kit.Heading("", 21);
        this.Spaced(6).Pad(16, 0, 18, 0).Wide().Sized(height: isHeadline ? 50 : 40)
            .On(isHeadline ? Plates.Strip with { Rim = Palette.Gold, RimWidth = 2 } : Plates.Strip)
            .Holding(Kit.Icon(icon, isHeadline ? 36 : 28), figure.AlignLeft().Grow(), gain);
    }

    public void Show(CharacterData hero, CharacterData next)
    {
        figure.Text = $"{caption.Text()} : {hero.Tell(Written(read(hero)))}";
        var growth = read(next) - read(hero);
        (gain.Active, gain.Text) = (growth > 0, "+" + Written(growth));
    }

    public void Jump(float delay)
    {
        Tween.KillAll(this);
        Scale = 1;
        Tween.Scale(this, JumpScale, JumpSeconds).After(delay).Loop(2, backAndForth: true);
    }

    string Written(float value) => isHeadline ? Utils.formatStringWithDot((int)value) : FormattableString.Invariant($"{value:0}");
}
