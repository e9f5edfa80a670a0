namespace WispBrawlers.Services;

/// <summary>What the services need of the hub of whichever scene is showing.</summary>
public interface IServiceHub
{
    static IServiceHub? Present => Scene.Find<IServiceHub>();

    /// <summary>The full-screen cover that takes the input during a purchase or an app-open ad.</summary>
    Node objLoadingIAP { get; }

    EffectGetPoint effectGetPoint { get; }

    /// <summary>Shows the purchase points that have just been earned.</summary>
    void ShowPurchasePoints(int points)
    {
        effectGetPoint.imgIcon.Sprite = Icons.Points;
        effectGetPoint._Init(points);
    }

    static void ShowOverlay(bool shown) => Present?.objLoadingIAP.SetActive(shown);
}
