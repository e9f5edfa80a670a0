namespace WispBrawlers.Battle.Cameras;

// The two shakes: of the rotation for an ultimate, of the position for a hit.
public sealed partial class CameraController
{
    const float DefaultShakeAmount = 6, DefaultShakeDuration = 1.5f;
    const float ShakeStep = 0.01f;
    const float TiltedRest = 60;

    /// <summary>Degrees and seconds of the next rotation shake.</summary>
    public float shakeAmount = DefaultShakeAmount, shakeDuration = DefaultShakeDuration;

    /// <summary>A rotation shake runs.</summary>
    public bool isRunning;

    /// <summary>The camera rests tilted about its x axis.</summary>
    public bool haveRota;

    /// <summary>The rotation shake eases into each new rotation, at <see cref="smoothAmount"/>.</summary>
    public bool smooth = true;

    public float smoothAmount = 5;

    float startAmount, startDuration;

    /// <summary>The position shake lies on top of the follow movement, so that neither undoes the other.</summary>
    Vector3 jitter, nextJitter;

    /// <summary>Starts a rotation shake, or refreshes the one that runs.</summary>
    public void ShakeCamera()
    {
        isSmoothMoves = false;
        startAmount = shakeAmount;
        startDuration = shakeDuration;
        if (!isRunning)
            Run(ShakeRotation());
    }

    /// <summary>Starts a position shake.</summary>
    public void ShakeCamera(float duration, float magnitude) => Run(Shake(duration, magnitude));

    public IEnumerator<Wait> Shake(float duration, float magnitude)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            if (Time.Delta > 0)
                nextJitter = new Vector3(Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f), 0) * magnitude;
            yield return Wait.Frame;
        }

        nextJitter = Vector3.Zero;
    }

    IEnumerator<Wait> ShakeRotation()
    {
        isRunning = true;
        var began = Time.Now;

        // The strength fades ever more slowly, so the clock has to end the shake.
        while (shakeDuration > ShakeStep && Time.Now - began < startDuration)
        {
            var turn = (Rng.Cosmetic.InsideUnitSphere() * shakeAmount) with { Z = 0 };
            shakeAmount = shakeDuration / startDuration * startAmount;
            shakeDuration *= 1 - Maths.Clamp01(shakeDuration - ShakeStep);
            cam.Node.LocalEuler = smooth
                ? Vector3.Lerp(cam.Node.LocalEuler, turn, Maths.Clamp01(Time.Delta * smoothAmount))
                : cam.Node.LocalEuler + turn;
            yield return Wait.Seconds(ShakeStep);
        }

        (shakeAmount, shakeDuration) = (DefaultShakeAmount, DefaultShakeDuration);
        cam.Node.LocalEuler = new Vector3(haveRota ? TiltedRest : 0, 0, 0);
        isSmoothMoves = true;
        isRunning = false;
    }
}
