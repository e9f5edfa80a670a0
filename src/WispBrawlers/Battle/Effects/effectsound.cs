namespace WispBrawlers.Battle.Effects;

/// <summary>Plays the audio source of a firework. The object's name says which kind it is.</summary>
#pragma warning disable CS8981 // An established name.
public sealed class effectsound : Component
#pragma warning restore CS8981
{
    /// <summary>A fountain sounds once.</summary>
    public const string Fountain = "Phao_phut";

    /// <summary>A rocket goes on crackling.</summary>
    public const string Rocket = "Phao_hoa";

    /// <summary>The delay that was drawn last.</summary>
    public float time;

    public void playSound()
    {
        time = Rng.Cosmetic.Range(0.3f, 0.7f);

        // Each crackle waits on its own: the next is asked for before this one is due.
        After(time, Play);
    }

    protected override void OnEnable()
    {
        if (Node.Name == Fountain)
            Play();
        else if (Node.Name == Rocket)
            Every(0.3f, playSound, firstAfter: 1);
    }

    protected override void OnDisable() => StopSequences();

    void Play()
    {
        if (VariableSystem.IsSound)
            Node.Require<AudioSource>().Play();
    }
}
