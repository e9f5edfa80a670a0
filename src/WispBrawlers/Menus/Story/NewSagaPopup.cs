/*
 * Stages the unlocking of a saga in three steps that the caller times: Show fills in the saga and
 * its locked look, StrainLock shakes the padlock, and BreakLock reveals what was hidden. Show
 * resets all that BreakLock changes, so one popup can serve several sagas.
 */
namespace WispBrawlers.Menus.Story;

/// <summary>Covers the story map while the padlock on a new saga strains and breaks.</summary>
public sealed class NewSagaPopup : Widget
{
    readonly Image scenery = new() { Crops = true };
    readonly HeroFigure master = new() { FlipX = true };
    readonly Label title = Kit.Title("", 44);
    readonly Image padlock = Kit.Icon(Icons.Lock, 150);
    readonly Widget opened = Kit.Stack(new EffectView(Fx.Of(Inks.Yellow, 4, Once.Rays, Once.Shockwave, Once.Sparks, Once.Shards)));
    readonly Widget hand = Kit.Row(Kit.Icon(Icons.Pointer, 40), Kit.Text(Key.TapToContinue)).Blinking();

    /// <summary>
    /// The hand's row has a fixed height, so the column keeps its layout when the hint appears.
    /// Clicks reach onClick even before the lock breaks.
    /// </summary>
    public NewSagaPopup(Action onClick) => this.Covering().Hidden().Holding(
        new Image(Palette.Ink.WithAlpha(0.96f)).Covering(),
        Kit.Rays(Palette.Gold.WithAlpha(0.7f), 1100),
        Kit.Column(
            Kit.Banner(Key.YouUnlockedNewEpisode, Tone.Ember).SlidingIn(x: 0, y: -80),
            Kit.Stack(scenery.Stretched(), master.Tall().Sized(340).Margins(top: 10), padlock, opened)
                .Sized(660, 380).Pad(8).On(Plates.Popup with { Shape = PlateShape.Square }).PoppingIn(),
            title,
            Kit.Stack(hand).Sized(height: 44)).Spaced(16),
        Kit.ClickAnywhere(onClick));

    public void Show(SagaChoose unlocked)
    {
        var saga = unlocked.sagaInfors;
        (scenery.Sprite, scenery.Color) = (saga.Scenery.Thumbnail, Kit.Dimming);
        // The master stays a silhouette until BreakLock.
        master.Show(saga.Master).Silhouette = true;
        title.Say(unlocked.NameSaga);
        // StrainLock animates this scale, so each showing starts again from 1.
        padlock.Scale = 1;
        padlock.Active = Active = true;
        opened.Active = hand.Active = false;
    }

    public void StrainLock() => Tween.Scale(padlock, 1.3f, seconds: 0.1f).Loop(10, backAndForth: true);

    /// <summary>
    /// Does not wait for StrainLock's tween; the caller leaves time for it.
    /// </summary>
    public void BreakLock()
    {
        padlock.Active = master.Silhouette = false;
        opened.Active = hand.Active = true;
        scenery.Color = Color.White;
    }
}
