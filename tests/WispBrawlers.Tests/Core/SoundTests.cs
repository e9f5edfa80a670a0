/*
 * Tests sound from the single source up to the controllers of fight and menu. The source tests
 * count ticks against the length of a clip, and the crowd test pulls samples straight from a
 * Mixer. The controller tests look at which clip sits on a source and whether it plays, which
 * shows who gives way when two sounds meet. The switches and the chosen hero live in the static
 * VariableSystem, so each test sets those it relies on before the call that reads them.
 */
using WispBrawlers.Core.Model;

namespace WispBrawlers.Tests.Core;

public sealed class SoundTests
{
    [Fact]
    public void A_source_plays_for_the_length_of_its_clip_in_real_ticks_with_no_device()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var source = Source("skill/beam-loop");
        // Stops game time, so the clip can only run out by real ticks: it still plays after 59 and
        // is over at the 60th.
        Time.Scale = 0;

        source.Play();
        game.Tick(59);
        Assert.True(source.IsPlaying);
        game.Tick();
        Assert.False(source.IsPlaying);
        // Turning on the loop after the clip has ended must not start it again.
        source.Loop = true;
        Assert.False(source.IsPlaying);

        source.PlayDelayed(0.5f);
        game.Run(0.4);
        Assert.False(source.IsPlaying);
        game.Run(2.6);
        // The delay ends at 0.5 s, so at 3 s the third round is half done. Without the loop it
        // plays to its end at 3.5 s, and the check at 3.6 s finds it stopped.
        source.Loop = false;
        Assert.True(source.IsPlaying);
        game.Run(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_crowd_of_blasts_stays_under_the_effects_ceiling_and_a_loop_outlasts_it_until_its_node_goes()
    {
        var mixer = new Mixer();
        using var game = TestGame.Bare(new EngineServices { Mixer = mixer });
        var hum = Source("skill/beam-loop");
        var blast = Sounds.Get("skill/blast-big");
        hum.Clip!.Render(0); // Waits for the synthesiser, which the mixer would not.
        blast.Render(0);

        hum.Loop = true;
        hum.Play();
        for (var i = 0; i < 50; i++)
            Sounds.Play(blast);

        // The lower bound proves that the crowd is really loud, the upper that it is held back;
        // the small addend allows for rounding.
        Assert.InRange(PeakOver(seconds: 4), 0.55f, Mixer.EffectsCeiling + 1e-5f);
        Assert.InRange(PeakOver(seconds: 1), 0.2f * Mixer.EffectsGain, 0.35f * Mixer.EffectsGain); // The hum alone, at its own level.
        // Switching off the node must stop the looping source. Its release is mixed away first,
        // and what follows has to be exact silence.
        hum.Node.Active = false;
        PeakOver(seconds: 0.2f); // Its release.
        Assert.Equal(0, PeakOver(seconds: 1));

        // Moves the mixer on by the given time without ticking the game, so each call hears what
        // follows the one before.
        float PeakOver(float seconds)
        {
            var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
            mixer.Mix(samples);
            return samples.Max(Math.Abs);
        }
    }

    [Theory]
    [InlineData(39, "voice/korvath/hurt", "fighter/death")]
    [InlineData(48, "voice/woman/hurt", "fighter/death-high")]
    [InlineData(58, "voice/woman/hurt", "fighter/death")]
    [InlineData(83, "voice/grimwald/hurt", "fighter/death")]
    public void A_hero_is_heard_in_its_own_voice(int hero, string voice, string death)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var sound = Add<SoundControlInGame>();
        VariableSystem.IDSelected = hero;

        sound.PlayVoicePlayer(VoiceSlot.MeleeHit);
        sound.PlaySoundPlayer(FighterSound.Death);
        // The enemy's voice set is empty here, so the shot falls back to the plain voice.
        sound.SoundHero(VoiceSlot.Shot, isPlayer: false, voiceSet: [null, null]);

        Assert.Equal(voice, sound.audioVoicePlayer.Clip?.Name);
        Assert.Equal(death, sound.audioSoundPlayer.Clip?.Name);
        Assert.Equal("voice/plain/cast", sound.audioVoiceEnemy.Clip?.Name);
    }

