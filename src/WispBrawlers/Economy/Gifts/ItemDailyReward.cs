/*
 * Draws one calendar day as a face with a claim button, a blinking rim and a check mark laid over
 * it. The form first calls Show for the gift, then one of the three state methods, which all pass
 * through Dress.
 */
namespace WispBrawlers.Economy.Gifts;

/// <summary>A day of the calendar.</summary>
public sealed class ItemDailyReward : Widget
{
    readonly Image typeReward = Kit.Icon(null, 80);
    readonly Label countReward = Kit.Heading("", 22);
    readonly Widget face;

    public ItemDailyReward(int day, Action onClaim)
    {
        Id = day;
        face = Kit.Column(txtDay, typeReward, countReward.Sized(height: 28)).Spaced(0).Pad(8, 6).Stretched()
            .Justified(Align.Center);
        // The button stretches over the whole cell, so while it is active a click anywhere on the
        // cell claims.
        btnGet = Kit.Clickable(onClaim, Kit.Dot()).Stretched();
        this.Wide().Sized(height: 142).Holding(face, objLight, objDone, btnGet);
        SetTextDay();
    }

    /// <summary>The day, from 1.</summary>
    public int Id { get; }

    public Label txtDay { get; } = Kit.Label("", Styles.Tag.Sized(17));

    public Button btnGet { get; }

    public Widget objLight { get; } = Kit.Rim(Palette.Cyan).Blinking();

    public Widget objDone { get; } = Kit.Icon(Icons.Check, 64);

    /// <summary>
    /// The text comes from a function, so the word for the day is looked up when the phrase is
    /// evaluated, not when it is made.
    /// </summary>
    public static Phrase DayName(int day) => new(() => $"{Key.Day.Text()} {day}");

    public void SetTextDay() => txtDay.Say(DayName(Id));

    public void Show(GiftByDay day)
    {
        (typeReward.Sprite, face.Background) = (day.Picture, Plates.Card(day.Tone));
        countReward.Say(day.eachGift.Caption);
    }

    /// <summary>Still to come.</summary>
    public void NotOpen() => Dress(isDue: false, isClaimed: false);

    /// <summary>To be claimed today.</summary>
    public void OnGet() => Dress(isDue: true, isClaimed: false);

    /// <summary>Claimed.</summary>
    public void Opened() => Dress(isDue: false, isClaimed: true);

    void Dress(bool isDue, bool isClaimed)
    {
        // The button and the rim switch together, so a cell takes clicks just while it blinks.
        btnGet.Active = objLight.Active = isDue;
        (objDone.Active, face.Tint) = (isClaimed, isClaimed ? Kit.Dimming : Color.White);
    }
}
