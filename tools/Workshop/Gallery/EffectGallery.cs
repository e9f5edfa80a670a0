/*
 * Stages visual effects in three kinds of picture: Strip films one effect over eight frames,
 * OnFighter films a fighter wearing one over three, and Scenery takes a single picture after 0.8
 * seconds. All three call Sky first, since it adds the camera, and only then put their nodes into
 * the scene. The tables hold functions rather than nodes, because the list of shots is made before
 * a game runs and the nodes belong to the game that takes the picture.
 */
namespace Workshop.Gallery;

/// <summary>Every effect over time, half on a dark sky and half on a bright one.</summary>
public sealed class EffectGallery : IGalleryGroup
{
    const int Frames = 8;

    static readonly Color Dusk = Color.Hex("#2a2154");
    static readonly Color Noon = Color.Hex("#e9c9a0");

    /// <summary>
    /// Makers that share one signature, a colour and a size, so that Shots can call them all alike.
    /// </summary>
    static readonly (string Name, Func<Color, float, Node> Make)[] Words =
    [
        ("orb", Fx.Orb), ("great-orb", Fx.GreatOrb), ("black-hole", Fx.BlackHole), ("shot", Fx.Shot), ("crescent", Fx.Crescent),
        ("vortex", Fx.Vortex), ("flames", Fx.Flames), ("smoke", Fx.Smoke), ("crackle", Fx.Crackle), ("charge", Fx.Charge),
        ("impact", Fx.Impact), ("shockwave", Fx.Shockwave), ("slash", Fx.Slash), ("puff", Fx.Puff), ("eruption", Fx.Eruption),
    ];

    /// <summary>
    /// Actions that dress a rig once it exists. Wear hands back the skeleton's renderer, which
    /// "universal" uses to turn the body black; the others drop it.
    /// </summary>
    static readonly (string Name, Action<FighterRig> Wear)[] Worn =
    [
        ("ki-aura", rig => Wear(rig, rig.Node, FighterEffects.KiAura().Node, FighterParam.IsChargeKI)),
        ("shield", rig => Wear(rig, rig.Node, Shield(TypeColorKI.Orange), FighterParam.IsBlock)),
        ("electric", rig => Wear(rig, rig.Node, FighterEffects.Electric().With(Orbiter(rig)))),
        ("fire", rig => Wear(rig, rig.Node, FighterEffects.Fire())),
        ("universal", rig => Wear(rig, rig.Node, FighterEffects.Universal()).Color = Color.Black),
        ("smoke", rig => Wear(rig, rig.Node, FighterEffects.GroundSmoke(forward: true))),
        ("hand", rig => Wear(rig, rig.HandL, FighterEffects.HandGlow(TypeColorKI.Green))),
        ("charge", rig => Wear(rig, rig.PowerPoint, FighterEffects.ChargeSkill(TypeColorKI.Pink), FighterParam.IsChargeSkill)),
        ("charge-white", rig => Wear(rig, rig.PowerPoint, FighterEffects.ChargeWhite(), FighterParam.IsChargeSkill)),
    ];

    public string Name => "effects";

    /// <summary>
    /// In order of value, which the word strips rely on when they pick a colour by index.
    /// </summary>
    static TypeColorKI[] KiColors => Enum.GetValues<TypeColorKI>();