    [Fact]
    public void The_charge_waits_its_turn_and_with_sound_off_only_its_release_touches_it()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var sound = Add<SoundControlInGame>();
        var dragon = Source("skill/roar");
        VariableSystem.gameMode = GameMode.Versus;

        sound.PlaySoundPlayer(FighterSound.Hurt);
        // With checkPlaying the charge does not cut off the hurt sound, and stopping the charge
        // leaves that other clip alone.
        sound.PlaySoundPlayer(FighterSound.KiCharge, isLoop: true, checkPlaying: true);
        sound.StopKiCharge();
        Assert.Equal(("fighter/hurt", true), (sound.audioSoundPlayer.Clip?.Name, sound.audioSoundPlayer.IsPlaying));

        // Without checkPlaying the charge takes over the source at once, and it loops.
        sound.PlaySoundPlayer(FighterSound.KiCharge, isLoop: true);
        VariableSystem.IsSound = false;
        sound.PlaySoundPlayer(FighterSound.Hurt);
        SoundManager.PlaySound(dragon);
        Assert.False(dragon.IsPlaying);
        // With sound off, new sounds are ignored but the running charge is not cut: it still loops
        // after five seconds, until StopKiCharge ends it.
        game.Run(5);
        Assert.True(sound.audioSoundPlayer.IsPlaying);
        sound.StopKiCharge();
        Assert.False(sound.audioSoundPlayer.IsPlaying);
    }

    [Fact]
    public void A_menu_sound_is_dropped_while_another_plays_but_replaces_the_click_that_caused_it()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var menu = Add<SoundController>();

        menu.PlaySoundClick();
        // The tick parts the click from the gift, which therefore counts as a separate sound and
        // is dropped. Below, click and grant share a tick, so the grant replaces the click, and
        // the gift then finds the grant playing.
        game.Tick();
        menu.PlaySound(MenuSound.Gift);
        Assert.Equal("ui/click", menu.audioSound.Clip?.Name);

        menu.PlaySoundClick();
        menu.PlaySound(MenuSound.Grant);
        menu.PlaySound(MenuSound.Gift);
        Assert.Equal("reward/coins", menu.audioSound.Clip?.Name);
    }

    [Fact]
    public void Menu_music_obeys_its_switch_and_ducks_under_every_heros_greeting()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var menu = Add<SoundController>();
        VariableSystem.IsMusic = false;
        menu.PlayMusic(true);
        Assert.False(menu.audioMusic.IsPlaying);

        VariableSystem.IsMusic = true;
        menu.PlayMusic(true);
        // HeroID.None bounds the range of heroes, so a hero added before it without a greeting
        // would fail here.
        for (var hero = 0; hero < (int)HeroID.None; hero++)
        {
            menu.PlaySoundShopHero(hero);
            Assert.True(menu.audioSound.IsPlaying);
        }
        // The music goes on playing at a lower volume and is not stopped; leaving the hero shop
        // restores the level.
        Assert.Equal((true, SoundController.MusicVolumeUnderVoices), (menu.audioMusic.IsPlaying, menu.audioMusic.Volume));
        menu.SetVolumeMusicOnBackShopHero();
        Assert.Equal(SoundController.MusicVolume, menu.audioMusic.Volume);
    }

    /// <summary>
    /// Each component gets a node of its own in the scene, which lets a test switch one off without
    /// touching another.
    /// </summary>
    static T Add<T>() where T : Component, new() => Scene.Add(new Node()).Add<T>();

    static AudioSource Source(string clip) => Scene.Add(new Node()).Add(new AudioSource(clip));
}
