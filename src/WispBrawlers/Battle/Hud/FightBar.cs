namespace WispBrawlers.Battle.Hud;

/// <summary>A fighter's HP or KI. What was just lost stays lit for a moment, so that the size of a blow can be read.</summary>
public sealed class FightBar : Widget
{
    const float LingerSeconds = 0.5f;

    /// <summary>Bars a second.</summary>
    const float DrainRate = 0.7f;

    static readonly Color TrackTop = Color.Hex("#181230"), TrackBottom = Color.Hex("#2c2452");

    readonly Image loss;
    readonly float slant;
    float lastFill, lingering;

    /// <param name="isMirrored">The enemy's bar, which is anchored at the right.</param>
    /// <param name="lossColor">The colour of what was just lost.</param>
    public FightBar(bool isMirrored, Color lossColor)
    {
        slant = isMirrored ? -HudLook.Slant : HudLook.Slant;
        Background = new BarFace(TrackTop, TrackBottom, slant) { Edge = 4 };
        loss = Strip(new BarFace(lossColor, lossColor.Darker(0.2f), slant));
        Level = Strip(face: null);

        Image Strip(Surface? face) => AddChild(new Image
        {
            Face = face,
            Fill = 0,
            FillMode = isMirrored ? FillMode.FromRight : FillMode.FromLeft,
            FillSlant = slant,
        }.Stretched());
    }

    /// <summary>The filled part.</summary>
    public Image Level { get; }

    public Surface FaceOf(string top, string bottom) => new BarFace(Color.Hex(top), Color.Hex(bottom), slant) { Gloss = 0.25f };

    protected override void Step(float seconds)
    {
        lingering = Level.Fill < lastFill ? LingerSeconds : lingering - seconds;
        lastFill = Level.Fill;
        loss.Fill = MathF.Max(Level.Fill, loss.Fill - (lingering > 0 ? 0 : DrainRate * seconds));
        loss.Alpha = loss.Fill > Level.Fill ? 1 : 0;
    }
}
