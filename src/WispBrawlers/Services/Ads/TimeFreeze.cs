namespace WispBrawlers.Services.Ads;

/// <summary>Stops game time under a full-screen ad, and afterwards gives back the speed that it had.</summary>
sealed class TimeFreeze
{
    float? scaleBefore;

    public static void During(Ad ad)
    {
        var freeze = new TimeFreeze();
        ad.Displayed += freeze.Begin;
        ad.Hidden += freeze.End;
        ad.DisplayFailed += _ => freeze.End();
    }

    void Begin()
    {
        scaleBefore ??= Time.Scale;
        Time.Scale = 0;
    }

    void End()
    {
        // A scene that loaded behind the ad may have set a speed of its own.
        if (scaleBefore is { } scale && Time.Scale == 0)
            Time.Scale = scale;
        scaleBefore = null;
    }
}
