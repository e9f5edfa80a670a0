using SkiaSharp;

namespace WispBrawlers.Menus.Heroes;

/// <summary>One hero, large, in the light of its own flame.</summary>
public sealed class HeroStage : Widget
{
    const float HaloSize = 540;
    const float PortraitSize = 220;

    /// <summary>The height that the halo and the flame are drawn for; a taller or shorter stage scales them with it.</summary>
    const float DesignHeight = 444;
    const float EntranceScale = 0.9f;
    const float EntranceSeconds = 0.22f;

    /// <summary>How far the hero's chest is above the middle of the stage, and its soles below, in effect units.</summary>
    const float Chest = 0.2f, Soles = -1.9f;

    /// <summary>Rays and glow in one sprite: as two layers they cost a third of the screen's frame.</summary>
    static readonly Sprite Halo = new(new Vector2(HaloSize), canvas =>
    {
        canvas.Rays(SKRect.Create(HaloSize, HaloSize), Color.White.WithAlpha(0.55f), count: 16);
        canvas.Radiance(SKRect.Create(HaloSize, HaloSize), Color.White.WithAlpha(0.75f));
    })
    { MaxScale = 2 };

    readonly Image light = new Image(Halo) { Floats = true }.Sized(HaloSize, HaloSize).Spinning(degreesPerSecond: -12);
    readonly CardPortrait portrait = new CardPortrait().Sized(PortraitSize, PortraitSize).Hidden();
    readonly Widget behind = new();
    readonly Widget inFront = new();
    Color ink;
    float litHeight;

    public HeroStage() => this.Sized(400, DesignHeight).Holding(light, behind, Figure.Stretched(), portrait, inFront);

    public HeroFigure Figure { get; } = new() { Pivot = new Vector2(0.5f, 1) };

    /// <summary>The face shown in place of the figure while the roster rushes past.</summary>
    public CardPortrait Portrait => portrait;

    /// <summary>Brings a hero on. The one that is already there stays as it is.</summary>
    public void Show(int heroId, int attachment, HeroPose pose = HeroPose.Default)
    {
        if (Figure.HeroId == heroId)
            return;
        portrait.Active = false;
        Figure.Show(heroId, attachment, pose);
        if (Figure.HeroId is null)
            return;
        LightFor(heroId);
        Tween.KillAll(Figure);
        Figure.Scale = EntranceScale;
        Tween.Scale(Figure, 1, EntranceSeconds).With(Ease.OutBack);
    }

    /// <summary>Shows only the face of a hero that is rushing past: its figure would be gone before it was painted.</summary>
    public void Glimpse(CharacterData hero)
    {
        Figure.Clear();
        (portrait.Active, portrait.Picture) = (!hero.IsWaiting(), Portraits.CutOut(hero.id));
        LightFor(hero.id);
    }

    /// <summary>Wraps the hero in its flame, after a burst, until <see cref="Calm"/>.</summary>
    public void Ignite()
    {
        var pixelsPerUnit = 100 * Scaling;
        behind.Replace(new EffectView(new Node("Blaze").With(
            Fx.Of(ink, size: 5, Looping.Ripples).At(0, Soles),
            Fx.Of(ink, size: 4.7f, Looping.Aura).At(0, 0.3f),
            Fx.Of(ink, size: 8, Once.Rays, Once.Shockwave).At(0, Chest)), pixelsPerUnit));
        inFront.Replace(new EffectView(
            Fx.Of(ink, size: 4.6f, Looping.Updraft, Looping.Twinkles, Once.Sparks).At(0, Chest), pixelsPerUnit));
    }

    public void Calm()
    {
        behind.Replace();
        inFront.Replace();
    }

    /// <summary>How much larger than drawn for the stage is laid out.</summary>
    float Scaling => Size.Y > 0 ? Size.Y / DesignHeight : 1;

    protected override void Step(float seconds)
    {
        if (Size.Y == litHeight)
            return;
        litHeight = Size.Y;
        light.Sized(HaloSize * Scaling, HaloSize * Scaling);
        portrait.Sized(PortraitSize * Scaling, PortraitSize * Scaling);
    }

    void LightFor(int heroId)
    {
        ink = Inks.Of(HeroTable.Heroes[heroId].kiColor);
        light.Color = ink.Lighter(0.25f);
    }

    /// <summary>A face on a card, cut to the card's face so that its rim stays whole.</summary>
    public sealed class CardPortrait : Widget
    {
        static readonly Plate Card = Plates.Card(Tone.Violet);

        public CardPortrait() => Background = Card;

        public Sprite? Picture { get; set; }

        /// <summary>Where the face may be drawn, in the card's own pixels.</summary>
        public SKPath Face => Card.Inside(SKRect.Create(Size.X, Size.Y));

        protected override void Draw(Painter painter)
        {
            if (Picture is null)
                return;
            var canvas = painter.Canvas;
            using var face = Face;
            var depth = canvas.Save();
            canvas.ClipPath(face, antialias: true);
            var room = face.Bounds;
            var side = Math.Min(room.Width / Picture.Size.X, room.Height / Picture.Size.Y) * Picture.Size;
            painter.DrawSprite(Picture, SKRect.Create(room.MidX - side.X / 2, room.Bottom - side.Y, side.X, side.Y), Color.White);
            canvas.RestoreToCount(depth);
        }
    }
}
