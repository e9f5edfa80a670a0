namespace WispBrawlers.Economy;

/// <summary>A label that counts down to midnight, from when the daily reset can renew things.</summary>
public sealed class DayClock(float size = 22) : Label("", Styles.Heading.Sized(size))
{
    int shown = -1;

    /// <summary>A clock face and a caption before a time.</summary>
    public static Row Strip(Phrase caption, Label time) =>
        Kit.Strip(Kit.Icon(Icons.Clock, 30), Kit.Text(caption, 18), time.With(it => it.MinWidth = it.Style.Size * 4.6f));

    protected override void Step(float seconds)
    {
        var left = (int)(TimeSpan.FromDays(1) - Clock.Now.TimeOfDay).TotalSeconds;
        if (left != shown)
            Text = WaitText.WithHours(shown = left);
    }
}
