/*
 * Drives a fight from the keyboard along two paths, both of which need an existing hero. Presses
 * arrive through Press, hooked in Start and unhooked in OnDestroy, and its result tells whether
 * the key was used up. Held and released keys are polled in Update. One key can therefore act
 * twice: J hits the active PlayerControllers when pressed and runs the active SkillSnareNets when
 * released.
 */
using WispBrawlers.Battle.Legacy;

namespace WispBrawlers.Developer;

/// <summary>The developer's keys in a fight. A key that is also a control's does not reach that control.</summary>
public sealed class DebugKeys(GameManager match) : Component
{
    static readonly (KeyCode Key, MoveType Way)[] Moves =
        [(KeyCode.D, MoveType.Foward), (KeyCode.A, MoveType.Back), (KeyCode.W, MoveType.Up), (KeyCode.S, MoveType.Down)];

    CharController Hero => match.charController;

    protected override void Start() => Ui.Current.TakesKeyFirst = Press;

    protected override void OnDestroy() => Ui.Current.TakesKeyFirst = null;

    protected override void Update()
    {
        if (!Hero.Exists())
            return;

        Steer();
        if (Keyboard.Released(KeyCode.J))
            Each<SkillSnareNet>(net => net.Run());
        var effectStep = (Keyboard.Released(KeyCode.U) ? 1 : 0) - (Keyboard.Released(KeyCode.I) ? 1 : 0);
        if (effectStep != 0)
        {
            Each<PowerSlot>(slot => slot.NoEffect += effectStep);
            Each<ActiveSkillPower2>(slot => Log.Debug($"{slot.NoEffect}"));
        }
    }

    static bool Each<T>(Action<T> act) where T : Component
    {
        // Copied to a list before acting, since act may change the scene that is being enumerated.
        var found = Scene.All<T>().Where(each => each.Node.IsActiveInScene).ToList();
        found.ForEach(act);
        // False when none was active, which lets Press leave the key to the controls.
        return found.Count > 0;
    }

    bool Press(KeyCode key)
    {
        // The first battle's tutorial counts presses of the controls themselves.
        if (!Hero.Exists() || (match.Lesson is not null && key != KeyCode.W))
            return false;

        switch (key)
        {
            case KeyCode.W: match._OnHackWin(); break;
            case KeyCode.R: match.enemyController.damesSkill = 0; break;
            case KeyCode.S: match._OnOpenTesting(); break;
            case KeyCode.A: Hero.OnSkillSpam(); break;
            case KeyCode.Z: Hero.OnMeleeAtk(); break;
            case KeyCode.X: Hero.OnSkillPower1(); break;
            case KeyCode.C: Hero.OnSkillPower2(); break;
            case KeyCode.U: match.enemyController.OnUsingSpecialSkill(); break;
            case KeyCode.H: return Each<PlayerController>(figure => figure.OnHitFalling());
            case KeyCode.J: return Each<PlayerController>(figure => figure.OnHit());
            case KeyCode.Space: return Each<SkillMultiBall>(fan => fan.Action());
            default: return false;
        }
        return true;
    }

    void Steer()
    {
        // The first held key in the order D, A, W, S wins, so D with A moves by D's way alone.
        foreach (var (key, way) in Moves)
        {
            if (!Keyboard.Held(key))
                continue;
            Hero.Movement(way);
            break;
        }

        // Comes after the movement, so idle has the last word in the frame of a release.
        foreach (var (key, _) in Moves)
        {
            if (Keyboard.Released(key))
                Hero.OnIdle();
        }
    }
}
