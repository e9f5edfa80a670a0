namespace WispBrawlers.Services;

public sealed partial class CC_Interface
{
    const float RateBusySeconds = 3;

    /// <summary>Holds back the app-open ad while the player is away rating the game.</summary>
    public bool isOnRate;

    public string linkPush = "";

    string? reviewTicket;

    /// <summary>Whether <see cref="OpenUpdate"/> and <see cref="RateInApp"/> have anywhere to go.</summary>
    public static bool HasStorePage => Web.IsLink(ServiceSettings.StorePage);

    public void OpenUpdate()
    {
        if (HasStorePage)
            Web.OpenLink($"{ServiceSettings.StorePage}?id={GameServices.PackageId}");
    }

    public void RateInApp()
    {
        isOnRate = true;
        ShowReviewInApp();
        After(RateBusySeconds, () => isOnRate = false);
    }

    /// <summary>Shows the review that <see cref="InitReviewAndroid"/> prepared, or else the store page.</summary>
    public void ShowReviewInApp()
    {
        if (reviewTicket is null)
        {
            OpenUpdate();
            return;
        }

        Sdks.Current.Review.Launch(reviewTicket, error =>
        {
            reviewTicket = null;
            if (error is not null)
                Log.Warn($"The review failed: {error}");
        });
    }

    public void InitReviewAndroid() => Sdks.Current.Review.RequestFlow(ticket => reviewTicket = ticket);

    public void JoinGroup()
    {
        if (Web.IsLink(ServiceSettings.CommunityPage))
            Web.OpenLink($"{ServiceSettings.CommunityPage.TrimEnd('/')}/{ID_CommunityGroup}");
    }

    public void OnOpenGamePush() => Web.OpenLink(linkPush);
}
