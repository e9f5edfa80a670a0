/*
 * Checks the visual effects by their particles, positions, lights and sounds rather than by
 * rendered pictures. xUnit creates a new instance for each test case, so the game field gives each
 * one a fresh bare game, and Dispose ends it. The tests put an effect into the scene or spawn it
 * from the pool, run the game for a set time and then look at its state.
 */
namespace WispBrawlers.Tests.Battle.Effects;

public sealed class EffectTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TypeColorKI.Red, "#e71210", "#e71210", 0.5f)]
    [InlineData(TypeColorKI.Black, "#373039", "#b41c80", 1)]
    public void Aura_and_shield_take_the_ki_colour(TypeColorKI ki, string auraHex, string shieldHex, float shieldOpacity)
    {
        var (aura, shield) = (FighterEffects.KiAura(), FighterEffects.Shield());

        aura.SetColorEffect(ki);
        shield.SetColorEffect(ki, isShield: true);

        // Distinct folds the layers into one entry, so the comparison also fails when a single
        // layer keeps another colour.
        Assert.Equal([Color.Hex(auraHex)], aura.particleChargePower.Select(layer => layer.StartColor).Distinct());
        Assert.Equal([Color.Hex(shieldHex).WithAlpha(shieldOpacity)], shield.particleChargePower.Select(layer => layer.StartColor).Distinct());
        // 9 stands for a value without a colour of its own, which must give Clear rather than
        // throw.
        Assert.Equal(Color.Clear, EffHeroInGame.ReturnColor((TypeColorKI)9));
    }

    [Theory]
    [InlineData(true, 0.262f)]
    [InlineData(false, -0.262f)]
    public void The_orbiter_follows_only_while_open_and_only_the_heros_changes_sides(bool isPlayer, float offsetWhenMirrored)
    {
        var fighter = Scene.Add(new Node().At(4, -2));
        var orbiter = FighterEffects.Orbiter(isPlayer, () => fighter);
        Scene.Add(orbiter.Node);
        orbiter.SetScale(symmetry: true);
        // Mirroring alone must not move the target while the orbiter is closed.
        Assert.Equal(Vector3.Zero, orbiter.targetPosition);

        orbiter.Open();
        orbiter.SetScale(symmetry: true);
        game.Run(seconds: 1);

        // With the fighter at (4, -2), the hero's orbiter ends at (4.262, -0.38) and the enemy's
        // at (3.738, -0.38).
        Assert.Equal(fighter.Position + new Vector3(offsetWhenMirrored, 1.62f, 0), orbiter.Position);
    }

    [Fact]
    public void Every_hit_effect_shows_at_once_and_ends_by_itself()
    {
        Assert.Equal(23, HitEffects.All.Count);
        foreach (var template in HitEffects.All.Concat(SkillEffects.All))
        {
            var effect = Pool.Spawn(template);
            // Sums the particles of all layers, so a slow layer keeps the effect alive after the
            // others have ended.
            int Alive() => effect.All<ParticleSystem>().Sum(layer => layer.Particles.Length);

            Assert.True(Alive() > 0, template.Name);
            game.Run(seconds: 1.2);
            Assert.True(Alive() == 0, template.Name);
        }
    }

    [Fact]
    public void A_timed_effect_goes_back_to_the_pool_after_every_spawn()
    {
        var template = new Template("Flash", node => node.Add(new DestroyEff { time = 0.5f }));
        // The second round shows that a reused node starts its 0.5 seconds afresh: still out at
        // 0.4, back at 0.6.
        for (var use = 0; use < 2; use++)
        {
            Pool.Spawn(template);
            game.Run(seconds: 0.4);
            Assert.Equal(1, Pool.SpawnedCount);
            game.Run(seconds: 0.2);
            Assert.Equal(0, Pool.SpawnedCount);
        }
    }

    [Theory]
    [InlineData(effectsound.Fountain, true, true)]
    [InlineData(effectsound.Fountain, false, false)]
    [InlineData(effectsound.Rocket, true, true)]
    [InlineData(effectsound.Rocket, false, false)]
    [InlineData("Other", true, false)]
    public void Fireworks_obey_the_sound_switch(string name, bool soundOn, bool heard)
    {
        VariableSystem.IsSound = soundOn;
        var firework = new Node(name);
        var source = firework.Add(new AudioSource("skill/firework-burst"));
        firework.Add<effectsound>();
        Scene.Add(firework);

        // The rocket is checked later than the others, at 1.75 seconds, because its sound does not
        // have to start at once.
        game.Run(seconds: name == effectsound.Rocket ? 1.75 : 0.05);

        Assert.Equal(heard, source.IsPlaying);
    }

    [Fact]
    public void Lightning_lights_up_shows_the_character_and_fades()
    {
        var (bolt, character, light) = (new Node(), new Node(), EffectLight.Create(Inks.Blue, size: 2));
        Scene.Add(new Node().With(bolt, character, light.Node)).Add(new CharacterRespawnLightning(bolt, light, character));
        game.Tick();
        Assert.Equal((false, false, 0f), (bolt.Active, character.Active, light.Intensity));

        game.ClickAt(Vector2.One);
        game.Run(seconds: 1.2);
        Assert.Equal((true, false, 2f), (bolt.Active, character.Active, light.Intensity));

        // This makes 2.5 seconds since the click: by now the character has appeared and the light
        // has gone from 2 to 0.
        game.Run(seconds: 1.3);
        Assert.Equal((true, 0f), (character.Active, light.Intensity));
    }
}
