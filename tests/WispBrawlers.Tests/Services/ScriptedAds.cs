/*
 * Plays the part of an ad network whose answers the test decides. Ads share the provider that
 * created them, add their requests to Loads and answer inside the call, failing while Fails is
 * set. A shown ad stays in Showing until the test calls Close.
 */
namespace WispBrawlers.Tests.Services;

/// <summary>An ad provider that fails or succeeds as the test says, and notes each request.</summary>
sealed class ScriptedAds : IAdProvider
{
    public string Name => "scripted";

    public bool Fails { get; set; }

    public string Networks { get; init; } = "";

    public List<(AdFormat Format, string Unit, float Seconds)> Loads { get; } = [];

    public ScriptedAd? Showing { get; private set; }

    public void Start(string key, Action started) => Engine.Current.Post(started);

    public Ad Create(AdFormat format, string unit) => new ScriptedAd(this, format, unit);

    public string DescribeNetworks() => Networks;

    internal sealed class ScriptedAd(ScriptedAds provider, AdFormat format, string unit) : Ad(format, unit)
    {
        public override void Load()
        {
            // Noted before the outcome is known, so a request that fails is counted too.
            provider.Loads.Add((Format, Unit, Time.Now));
            if (provider.Fails)
                ReportLoadFailed("No fill");
            else
                ReportLoaded();
        }

        public override void Show()
        {
            IsReady = false;
            provider.Showing = this;
            ReportDisplayed();
            ReportPaid(new AdRevenue("network", Micros: 2500, "EUR"));
        }

        public void Close(bool rewarded = false)
        {
            // Cleared before the reports, so a handler they run no longer finds this ad showing.
            provider.Showing = null;
            if (rewarded)
                ReportRewarded();
            ReportHidden();
        }
    }
}
