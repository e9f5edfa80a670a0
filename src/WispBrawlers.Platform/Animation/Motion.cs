namespace WispBrawlers.Platform.Animation;

/// <summary>What a state plays: one clip, or one of several motions chosen by a float.</summary>
public sealed class Motion
{
    readonly string clip = "";
    readonly string? parameter;
    readonly Motion[] choices = [];

    Motion(string clip) => this.clip = clip;

    Motion(string parameter, Motion[] choices) => (this.parameter, this.choices) = (parameter, choices);

    public static implicit operator Motion(string clip) => new(clip);

    /// <summary>Plays the choice whose position is nearest to the parameter's value.</summary>
    public static Motion By(string parameter, params Motion[] choices) => new(parameter, choices);

    internal string ClipFor(Animator animator) => parameter is null
        ? clip
        : choices[Math.Clamp((int)MathF.Round(animator.GetFloat(parameter)), 0, choices.Length - 1)].ClipFor(animator);
}
