using System.Diagnostics;

namespace WispBrawlers.Tests.Core;

/// <summary>What a player hears, recorded from the mixer as the sound device would pull it.</summary>
public sealed class MixTests
{
    const int WindowFrames = Mixer.SampleRate / 10;

    // Reading a clip needs the content, which otherwise only a game mounts: a test run alone or first found no clips.
    public MixTests() => Assets.Mount(typeof(Game).Assembly);

    [Fact]
    public void A_held_charge_hums_without_a_hole_and_fades_away_when_let_go()
    {
        var mixer = new Mixer();
        using var game = TestGame.Bare(new EngineServices { Seed = 1, Mixer = mixer }).EnterFight();
        VariableSystem.IsMusic = false;
        game.Match.PlayMusic(false);
        Sounds.Get("fighter/ki-charge").Render(0); // Waits for the synthesiser, which the mixer would not.
        var tape = new Tape(mixer, game);
        tape.Run(0.5);

        game.Hold(Control.Charge);
        tape.Run(4);
        game.Release(Control.Charge);
        tape.Run(0.5);

        // Windows of 100 ms, a new one every 10 ms, each against those just before and after it.
        var held = tape.WindowLevels(from: 0.6, to: 4.4, hop: WindowFrames / 10);
        Assert.True(held.Min() > -30, $"The charge is faint: {held.Min():F1} dB");
        for (var i = 10; i < held.Length - 10; i++)
        {
            var around = Math.Min(held[i - 10], held[i + 10]);
            Assert.True(held[i] > around - 6, $"The charge sinks to {held[i]:F1} dB at {0.6 + i * 0.01:F2} s from {around:F1} dB");
        }

        // Let go, it falls away over a release rather than at once, and is then silent.
        var letGo = tape.WindowLevels(from: 4.5, to: 5, frames: Mixer.SampleRate / 100);
        Assert.InRange(letGo.Count(level => level > held.Min() - 20), 3, 25);
        Assert.True(letGo[^1] < -70, $"The charge rings on at {letGo[^1]:F1} dB");
    }

    [Fact]
    public void A_clip_with_loop_points_loops_without_a_hole()
    {
        foreach (var name in new[] { "fighter/ki-charge", "skill/beam-loop" })
        {
            var clip = Sounds.Get(name);
            var levels = Tape.WindowLevels(clip.Render(3 * clip.Length), WindowFrames / 2);
            Assert.True(levels.Max() - levels.Min() < 6, $"{name} swings by {levels.Max() - levels.Min():F1} dB");
        }
    }

    [Fact]
    public void Both_sides_casting_their_biggest_skills_at_once_leave_room_under_the_ceiling()
    {
        var mixer = new Mixer();
        using var game = TestGame.Bare(new EngineServices { Mixer = mixer }).WithPlayerLoaded();
        var music = Scene.Add(new Node()).Add(Sfx.MusicSource());
        var battle = Playlist.Battle.Select(Sounds.Get).ToArray();
        // The loudest pair of ultimates, Glimbor's roar and big blast against Tavish's drum and thunder, the other a few
        // frames behind: the wind-up and its cry, the launch, and the landing, with the destruction finisher on top.
        string[][] hero =
        [
            ["fighter/power-charge", "voice/skarn/cast"],
            ["fighter/power-fire", "skill/roar", "voice/skarn/ultimate"],
            ["skill/blast-big", "skill/finisher", "fighter/hurt", "voice/tavish/hurt"],
        ];
        string[][] enemy =
        [
            ["fighter/power-charge", "voice/tavish/cast"],
            ["fighter/power-fire", "skill/drum", "voice/tavish/ultimate"],
            ["skill/thunder", "fighter/hurt", "voice/skarn/hurt"],
        ];
        foreach (var clip in battle.Concat(hero.Concat(enemy).SelectMany(names => names).Select(Sounds.Get)))
            clip.Render(0);

        foreach (var piece in battle)
        {
            music.Volume = GameManager.LoudMusic;
            music.Play(piece);
            var tape = new Tape(mixer, game);
            tape.Run(2);
            var before = tape.LeastGain;
            foreach (var (ours, theirs) in hero.Zip(enemy))
            {
                foreach (var name in ours)
                    Sounds.Play(Sounds.Get(name));
                tape.Run(4 / 60.0);
                foreach (var name in theirs)
                    Sounds.Play(Sounds.Get(name));
                tape.Run(0.3);
            }
            tape.Run(1);

            var cut = -20 * MathF.Log10(tape.LeastGain);
            var effectsCut = -20 * MathF.Log10(tape.LeastEffectsGain);
            Assert.True(before > 0.99f, $"{piece} alone is limited");
            Assert.True(cut <= 3, $"Under {piece} the limiter cuts {cut:F1} dB");
            Assert.True(effectsCut <= 3, $"Over {piece} the effects are cut by {effectsCut:F1} dB");
            Assert.True(tape.Peak <= Mixer.Ceiling + 1e-4f, $"Under {piece} the mix peaks at {tape.Peak}");
        }

        // The room is not bought by burying the effects: a big blast alone still sits above the fight's music.
        var musicLoudness = battle.Average(piece => Loudness.Integrated(Scale(piece.Render(30), GameManager.LoudMusic)));
        var blast = Sounds.Get("skill/blast-big");
        var above = Loudness.Integrated(Scale(blast.Render(blast.Length), Mixer.EffectsGain)) - musicLoudness;
        Assert.True(above > 1, $"A big blast sits {above:+0.0;-0.0} LU against the fight's music");
    }

