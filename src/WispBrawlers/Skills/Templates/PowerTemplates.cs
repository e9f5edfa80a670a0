/*
 * Maps each kind of power-skill object to a SkillTemplate. Table walks an enum once, asks for the
 * recipe of each value and wraps it in a template named after that value. The recipes themselves
 * live in the other template classes and take a node and a motif, so one template can serve any
 * hero. The tables are static and are filled when the class is first used, which ReadAhead brings
 * about on a worker.
 */
namespace WispBrawlers.Skills.Templates;

/// <summary>Which recipe makes each object of the power skills.</summary>
public static class PowerTemplates
{
    /// <summary>
    /// The type argument decides which RecipeOf overload is meant, here the one for Power1Object.
    /// The table is complete once this initializer has run, and readers get it through a read-only
    /// interface.
    /// </summary>
    public static IReadOnlyDictionary<Power1Object, SkillTemplate> Power1 { get; } = Table<Power1Object>(RecipeOf);
    public static IReadOnlyDictionary<Power2Object, SkillTemplate> Power2 { get; } = Table<Power2Object>(RecipeOf);

    /// <summary>
    /// The lambda keeps the kind it was made for. Magma gets a red crown and every other kind a
    /// white one, so a new rising kind works without a case here, unlike in the two switches below.
    /// </summary>
    public static IReadOnlyDictionary<RisingObject, SkillTemplate> Rising { get; } = Table<RisingObject>(kind =>
        (node, motif) => ShotTemplates.Geyser(node, motif, crown: kind == RisingObject.Magma ? Inks.Red : Inks.White));

    /// <summary>
    /// Builds these tables and the small shots' on a worker. Their first use compiles code for each kind of object, which
    /// the first cast of a skill would otherwise wait for in the middle of a fight.
    /// </summary>
    public static void ReadAhead() => Task.Run(() =>
        (Power1[Power1Object.LanternBeam], Power2[Power2Object.SkyLantern], Rising[RisingObject.Geyser], Skill1Templates.All[0]));

    /// <summary>
    /// Calls recipeOf at once for each declared value, so a member without a case throws while the
    /// tables are being built, which fails the whole class, and not when that skill is first cast.
    /// Two members sharing a number would also throw, since GetValues returns both and the
    /// dictionary refuses the second key. The recipe is stored here but not run.
    /// </summary>
    static Dictionary<T, SkillTemplate> Table<T>(Func<T, Action<Node, Motif>> recipeOf) where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(kind => kind, kind => new SkillTemplate(kind.ToString(), recipeOf(kind)));

