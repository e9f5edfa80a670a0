namespace WispBrawlers.Services.Ads;

/// <summary>Stops game time under a full-screen ad, and afterwards gives back the speed that it had.</summary>
sealed class TimeFreeze : Component
{
    int ads;
    float scaleAfter;

    public bool IsOn => ads > 0;

    public void During(Ad ad)
    {
        var isShowing = false;
        ad.Displayed += () => SetShowing(true);
        ad.Hidden += () => SetShowing(false);
        ad.DisplayFailed += _ => SetShowing(false);

        void SetShowing(bool showing)
        {
            if (showing == isShowing)
                return;
            isShowing = showing;
            if (!IsOn)
                scaleAfter = Time.Scale;
            ads += showing ? 1 : -1;
            Time.Scale = IsOn ? 0 : scaleAfter;
        }
    }

    /// <summary>A fight that loads behind the ad sets its own speed, and must still wait for the player.</summary>
    protected override void LateUpdate()
    {
        if (IsOn && Time.Scale > 0)
            (scaleAfter, Time.Scale) = (Time.Scale, 0);
    }
}
