namespace WispBrawlers.Platform.Animation;

/// <summary>Whatever shows the clips that an <see cref="Animator"/> chooses.</summary>
public interface IClipPlayer
{
    float Speed { get; set; }

    /// <summary>Starts the clip from its beginning, blending into it from what is shown.</summary>
    void CrossFade(string clip, float seconds);
}
