namespace WispBrawlers.Platform.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>The overshoot that takes a back ease about a tenth past its end.</summary>
    const float Overshoot = 1.7f;

    /// <summary>Maps progress from 0 to 1 onto the ease's curve, which runs from exactly 0 to exactly 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(1 - t, 4) * float.CosPi(t * 6.5f),
        _ => t,
    };
}
