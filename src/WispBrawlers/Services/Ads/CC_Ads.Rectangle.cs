namespace WispBrawlers.Services.Ads;

public sealed partial class CC_Ads
{
    public bool mrecIsLoaded { get; private set; }

    /// <summary>Shows the medium rectangle (MREC) in a bottom corner, unless ads are removed.</summary>
    public void ShowMRec()
    {
        if (VariableSystem.IsRemoveAds)
            return;
        StopMRecAutoRefresh();
        rectangle?.Show();
    }

    /// <summary>Hides the rectangle and loads the next.</summary>
    public void DestroyMREC()
    {
        mrecIsLoaded = false;
        StopMRecAutoRefresh();
        rectangle?.Hide();
        LoadMRec();
    }

    public void LoadMRec()
    {
        if (VariableSystem.IsRemoveAds)
            return;
        mrecIsLoaded = false;
        rectangle?.Load();
    }

    public void StopMRecAutoRefresh() => rectangle?.StopAutoRefresh();

    void PrepareRectangle()
    {
        rectangle = Create(AdFormat.Rectangle, mrecAdUnitId);
        rectangle.Loaded += () => mrecIsLoaded = true;
        rectangle.LoadFailed += _ => mrecIsLoaded = false;
    }
}
