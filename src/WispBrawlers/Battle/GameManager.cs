namespace WispBrawlers.Battle;

/// <summary>The hub of the battle scene: builds the match, runs it from intro to result, and serves the fighters.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The music's volume in a fight, which leaves a single effect sitting above it.</summary>
    public const float LoudMusic = 0.36f;

    /// <summary>Before the fight, and while a finisher cuts in: about 11 dB under <see cref="LoudMusic"/>.</summary>
    public const float QuietMusic = 0.1f;

    const float GiantScale = 1.2f;

    /// <summary>The fight runs: HUD, timers, controls and AI.</summary>
    public bool isStartMatch;

    /// <summary>A fighter has fallen.</summary>
    public bool isEndMatch;

    /// <summary>The revive has been offered in this scene.</summary>
    public bool isSaveMe;

    public bool isPaused;

    /// <summary><see cref="timeDuration"/> counts.</summary>
    public bool isRunningTime;

    /// <summary>The enemy's AI chooses no action: in training and in the tutorial.</summary>
    public bool isTesting;

    /// <summary>Seconds of this match or tower floor.</summary>
    public float timeDuration;

    /// <summary>Seconds actually fought in this scene.</summary>
    public float timePlaying;

    public GameManager() => Holds = new MatchHolds(ApplyHolds);

    public bool IsFighting => isStartMatch && !isEndMatch;

    public CharController charController { get; private set; } = null!;
    public EnemyController enemyController { get; private set; } = null!;

    /// <summary>The hero's object.</summary>
    public Node objTarget1 => charController.Node;

    /// <summary>The enemy's object.</summary>
    public Node objTarget2 => enemyController.Node;

    public TypeColorKI typeColorKIPlayer => charController.ColorKI;
    public TypeColorKI typeColorKIEnemy => enemyController.ColorKI;

    public DataIngame dataIngame => DataIngame.Standard;
    public ListCharacterData lstCharData => DataCache.lstCharData;
    public ListLevelData lstLevelData => DataCache.lstLevelData;

    static GameMode Mode => VariableSystem.gameMode;

    public Fighter FighterOf(TargetType side) => side == TargetType.Player ? charController : enemyController;

    /// <summary>Builds both fighters and starts the intro. A tower's next floor passes false and keeps the hero as it is.</summary>
    public void _Init(bool isLoadPlayer)
    {
        isStartMatch = false;
        LoadDataPlayer(isLoadPlayer);
        LoadDataEnemy();
        DressHudForMode();
        ShowKiNumbers();
        charController.TurnInvisible();
        enemyController.TurnInvisible();
        intro = Run(IEStartShow(isLoadPlayer));
    }

    public void LoadDataPlayer(bool isLoad)
    {
        LoadData(VariableSystem.IDSelected, isPlayer: true);
        cameraController.target1 = objTarget1;
        if (isLoad)
            charController.Init();
    }

    public void LoadDataEnemy()
    {
        var id = VariableSystem.RetunrtIDEnemy();
        LoadData(id >= 0 && id < dataIngame.heroesData.Count ? id : 0, isPlayer: false);
        cameraController.target2 = objTarget2;
        enemyController.InitInfor();
        isTesting |= Mode == GameMode.Trainning && Prefs.Plain.GetInt(LivePartnerKey) != 1;
    }

    /// <summary>Puts one fighter on its mark. Fighters are built when they are needed; a scene keeps its one hero.</summary>
    public void LoadData(int id, bool isPlayer)
    {
        var (indexHero, isHaveSkin, idSkin) = FigureOf(id, isPlayer);
        var archetype = (Characters)indexHero;
        var color = lstCharData.listCharacterData[id].ColorEffInGame;
        if (isPlayer)
        {
            charController ??= Fighter.Build<PlayerPelko>(id, archetype, color);
            CreatePerson(charController, Field.HeroStart, isHaveSkin, idSkin);
            btnSkillCanvas.SetSkinBtn(id);
        }
        else
        {
            DismissEnemy();
            var enemy = Fighter.Build<EnemyView>(id, archetype, color, alternate: HeroModel.IsMirror(VariableSystem.IDSelected, id));
            enemyController = CreatePerson(enemy, Field.EnemyStart, isHaveSkin, idSkin);
        }

        var fighter = FighterOf(isPlayer ? TargetType.Player : TargetType.Enemy);
        (isPlayer ? Hud.Hero : Hud.Enemy).ShowHero(id, fighter.IsAlternate);
    }

    /// <summary>Stops the battle music, or plays it if music is on.</summary>
    public void PlayMusic(bool isPlay)
    {
        if (!isPlay)
            audioMusic.Stop();
        else if (VariableSystem.IsMusic)
            audioMusic.Play();
    }

    protected override void Start()
    {
        if (Mode == GameMode.Tournament)
        {
            Log.Warn("A tournament has no opponents; returning to the menu.");
            Enabled = false;
            Scene.Load(SceneNames.Menu);
            return;
        }

        SetBackground();

        // The piece is chosen even with music off, so that it can be switched on during the match.
        audioMusic.Clip = Playlist.Take(Sound.arrClipsMusic);
        if (VariableSystem.IsMusic)
            Playlist.Ready(Sfx.Clips(Playlist.Menu)); // The menu's next piece, while the battle plays.
        audioMusic.Volume = QuietMusic;
        PlayMusic(true);
        timePlaying = 0;
        _Init(isLoadPlayer: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Time.Scale = 1;
    }

    (int IndexHero, bool IsHaveSkin, int IdSkin) FigureOf(int id, bool isPlayer)
    {
        var (hero, story) = (dataIngame.heroesData[id], dataIngame.EnemiesStory[id]);
        if (isPlayer)
            return (hero.indexHero, hero.isHaveSkin, hero.idSkin);
        return Mode is GameMode.Versus or GameMode.Trainning or GameMode.Pvp
            ? (dataIngame.enemiesVersus[id].indexHero, hero.isHaveSkin, hero.idSkin)
            : (story.indexHero, story.isHaveSkin, story.idSkin);
    }

    T CreatePerson<T>(T fighter, Vector3 position, bool isHaveSkin, int idSkin) where T : Fighter
    {
        if (isHaveSkin)
            fighter.skeletonAnimated.SetSkin(new HeroModel(fighter.Archetype, idSkin).SkinNameFor(fighter.IsAlternate));

        // A hero who stays for the next floor keeps the size that its aura gave it.
        var isGiant = (fighter.Archetype, idSkin) is (_, 6) or (Characters.Korvath, 1);
        if (fighter.Node.Parent is null && isGiant)
            fighter.Node.Scale = GiantScale;
        fighter.Node.SetParent(Node);
        fighter.Position = position;
        return fighter;
    }

    void DismissEnemy()
    {
        if (!enemyController.Exists())
            return;

        enemyController.OnActiveAura(false);
        objTarget2.Destroy();
    }
}
