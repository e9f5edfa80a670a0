namespace WispBrawlers.Platform.Animation;

/// <summary>What a transition asks of one parameter: a value above <paramref name="Min"/> and below <paramref name="Max"/>.</summary>
public readonly record struct Condition(string Parameter, float Min, float Max)
{
    /// <summary>A bool is true, or a trigger was fired since the last step.</summary>
    public static Condition On(string parameter) => Above(parameter, 0.5f);

    public static Condition Above(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static Condition Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);
}
