/*
 * Plays the battle's sounds through five audio sources, so that sounds on different sources
 * overlap while those on one replace each other. The methods that play something choose a clip and
 * a source, and end in the static Play, which obeys the sound switch. Fighter clips are shared by
 * both sides, while voices depend on the hero's timbre and are cached in voiceSets. Awake gives
 * each source a node, then Start preloads both fighters' voices.
 */
namespace WispBrawlers.Core.Sound;

/// <summary>The battle's sounds: a sound and a voice for each fighter, and the interface. A new sound cuts its source's last.</summary>
public sealed class SoundControlInGame : Singleton<SoundControlInGame>
{
    public readonly AudioSource audioSoundPlayer = new();
    public readonly AudioSource audioVoicePlayer = new();
    public readonly AudioSource audioSoundEnemy = new();
    public readonly AudioSource audioVoiceEnemy = new();
    public readonly AudioSource audioUI = new();

    /// <summary>By <see cref="FighterSound"/>, for both sides.</summary>
    public readonly AudioClip[] arrClipsSoundPlayer = Sfx.Clips(
        "fighter/power-charge", "fighter/power-fire", "fighter/shot", "fighter/swing", "fighter/teleport", "fighter/guard",
        "fighter/hurt", "fighter/punch", "fighter/death", "fighter/fall", "fighter/ki-charge");

    /// <summary>Stands in where a voice set leaves a slot empty.</summary>
    public readonly AudioClip[] arrClipsVoicePlayer = Voices.Set("plain");

    public readonly AudioClip playerWomanDie = Sounds.Get("fighter/death-high");
    public readonly AudioClip[] arrClipsSoundWeapon = Sfx.Clips("fighter/blade", "fighter/harpoon");

    /// <summary>By <see cref="BattleUiSound"/>.</summary>
    public readonly AudioClip[] arrClipsUI = Sfx.Clips(
        "ui/fight", "ui/click", "ui/denied", "ui/win", "ui/lose-banner", "ui/win-banner", "ui/lose", "reward/shuffle", "reward/card");

    /// <summary>
    /// Playlist keys its readied piece by the clips' names in order, so this array finds the piece
    /// that SoundController readied from the same list.
    /// </summary>
    public readonly AudioClip[] arrClipsMusic = Sfx.Clips(Playlist.Battle);

    readonly Dictionary<string, AudioClip[]> voiceSets = [];

    public void PlaySoundPlayer(int id, bool isLoop = false, bool checkPlaying = false)
    {
        // With checkPlaying, whatever the source is playing goes on and the request is dropped, so
        // a call repeated each frame does not restart the sound.
        if (!(checkPlaying && audioSoundPlayer.IsPlaying))
            Play(audioSoundPlayer, FighterClip(id, VariableSystem.IDSelected), isLoop);
    }

    public void PlaySoundEnemy(int id) => Play(audioSoundEnemy, FighterClip(id, VariableSystem.RetunrtIDEnemy()));

    public void PlaySoundWeaponPlayer(int id) => Play(audioSoundPlayer, arrClipsSoundWeapon[id]);

    public void PlaySoundWeaponEnemy(int id) => Play(audioSoundEnemy, arrClipsSoundWeapon[id]);

    public void PlayVoicePlayer(int id) => PlayerSkillVoice(id, VariableSystem.IDSelected, isPlayer: true);

    public void PlayVoiceEnemy(int id) => PlayerSkillVoice(id, VariableSystem.RetunrtIDEnemy(), isPlayer: false);

    /// <summary>Plays a <see cref="VoiceSlot"/> of that hero's voice on one side's voice source.</summary>
    public void PlayerSkillVoice(int id, int heroId, bool isPlayer) => SoundHero(id, isPlayer, VoiceSet(heroId));

    /// <summary>
    /// An index past the set's end or a null entry falls back to the plain voice; that array is
    /// indexed directly, so id must still be 0 to 5.
    /// </summary>
    public void SoundHero(int id, bool isPlayer, IReadOnlyList<AudioClip?> voiceSet) =>
        Play(isPlayer ? audioVoicePlayer : audioVoiceEnemy, voiceSet.ElementAtOrDefault(id) ?? arrClipsVoicePlayer[id]);

    public void PlaySoundUI(int id) => Play(audioUI, arrClipsUI[id]);

    /// <summary>Silences the hero's KI charge, whatever the sound switch says, and leaves any other sound alone.</summary>
    public void StopKiCharge()
    {
        if (audioSoundPlayer.Clip == arrClipsSoundPlayer[FighterSound.KiCharge])
            audioSoundPlayer.Stop();
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var source in (AudioSource[])[audioSoundPlayer, audioVoicePlayer, audioSoundEnemy, audioVoiceEnemy, audioUI])
            Node.AddChild(new Node("Sound")).Add(source);
    }

    protected override void Start() =>
        Sounds.Preload([.. VoiceSet(VariableSystem.IDSelected), .. VoiceSet(VariableSystem.RetunrtIDEnemy())]);

    static void Play(AudioSource source, AudioClip clip, bool loop = false)
    {
        if (!VariableSystem.IsSound)
            return;
        source.Play(clip);
        // Set on every play, so that a one-off sound does not inherit the loop of the one before.
        source.Loop = loop;
    }

    /// <summary>
    /// Only index 8 for heroes 47 and 48 gives the high cry.
    /// </summary>
    AudioClip FighterClip(int id, int heroId) =>
        id == FighterSound.Death && Voices.HasHighDeathCry(heroId) ? playerWomanDie : arrClipsSoundPlayer[id];

    AudioClip[] VoiceSet(int heroId)
    {
        // Cached by timbre, not by hero, so heroes 4 and 57, both skarn, share one array.
        var timbre = Voices.TimbreOf(heroId);
        if (!voiceSets.TryGetValue(timbre, out var set))
            voiceSets[timbre] = set = Voices.Set(timbre);
        return set;
    }
}