    [Fact]
    public void A_menu_jingle_sits_close_to_the_menu_music()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var music = Playlist.Menu.Average(name => Loudness.Integrated(Scale(Sounds.Get(name).Render(30), SoundController.MusicVolume)));

        var jingles = new[] { "reward/prize", "reward/coins", "reward/gem", "reward/gift", "reward/pack", "reward/level-up", "ui/versus", "ui/saga-clear" };
        var far = from name in jingles
                  let clip = Sounds.Get(name)
                  let gap = Loudness.Integrated(Scale(clip.Render(clip.Length), Mixer.EffectsGain)) - music
                  where Math.Abs(gap) > 6
                  select $"{name} {gap:+0.0;-0.0} LU";
        Assert.Empty(far);
    }

    [Fact]
    public void The_music_cross_fades_from_the_menu_into_a_fight_and_back()
    {
        var mixer = new Mixer();
        using var game = TestGame.Bare(new EngineServices { Seed = 3, Mixer = mixer });
        var tape = new Tape(mixer, game, asTheClockGoes: true);
        game.EnterMenu();
        tape.Run(4);
        var menuEnd = tape.Seconds;

        game.HandOverFight();
        game.LoadFight();
        tape.Run(4);
        game.EnterMenu();
        tape.Run(3);

        // Count 5 ms windows at the silence of a cut; once the menu's music is heard, the game never falls silent.
        var levels = tape.WindowLevels(from: 0, to: tape.Seconds, frames: Mixer.SampleRate / 200);
        var heard = Array.FindIndex(levels, level => level > -60);
        Assert.InRange(heard * 0.005, 0, menuEnd - 1);
        var longest = 0;
        for (int i = heard, run = 0; i < levels.Length; i++)
            longest = Math.Max(longest, run = levels[i] < -60 ? run + 1 : 0);
        Assert.True(longest * 5 <= 50, $"The music falls silent for {longest * 5} ms, the menu having ended at {menuEnd:F1} s");
    }

    static float[] Scale(float[] samples, float volume) => [.. samples.Select(sample => sample * volume)];

    /// <summary>Mixes a sixtieth of a second with each tick, or, with <c>asTheClockGoes</c>, as much as the time that passed.</summary>
    sealed class Tape(Mixer mixer, TestGame game, bool asTheClockGoes = false)
    {
        readonly List<float> samples = [];
        readonly Stopwatch clock = Stopwatch.StartNew();

        public float LeastGain { get; private set; } = 1;

        public float LeastEffectsGain { get; private set; } = 1;

        public float Peak => samples.Max(Math.Abs);

        public double Seconds => samples.Count / (double)(Mixer.SampleRate * Mixer.Channels);

        public void Run(double seconds)
        {
            for (var tick = 0; tick < Math.Round(seconds * Engine.TicksPerSecond); tick++)
            {
                game.Tick();
                var frames = Mixer.SampleRate / Engine.TicksPerSecond;
                if (asTheClockGoes)
                {
                    while (clock.Elapsed.TotalSeconds < Seconds + 1.0 / Engine.TicksPerSecond)
                        Thread.Sleep(1);
                    frames = (int)(clock.Elapsed.TotalSeconds * Mixer.SampleRate) - samples.Count / Mixer.Channels;
                }
                var block = new float[Math.Max(0, frames) * Mixer.Channels];
                mixer.Mix(block);
                samples.AddRange(block);
                LeastGain = MathF.Min(LeastGain, mixer.TakeLeastGain());
                LeastEffectsGain = MathF.Min(LeastEffectsGain, mixer.TakeLeastEffectsGain());
            }
        }

        public float[] WindowLevels(double from, double to, int frames = WindowFrames, int hop = 0)
        {
            var first = (int)(from * Mixer.SampleRate) * Mixer.Channels;
            var last = Math.Min(samples.Count, (int)(to * Mixer.SampleRate) * Mixer.Channels);
            return WindowLevels([.. samples[first..last]], frames, hop);
        }

        /// <summary>The loudness of each window, in dB under full scale; the windows start <paramref name="hop"/> frames apart, or one after another.</summary>
        public static float[] WindowLevels(float[] samples, int frames, int hop = 0)
        {
            var size = frames * Mixer.Channels;
            var stride = (hop > 0 ? hop : frames) * Mixer.Channels;
            return [.. Enumerable.Range(0, (samples.Length - size) / stride + 1).Select(window =>
            {
                var energy = 0.0;
                for (var i = window * stride; i < window * stride + size; i++)
                    energy += samples[i] * samples[i];
                return (float)(10 * Math.Log10(energy / size + 1e-12));
            })];
        }
    }
}
