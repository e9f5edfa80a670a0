/*
 * Stands in when no outside ad provider is set, by reporting the same events around cards drawn by
 * the game. Full-screen formats open a HouseCard and turn its closing into reward and hidden
 * reports; the rectangle keeps one widget of its own.
 */
namespace WispBrawlers.Services.Ads;

/// <summary>The game's own ad provider. Its ads are cards with a tip and a hero: always ready, never fetched, never paid.</summary>
public sealed class HouseAds : IAdProvider
{
    public string Name => "house";

    public void Start(string key, Action started) => Engine.Current.Post(started);

    public void ShowTestScreen() => HouseCard.Open(isRewarded: false, closed: _ => { });

    public Ad Create(AdFormat format, string unit) =>
        format == AdFormat.Rectangle ? new Rectangle(unit) : new FullScreen(format, unit);

    sealed class FullScreen(AdFormat format, string unit) : Ad(format, unit)
    {
        /// <summary>
        /// Reports within the call itself, so handlers must be attached before Load.
        /// </summary>
        public override void Load() => ReportLoaded();

        public override void Show()
        {
            // Cleared before the check, so a refused show also uses up the ad.
            IsReady = false;
            if (HouseCard.Showing is not null)
            {
                ReportDisplayFailed("Another card is showing.");
                return;
            }

            ReportDisplayed();
            HouseCard.Open(isRewarded: Format == AdFormat.Rewarded, closed: watched =>
            {
                // The reward must come before the hidden report, because CC_Ads picks the outcome
                // when the ad hides.
                if (watched)
                    ReportRewarded();
                ReportHidden();
            });
        }
    }

    sealed class Rectangle(string unit) : Ad(AdFormat.Rectangle, unit)
    {
        HouseRectangle? shown;

        public override void Load() => ReportLoaded();

        public override void Show() => shown = shown.Alive() ?? HouseRectangle.Open();

        public override void Hide() => shown?.Node.Destroy();
    }
}
