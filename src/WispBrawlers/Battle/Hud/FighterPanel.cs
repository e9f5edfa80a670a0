/*
 * Builds one fighter's corner of the HUD and mirrors it for the enemy: anchors, slant, fill
 * direction, caption order and portrait all follow the side. Health and Ki are the level images
 * inside two FightBars, so setting their Fill is enough, and each bar then animates its own loss.
 * Step recolours the health bar from its fill every tick, while ShowHero changes only the portrait
 * and the name.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>One side's corner of the HUD: portrait, name, HP, KI and combo counter.</summary>
public sealed class FighterPanel : Widget
{
    /// <summary>
    /// Equals the portrait's width of 116, so the HP bar starts where the picture ends. The KI bar
    /// and the caption start 10 and 14 nearer the corner, following the lean of the portrait's
    /// edge.
    /// </summary>
    const float BarInset = 116;
    const float LowHp = 0.3f;

    readonly Surface healthy, endangered;

    public FighterPanel(TargetType side)
    {
        var isMirrored = side == TargetType.Enemy;
        var corner = isMirrored ? Anchor.TopRight : Anchor.TopLeft;
        var health = new FightBar(isMirrored, Color.Hex("#ff3d55"));
        var ki = new FightBar(isMirrored, Color.Hex("#e6fbff"));
        (Health, Ki) = (health.Level, ki.Level);
        (healthy, endangered) = (health.FaceOf("#d9ff7a", "#35c24f"), health.FaceOf("#ffe06b", "#ff7a1f"));
        Health.Face = healthy;
        Ki.Face = ki.FaceOf("#8ff0ff", "#1a8cff");
        Portrait.LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
        Combo = new ComboCounter(isMirrored);

        // The flag comes first on the left and last on the right, so it stays on the outer side in
        // both corners.
        Widget[] caption = [Flag.Sized(36, 24).Hidden(), Title];
        var frame = new BarFace(Palette.Ink, Palette.Ink, isMirrored ? -HudLook.Slant : HudLook.Slant) { Edge = 4 };
        (Width, Height) = (580, 220);
        AddRange(
            health.Sized(458, 30).At(corner, BarInset, y: 0),
            ki.Sized(300, 15).At(corner, BarInset - 10, y: 41),
            (isMirrored ? KiNumber.AlignRight() : KiNumber.AlignLeft()).Sized(70, 28).At(corner, BarInset + 300, y: 35),
            new Row(isMirrored ? [.. Enumerable.Reverse(caption)] : caption) { MaxWidth = 420 }
                .Spaced(8).At(corner, BarInset - 14, y: 61),
            new Widget(Portrait.Sized(SlantedPortraits.Size.X, SlantedPortraits.Size.Y)).On(frame).At(corner),
            Combo.At(corner, x: 8, y: 118));
    }

    public Image Portrait { get; } = new();
    public Image Flag { get; } = new();
    public Label Title { get; } = new Label("", HudLook.Golden).Plain();
    public NumberLabel KiNumber { get; } = new(HudLook.Lettering.Colored(Color.Hex("#8ff0ff")));
    public Image Health { get; }
    public Image Ki { get; }
    public ComboCounter Combo { get; }

    /// <param name="alternate">The opponent wears its alternate colours against its double.</param>
    public void ShowHero(int heroId, bool alternate = false)
    {
        Portrait.Sprite = SlantedPortraits.Of(heroId, alternate);
        Title.Text = HeroTable.Heroes[heroId].name;
    }

    /// <summary>
    /// The comparison is strict: a fill of exactly 0.3 still shows the healthy face.
    /// </summary>
    protected override void Step(float seconds) => Health.Face = Health.Fill < LowHp ? endangered : healthy;
}