    /// <summary>
    /// A recipe that needs more than a node and a motif is wrapped in a lambda that fixes the rest:
    /// the storms differ in clouds alone, with 1 for StormJelly, 2 for ThunderDrums and 3 for both
    /// great ones. Kinds that share an arm get the same recipe under different template names, so
    /// any difference in their looks comes from the motif.
    /// </summary>
    static Action<Node, Motif> RecipeOf(Power1Object kind) => kind switch
    {
        Power1Object.LanternBeam => BeamTemplates.Lantern,
        Power1Object.FoxfireBeam => BeamTemplates.Foxfire,
        Power1Object.PrismBeam => BeamTemplates.Prism,
        Power1Object.Torrent => BeamTemplates.Torrent,
        Power1Object.EyeRay => BeamTemplates.EyeRay,
        Power1Object.HarpoonLine or Power1Object.EmberRibbon => BeamTemplates.LineShot,
        Power1Object.Searchlight => BeamTemplates.Searchlight,
        Power1Object.BellToll => StrikeTemplates.BellToll,
        Power1Object.StormJelly => (node, motif) => StrikeTemplates.Storm(node, motif, clouds: 1),
        Power1Object.ThunderDrums => (node, motif) => StrikeTemplates.Storm(node, motif, clouds: 2),
        Power1Object.GreatStormJelly or Power1Object.GreatThunderDrums =>
            (node, motif) => StrikeTemplates.Storm(node, motif, clouds: 3),
        Power1Object.Lure or Power1Object.PlumeLine => StrikeTemplates.Line,
        Power1Object.SporePod => (node, motif) => MissileTemplates.Lobbed(node, motif, width: 2),
        Power1Object.BladeRack => EclipseTemplates.Rack,
        Power1Object.BrushStroke => (node, motif) => ShotTemplates.Brush(node, motif, width: 1),
        Power1Object.GreatBrushStroke => (node, motif) => ShotTemplates.Brush(node, motif, width: 1.6f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The arguments here are the tuning of each kind. The gears go from 0 pinions for BrassGear
    /// and SteelGear to 2 for TwinGears and 4 for Clockwork, and a Keg of width 3 gets a hit radius
    /// of 1.2 from Lobbed, against 0.8 for the SporePod. Calls to motif.Art stay inside the lambdas
    /// because there is no motif yet when the table is built; they run with each hero's own when
    /// the recipe does.
    /// </summary>
    static Action<Node, Motif> RecipeOf(Power2Object kind) => kind switch
    {
        Power2Object.SkyLantern => (node, motif) => ShotTemplates.Rocket(node, motif, width: 1.1f, noseUp: true),
        Power2Object.FogLantern => (node, motif) => ShotTemplates.Rocket(node, motif, width: 1.35f, noseUp: true),
        Power2Object.Jellyfish => (node, motif) => ShotTemplates.Rocket(node, motif, width: 1.2f, noseUp: true),
        Power2Object.SeekingBlade => (node, motif) => ShotTemplates.Rocket(node, motif, width: 5, noseUp: false),
        Power2Object.FallingStar => ShotTemplates.FallingStar,
        Power2Object.Crescent => ShotTemplates.Crescent,
        Power2Object.Sentry => (node, motif) => SummonTemplates.Guard(node, motif, motif.Art("sentry")),
        Power2Object.ClaySoldier => (node, motif) => SummonTemplates.Guard(node, motif, motif.Art("clay-soldier")),
        Power2Object.PorcelainSoldier => SummonTemplates.PorcelainGuard,
        Power2Object.FoxSpirit => (node, motif) => SummonTemplates.Guard(node, motif, motif.Art("fox")),
        Power2Object.TideDouble or Power2Object.EmberDouble or Power2Object.RedwakeDouble or Power2Object.UndertowDouble =>
            SummonTemplates.DivingDouble,
        Power2Object.MothClone => SummonTemplates.MothClone,
        Power2Object.DrummerDouble or Power2Object.StormDrummerDouble => SummonTemplates.ThrownDouble,
        Power2Object.Maul => MissileTemplates.Maul,
        Power2Object.DrumWheel => MissileTemplates.DrumWheel,
        Power2Object.BrassGear or Power2Object.SteelGear => (node, motif) => MissileTemplates.Gear(node, motif, pinions: 0),
        Power2Object.TwinGears => (node, motif) => MissileTemplates.Gear(node, motif, pinions: 2),
        Power2Object.Clockwork => (node, motif) => MissileTemplates.Gear(node, motif, pinions: 4),
        Power2Object.Anglerfish => MissileTemplates.Anglerfish,
        Power2Object.GreatComet => MissileTemplates.Comet,
        Power2Object.Keg => (node, motif) => MissileTemplates.Lobbed(node, motif, width: 3),
        Power2Object.BasaltShell => MissileTemplates.Shell,
        Power2Object.TidalBeam => BeamTemplates.Tidal,
        Power2Object.DroppedWeapon => StrikeTemplates.DroppedWeapon,
        Power2Object.SlantingBlade => StrikeTemplates.SlantingBlade,
        Power2Object.Net => StrikeTemplates.Net,
        Power2Object.Briar => StrikeTemplates.Briar,
        Power2Object.ExpressPost => StrikeTemplates.ExpressPost,
        Power2Object.CloseBlow => SummonTemplates.CloseBlow,
        Power2Object.Corona => EclipseTemplates.Corona,
        Power2Object.BlackSun => EclipseTemplates.BlackSun,
        Power2Object.BlackHole => EclipseTemplates.BlackHole,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
