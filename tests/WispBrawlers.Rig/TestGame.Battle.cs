namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    public GameManager Match => GameManager.Required;

    public CharController Hero => Match.charController;

    public EnemyController Enemy => Match.enemyController;

    /// <summary>A new game in a fight that has just begun; see <see cref="EnterFight"/>.</summary>
    public static TestGame InFight(
        int hero = 0, int enemy = 4, GameMode mode = GameMode.Versus, int level = 0, int breakthrough = 0,
        int seed = 1, bool ai = false) =>
        Bare(new EngineServices { Seed = seed }).EnterFight(hero, enemy, mode, level, breakthrough, ai);

    /// <summary>
    /// Hands a fight over as the menus do and plays its intro. Without <paramref name="ai"/> the enemy starts nothing by
    /// itself. A story fight is the first level with this enemy in it.
    /// </summary>
    public TestGame EnterFight(
        int hero = 0, int enemy = 4, GameMode mode = GameMode.Versus, int level = 0, int breakthrough = 0, bool ai = false)
    {
        HandOverFight(hero, enemy, mode, level, breakthrough);
        LoadFight();
        Match.isTesting |= !ai;
        RunUntil(() => Match.isStartMatch);
        return this;
    }

    /// <summary>Sets the values that the battle scene is built from.</summary>
    public void HandOverFight(int hero = 0, int enemy = 4, GameMode mode = GameMode.Versus, int level = 0, int breakthrough = 0)
    {
        WithPlayerLoaded();
        GrantHero(hero, level, breakthrough);
        VariableSystem.IDSelected = hero;
        VariableSystem.gameMode = mode;
        VariableSystem.idEnemyVerus = VariableSystem.leagueMatch.IdBot = enemy;
        VariableSystem.factorIncVerus = 1;
        VariableSystem.diffMode = DifficultMode.Normal;
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[0];
        VariableSystem.levelStoryCurrent.enemy = (EnemyID)enemy;
        if (mode != GameMode.PowerChallenge)
            return;
        // The second floor begins without a pick.
        VariableSystem.IndexFloorPowerChallenge = 2;
        DataTowerMode.instance._Init(isLoadStartGame: false);
        DataTowerMode.instance.enemyID = (EnemyID)enemy;
    }

    /// <summary>Loads the battle scene with the values as they stand, and stops at the beginning of its intro.</summary>
    public void LoadFight()
    {
        Scene.Load(SceneNames.GamePlay);
        Tick(2);
    }

    /// <summary>Taps a control's key, which takes two ticks.</summary>
    public void Press(Control control) => Tap(control.Hotkey());

    public void Hold(Control control) => Device.KeyDown(control.Hotkey());

    public void Release(Control control) => Device.KeyUp(control.Hotkey());

    /// <summary>Holds a control for a while and lets it go.</summary>
    public void Hold(Control control, double seconds)
    {
        Hold(control);
        Run(seconds);
        Release(control);
        Tick();
    }

    /// <summary>Stands the fighters on the ground, and lets a tick pass so that they face each other.</summary>
    public void Place(float heroX, float enemyX)
    {
        Hero.Position = new Vector3(heroX, Field.GroundY, 0);
        Enemy.Position = new Vector3(enemyX, Field.GroundY, 0);
        Tick();
    }

    /// <summary>Puts the AI into the state of an action, with the KI for it.</summary>
    public void EnemyDoes(AIState action)
    {
        Enemy.Ki = MathF.Max(Enemy.Ki, action switch
        {
            AIState.Skill1State => Enemy.kiUsingSkill1,
            AIState.SkillPower1State => Enemy.kiUsingPower1,
            AIState.SkillPower2State => Enemy.kiUsingPower2,
            _ => 0,
        });
        Enemy.aiState = action;
        Tick();
    }

    /// <summary>Deals a hit that leaves the fighter without HP.</summary>
    public void Defeat(Fighter fighter)
    {
        fighter.IsBlock = false;
        fighter.TakeDamage(fighter.Hp, attacker: null, fighter.Position, HitSettings.Finisher);
        Tick();
    }
}
