/*
 * Lays out the three-day event: points, time left and heroes above, the track of gifts below. The
 * form fills it through the public members, setting the bar, the points and each cell's gift, and
 * hands TimeLeft to SetTime, which shares that label from then on.
 */
namespace WispBrawlers.Economy.Gifts;

/// <summary>The points and the three heroes to be won, over the track of gifts.</summary>
public sealed class Form3DayView : FormView
{
    const int Backdrop = 2;

    readonly Row heroes = Kit.Row().Spaced(10);

    public Form3DayView(Form3Day form)
    {
        // A cell's id is its position on the track, and the form pairs cells with gifts in this
        // same order.
        itemGiftThreeDays = [.. Enumerable.Range(0, ThreeDayEvent.Milestones).Select(id => new ItemGiftThreeDay(id))];
        var track = new MilestoneTrack(Icons.Points, itemGiftThreeDays);
        imgProcess = track.Bar;
        var pitch = Kit.Column(
            Kit.Title(Key.AccumulatedRechargeEvents, 34).AlignLeft(),
            Kit.Label(Key.EventHowTo, Styles.Outlined.Sized(19)).Wrapped().AlignLeft(),
            Kit.Stat(Icons.Points, Key.TheTotalPoints, txtPointBuyIAP),
            Kit.Stat(Icons.Clock, Key.EndsIn, TimeLeft)).Spaced(8);
        Root = Kit.Screen(Key.ThreeDayEvent, form.Close, Kit.Column(
            Showcase.Window(Backdrop, Tone.Ember, Kit.Row(pitch.Wide().Grow(), heroes).Spaced(36).Pad(26, 0).Stretched())
                .Stretched().Grow(),
            track.Wide().Sized(height: 282)).Spaced(18).Wide().Sized(height: Showcase.PageHeight));
    }

    public IReadOnlyList<ItemGiftThreeDay> itemGiftThreeDays { get; }

    public Bar imgProcess { get; }

    public Label txtPointBuyIAP { get; } = Kit.Heading("", 26, Palette.Gold);

    public Label TimeLeft { get; } = Kit.Heading("", 23);

    /// <summary>
    /// Replaces the row's content, so opening the form again doesn't add the heroes twice.
    /// </summary>
    public void ShowHeroes(IEnumerable<int> ids) => heroes.Replace(ids.Select(id => Showcase.Hero(id, height: 240)));
}
