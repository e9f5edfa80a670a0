namespace WispBrawlers.Rig;

/// <summary>A player for tests and tools. It uses the keys alone, and sees the enemy as it was a reaction time ago.</summary>
/// <param name="game">A game in the battle scene.</param>
/// <param name="seed">The bot's own dice; it draws nothing from the game's.</param>
/// <param name="reactionSeconds">How late it notices what the enemy does, and how long it sticks to a plan.</param>
public sealed class FightBot(TestGame game, int seed = 1, double reactionSeconds = 0.25)
{
    const float MeleeReach = 3, MeleeHeight = 1;
    const float SafeDistance = 5;

    /// <summary>The rhythm of a combo.</summary>
    const int TicksBetweenTaps = 15;

    readonly RandomStream dice = new(seed);
    readonly Queue<Sight> seen = [];
    readonly int reactionTicks = Math.Max(1, (int)Math.Round(reactionSeconds * Engine.TicksPerSecond));
    Control? held, heldVertical;
    Plan plan;
    int planTicks, tapTicks;

    enum Plan
    {
        Brawl,
        Shoot,
        Charge,
        Guard,
        Teleport,
        Power1,
        Power2,
        Special,
    }

    /// <summary>Makes it a player who knows one attack, and charges KI for it.</summary>
    public Control? OnlyAttack { get; init; }

    CharController Hero => game.Hero;

    /// <summary>Plays until a fighter falls and says whether the hero won. Throws if nobody has fallen in time.</summary>
    public bool Fight(double withinSeconds = 600)
    {
        game.RunUntil(() => game.Match.isEndMatch || Act(), withinSeconds, "the fight ends");
        LetGo();
        return game.Enemy.Hp <= 0;
    }

    /// <summary>Plays for a while, whatever happens.</summary>
    public void Play(double seconds)
    {
        for (var tick = 0; tick < seconds * Engine.TicksPerSecond; tick++)
        {
            PressKeys();
            game.Tick();
        }
    }

    /// <summary>Feeds the keys for the coming tick, for a caller that runs the ticks itself.</summary>
    public void PressKeys()
    {
        if (GameManager.Instance is not { IsFighting: true, isPaused: false })
        {
            LetGo();
            return;
        }

        var enemy = game.Enemy;
        seen.Enqueue(new Sight(enemy.Position, enemy.IsChargeSkill, enemy.IsAttack || enemy.IsTeleport, enemy.IsDown));
        var sight = seen.Count > reactionTicks ? seen.Dequeue() : seen.Peek();
        var gap = sight.Position - Hero.Position;
        tapTicks--;
        if (--planTicks <= 0)
            (plan, planTicks) = (OnlyAttack is { } attack ? Repeat(attack) : Choose(sight, MathF.Abs(gap.X)), reactionTicks + dice.Range(4, 16));
        Follow(gap);
    }

    public void LetGo()
    {
        Keep(ref held, null);
        Keep(ref heldVertical, null);
    }

    bool Act()
    {
        PressKeys();
        return false;
    }

    Plan Choose(Sight sight, float distance)
    {
        var buttons = game.Match.btnSkillCanvas;
        var canTeleport = Hero.Ki >= Hero.KiUsingTele && !buttons.isCdTele;
        var isSafe = distance > SafeDistance || sight.IsDown;
        var roll = dice.Value;
        if (sight.IsCharging)
            return canTeleport ? Plan.Teleport : distance > MeleeReach ? Plan.Shoot : Plan.Brawl;
        if (sight.IsStriking && !isSafe && !Hero.IsAttack && roll < 0.3f)
            return Plan.Guard;
        if (Hero.indexUseBreak < Hero.limitUseBreak && !buttons.isCdSpecial && !Hero.isTransformSpecial)
            return Plan.Special;
        if (!isSafe)
            return Plan.Brawl;
        if (Hero.Ki >= Hero.kiUsingPower2 && !Hero.activeSkillPower2.IsCooldown)
            return Plan.Power2;
        if (Hero.Ki >= Hero.kiUsingPower1 && !Hero.activeSkillPower1.IsCooldown && roll < 0.5f)
            return Plan.Power1;
        if (Hero.Ki < Hero.MaxKi && roll < (plan == Plan.Charge ? 0.8f : 0.4f))
            return Plan.Charge;
        return dice.Range(0, 4) switch
        {
            0 when Hero.Ki >= Hero.kiUsingSkill1 => Plan.Shoot,
            1 when canTeleport => Plan.Teleport,
            _ => Plan.Brawl,
        };
    }

    Plan Repeat(Control attack) => attack switch
    {
        Control.Melee => Plan.Brawl,
        Control.Skill1 when Hero.Ki >= Hero.kiUsingSkill1 => Plan.Shoot,
        Control.Teleport when Hero.Ki >= Hero.KiUsingTele => Plan.Teleport,
        Control.Power1 when Hero.Ki >= Hero.kiUsingPower1 && !Hero.activeSkillPower1.IsCooldown => Plan.Power1,
        Control.Power2 when Hero.Ki >= Hero.kiUsingPower2 && !Hero.activeSkillPower2.IsCooldown => Plan.Power2,
        _ => Plan.Charge,
    };

    void Follow(Vector3 gap)
    {
        var isWide = MathF.Abs(gap.X) > MeleeReach;
        var isHigh = MathF.Abs(gap.Y) > MeleeHeight;
        Keep(ref heldVertical, plan == Plan.Brawl && isHigh ? gap.Y > 0 ? Control.Up : Control.Down : null);
        Keep(ref held, plan switch
        {
            Plan.Brawl when isWide => gap.X > 0 ? Control.Right : Control.Left,
            Plan.Charge => Control.Charge,
            Plan.Guard => Control.Block,
            _ => null,
        });

        Control? tap = plan switch
        {
            Plan.Brawl when !isWide && !isHigh => Control.Melee,
            Plan.Shoot => Control.Skill1,
            Plan.Teleport => Control.Teleport,
            Plan.Power1 => Control.Power1,
            Plan.Power2 => Control.Power2,
            Plan.Special => Control.Special,
            _ => null,
        };
        if (tap is not { } control || tapTicks > 0)
            return;

        game.Hold(control);
        game.Release(control);
        tapTicks = TicksBetweenTaps + dice.Range(0, 4);
    }

    void Keep(ref Control? finger, Control? wanted)
    {
        if (finger == wanted)
            return;

        if (finger is { } old)
            game.Release(old);
        if (wanted is { } next)
            game.Hold(next);
        finger = wanted;
    }

    readonly record struct Sight(Vector3 Position, bool IsCharging, bool IsStriking, bool IsDown);
}
