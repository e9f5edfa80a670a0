using WispBrawlers.Battle.Arenas;
using WispBrawlers.Battle.Cameras;

namespace WispBrawlers.Battle;

// The scene around the fighters: camera, arena, sound and screens.
public sealed partial class GameManager : IServiceHub
{
    /// <summary>A fighter at the lowest flying height still touches the ground.</summary>
    const float GroundTop = -5.39f;

    static readonly Vector2 GroundSize = new(100, 10);

    int speedAuras;

    public CameraController cameraController { get; } = CameraController.Create();
    public SoundControlInGame Sound { get; } = new();
    public AudioSource audioMusic { get; } = Sfx.MusicSource();

    /// <summary>The HUD's canvas, behind all forms.</summary>
    public Canvas Canvas { get; } = new();

    public ButtonSkillCanvas btnSkillCanvas { get; private set; } = null!;

    /// <summary>The arenas, by map id. Only the one fought in is built.</summary>
    public IReadOnlyList<Arena> arrBg => Arena.All;

    /// <summary>The arena of this match.</summary>
    public Node Background { get; private set; } = null!;

    /// <summary>The sky of the speed aura.</summary>
    public Node bgrSkill { get; } = Backdrops.Special();

    /// <summary>The dark backdrop of a power skill's charge.</summary>
    public Node bgBlack { get; } = Backdrops.Dark();

    /// <summary>The floor's collider.</summary>
    public Node transColliderGround { get; } = new("Ground") { Tag = Tags.Ground, LocalPosition = new Vector3(0, GroundTop, 0) };

    public UpdateMoveSuperEnergy Orbiter { get; private set; } = null!;
    public UpdateMoveSuperEnergy OrbiterEnemy { get; private set; } = null!;

    public FormTextNotify formTextNotify => Forms.Get<FormTextNotify>();
    public FormControl formcontrol => Forms.Get<FormControl>();
    public SkillDestroyAll skillDestroy => Forms.Get<SkillDestroyAll>();
    public FormLoading formLoading => Forms.Get<FormLoading>();
    public EffectGetPoint effectGetPoint => Forms.Get<EffectGetPoint>();
    public Node objLoadingIAP => field ??= Scene.Add(Kit.BusyCover());

    public static void RegisterScene() =>
        Scene.Register(SceneNames.GamePlay, root => root.Add<GameManager>().BuildScene(), BattlePreload.Current.Steps);

    /// <summary>Shows the chosen arena, or any when none was chosen.</summary>
    public void SetBackground()
    {
        Background?.Destroy();
        Background = Node.AddChild(BattlePreload.Current.TakeArena().Build());
        Background.Active = true;
    }

    /// <summary>A speed aura begins or ends. Its sky stands in for the arena until the last one has ended.</summary>
    public void CountSpeedAura(bool begins)
    {
        speedAuras += begins ? 1 : -1;
        bgrSkill.Active = speedAuras > 0;
        Background.Active = speedAuras == 0;
    }

    void BuildScene()
    {
        Orbiter = FighterEffects.Orbiter(isPlayer: true, () => objTarget1);
        OrbiterEnemy = FighterEffects.Orbiter(isPlayer: false, () => objTarget2);
        transColliderGround.Add(new BoxCollider { Size = GroundSize, Offset = new Vector2(0, -GroundSize.Y / 2), IsGround = true });
        Node.AddChild(new Node("Sound")).Add(Sound);
        Node.Add(audioMusic);
        Node.With(cameraController.Node, transColliderGround, bgrSkill, bgBlack, Orbiter.Node, OrbiterEnemy.Node, Canvas);

        Canvas.Add(new FixResolutionCanvas(Canvas));
        Canvas.AddChild(Hud.Stretched().Faded(0));
        btnSkillCanvas = Hud.Add(new ButtonSkillCanvas(Hud.Controls));
        imgPause.Clicked += OnClickPause;
        Hud.Controls.MoveMode.Clicked += OnChangeMoveDir;
        ShowMoveMode();
        AddDeveloperTools();
        Shapes.Prepare();
    }
}