    /// <summary>
    /// Hits up to HitEffects.Guard are filmed 2 ticks apart and later ones 5, so eight frames span
    /// a shorter or a longer time. Words go round the first six ki colours: the word at index 7
    /// gets colour 7 % 6 = 1. The indexes also go into the names of hits and skills, so a change of
    /// order in those tables renames pictures.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. HitEffects.All.Select((hit, index) => Strip($"hit-{index:00}", hit.Build, ticksApart: index <= HitEffects.Guard ? 2 : 5)),
        .. SkillEffects.All.Select((effect, index) => Strip($"skill-{index}", effect.Build, ticksApart: 3)),
        .. Words.Select((word, index) => Strip($"word-{word.Name}", () => word.Make(Inks.Of(KiColors[index % 6]), 2.4f), ticksApart: 4)),
        .. Worn.Select(worn => OnFighter(worn.Name, worn.Wear)),
        Strip("coins", Coins, ticksApart: 10),
        Scenery("ki-colours", KiColours),
        Scenery("lines", Lines),
        Scenery("backdrop-dark", () => Show(Backdrops.Dark())),
        Scenery("backdrop-special", () => Show(Backdrops.Special())),
        Scenery("in-interface", () => Scene.Add(new Canvas(new EffectView(Fx.GreatOrb(Inks.Yellow, 3)).Stretched()))),
    ];

    static Shot Strip(string name, Func<Node> make, int ticksApart) => Shot.Strip(name, game =>
    {
        Sky(fieldOfView: 35);
        Show(make());
        // Lets the effect get going, so that the first frame is not taken at the moment of its
        // birth.
        game.Tick(2);
    }, Frames, ticksApart) with
    { Size = new Vector2(200) };

    static Shot Scenery(string name, Action stage) => Shot.Of(name, game =>
    {
        Sky(fieldOfView: 60);
        stage();
        game.Run(seconds: 0.8);
    });

    static void Sky(float fieldOfView)
    {
        var camera = Camera.Create();
        (camera.FieldOfView, camera.Background) = (fieldOfView, Dusk);
        Scene.Add(camera.Node);
        // One flat unit of colour, stretched to 40 by 40 below. Its pivot is the middle of its
        // left edge, so it starts at x = 0 and covers the right half only, and the low order keeps
        // it behind the effects.
        var bright = new Sprite(Vector2.One, canvas => canvas.Clear(Noon));
        Scene.Add(new Node()).Add(new SpriteRenderer(bright) { Size = new Vector2(40), Pivot = new Vector2(0, 0.5f), Order = -100 });
    }

    static Node Show(Node effect)
    {
        // Switches the node on here, so that it shows even if its maker left it inactive.
        effect.Active = true;
        return Scene.Add(effect);
    }

    static Shot OnFighter(string name, Action<FighterRig> wear) => Shot.Strip($"worn-{name}", game =>
    {
        Sky(fieldOfView: 28);
        // Raises the camera that Sky has just added, since the fighter stands at StandingY and not
        // at the origin.
        Camera.Main!.Position += new Vector3(0, FighterSize.StandingY + 0.7f, 0);
        wear(FighterRig.Attach(Show(new Node().At(0, FighterSize.StandingY)), heroId: 2, isEnemy: false));
        // Gives the animator time to move into the pose that Wear asked for before the first
        // frame.
        game.Run(seconds: 0.6);
    }, frames: 3, ticksApart: 7) with
    { Size = new Vector2(320) };

    /// <summary>
    /// Hangs the effect on a part of the rig, so that it follows that part. A pose is the name of
    /// an animator flag to raise; with null the fighter keeps the animation it has.
    /// </summary>
    static SkeletonRenderer Wear(FighterRig rig, Node anchor, Node effect, string? pose = null)
    {
        anchor.AddChild(effect).Active = true;
        if (pose is not null)
            rig.Animator.SetBool(pose, true);
        return rig.Skeleton;
    }

    static Node Shield(TypeColorKI ki)
    {
        var shield = FighterEffects.Shield();
        shield.SetColorEffect(ki, isShield: true);
        return shield.Node;
    }

    static Node Orbiter(FighterRig rig)
    {
        var orbiter = FighterEffects.Orbiter(isPlayer: true, () => rig.Node);
        orbiter.Open();
        orbiter.SetScale(symmetry: false);
        return orbiter.Node;
    }

    static Node Coins()
    {
        var coins = SkillEffects.CoinBurst.Build();
        // The node only marks the height at which the coins collide, and is not added to the scene
        // here.
        coins.Require<ParticleSystem>().CollisionPlane = new Node().At(0, -2.5f);
        return coins;
    }

    static void KiColours()
    {
        foreach (var ki in KiColors)
        {
            var aura = FighterEffects.KiAura();
            aura.SetColorEffect(ki);
            // Puts the colour of value 4 in the middle, with 2.25 units between neighbours: value
            // 0 lands at x = -9 and value 6 at 4.5.
            var x = ((int)ki - 4) * 2.25f;
            Show(aura.Node.At(x, 2.8f)).Scale = 0.62f;
            Show(Shield(ki).At(x, -0.4f)).Scale = 0.62f;
            Show(Fx.Orb(Inks.Of(ki), 1.2f).At(x, -3.4f));
        }
    }

    static void Lines()
    {
        // One end vector for all the lines, so that they differ only in height, colour, width and
        // kind.
        var across = new Vector3(15, 0, 0);
        Fx.Beam(Show(new Node().At(-8, 3.7f)), Inks.Blue, width: 1.8f).To = across;
        Fx.Beam(Show(new Node().At(-8, 1.2f)), Inks.Red, width: 0.8f).To = across;
        Fx.Lightning(Show(new Node().At(-8, -0.5f)), Inks.Purple, width: 0.28f).To = across;
        Fx.Ray(Show(new Node().At(-8, -1.6f)), Inks.Green, width: 0.2f).To = across;
        Fx.Rope(Show(new Node().At(-8, -2.1f)), Inks.Clay, width: 0.13f).To = across;
        // The shot sits inside a carrier node, so that the trail and the path below work on the
        // same moving thing.
        var shot = Show(new Node().With(Fx.Shot(Inks.Orange, 0.9f)).At(-9, -4));
        Fx.Trail(shot, Inks.Orange, width: 0.6f, seconds: 0.5f);
        // The path takes one second and Scenery runs 0.8, so the shot is still in flight, with its
        // trail behind it, when the picture is taken.
        Tween.Path(shot, [new(-4, -3, 0), new(0, -5, 0), new(3, -4, 0), new(9, -4, 0)], seconds: 1).With(Ease.Linear);
    }
}
