namespace WispBrawlers.Platform.Audio;

/// <summary>
/// Plays one clip at a time. <see cref="IsPlaying"/> is worked out from ticks and the clip's length, so the game goes the
/// same with a sound device or without. Deactivating the node stops a loop and lets any other sound ring out.
/// </summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.05f;

    /// <summary>A clip with loop points that is played again this soon after its pass ended carries straight on.</summary>
    const long LateTicks = Engine.TicksPerSecond / 10;

    Playback? playback;

    /// <summary>The clip of the last start, while its pass is timed.</summary>
    AudioClip? played;
    Sequence? delayedStart;

    /// <summary>The ticks that one pass of the playing clip takes; 0 while stopped.</summary>
    long passTicks;

    long startTick;

    public AudioSource() { }

    public AudioSource(string clipName) => Clip = Sounds.Get(clipName);

    /// <summary>
    /// The seconds in which the sound fades in at its start, glides to a new <see cref="Volume"/> and fades out when
    /// stopped, for music. At 0 it starts at once, and only a clip with loop points is let go gently.
    /// </summary>
    public float FadeSeconds { get; init; }

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            PassOnSettings();
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = Math.Max(value, LowestPitch);
            PassOnSettings();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            PassOnSettings();
        }
    }

    /// <summary>Switching it off lets the present pass finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (IsPlaying)
                startTick = Time.Tick - (Time.Tick - startTick) % passTicks;
            else
                passTicks = 0;
            field = value;
            PassOnSettings();
        }
    }

    public bool IsPlaying => passTicks > 0 && (Loop || Time.Tick - startTick < passTicks);

    /// <summary>
    /// Starts <see cref="Clip"/> from its beginning. Does nothing without a clip or on a node that is not active. A clip
    /// with loop points that is played again just as its pass ends is not restarted but goes on, as its loop would.
    /// </summary>
    public void Play()
    {
        if (GoesOn())
            return;
        Stop();
        if (Clip is null || Node is not { IsActiveInScene: true })
            return;
        startTick = Time.Tick;
        played = Clip;
        passTicks = (long)MathF.Ceiling(Clip.Length / Pitch * Engine.TicksPerSecond);
        if (Engine.Current.Services.Mixer is not { } mixer)
            return;
        playback = new Playback(Clip) { FadeSeconds = FadeSeconds };
        PassOnSettings();
        mixer.Start(playback);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Starts after real seconds, in place of any start that is still waiting.</summary>
    public void PlayDelayed(float seconds)
    {
        delayedStart?.Stop();
        delayedStart = After(Wait.RealSeconds(seconds), () =>
        {
            delayedStart = null;
            Play();
        });
    }

    /// <summary>Plays a clip to its end over whatever else plays, which it neither cuts nor counts as.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!Mute)
            Sounds.Play(clip, Volume * volume, Pitch);
    }

    public void Stop()
    {
        playback?.Stopped = true;
        LetGo();
    }

    /// <summary>The pass is timed from the end of the last, so that over a long hold the ticks keep pace with the sound.</summary>
    bool GoesOn()
    {
        var late = Time.Tick - startTick - passTicks;
        if (Loop || passTicks == 0 || late is < 0 or > LateTicks || Clip is not { IsSeamless: true } || Clip != played)
            return false;
        if (Node is not { IsActiveInScene: true } || playback is { Finished: true } || playback is { Stopped: true })
            return false;
        startTick += passTicks;
        playback?.Again();
        return true;
    }

    protected override void OnDisable()
    {
        if (Loop)
            Stop();
        else
            LetGo();
    }

    void LetGo()
    {
        delayedStart?.Stop();
        delayedStart = null;
        playback = null;
        passTicks = 0;
    }

    void PassOnSettings()
    {
        if (playback is null)
            return;
        playback.Volume = Mute ? 0 : Volume;
        playback.Pitch = Pitch;
        playback.Loop = Loop;
    }
}
