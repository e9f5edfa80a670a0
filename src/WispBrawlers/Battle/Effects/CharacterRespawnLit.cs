namespace WispBrawlers.Battle.Effects;

/// <summary>A spawn-in with a light, which fades once the character is there.</summary>
public abstract class CharacterRespawnLit(Node effect, EffectLight light, Node characterGeometry)
    : CharacterRespawn(effect, characterGeometry)
{
    /// <summary>Seconds into the fade.</summary>
    public float t;

    public float fadeStart = 2;
    public float fadeEnd;
    public float fadeTime = 1;

    /// <summary>Anything but 0 holds the fade.</summary>
    public float pauseTime;

    protected EffectLight Light => light;

    protected override void OnAppeared() => Run(FadeLight());

    IEnumerator<Wait> FadeLight()
    {
        while (t < fadeTime)
        {
            if (pauseTime == 0)
                t += Time.Delta;
            light.Intensity = Maths.Mix(fadeStart, fadeEnd, t / fadeTime);
            yield return Wait.Frame;
        }
        t = 0;
    }
}
