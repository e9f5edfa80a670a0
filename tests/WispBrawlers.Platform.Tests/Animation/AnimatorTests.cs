/*
 * Drives an Animator through a three-state machine and checks when it changes state and in which
 * order it tells its hooks and its clip player. Player and Hook write to the one events list that
 * the tests compare. Values and triggers set by a test take effect when run ticks.
 */
using static WispBrawlers.Platform.Animation.Condition;

namespace WispBrawlers.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> events = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        // The order of the FromAny rules matters: with attack and hurt both true the state becomes
        // Hurt, and Idle, which has no condition, comes last.
        var machine = new StateMachine().Values("attack", "hurt", "side").Trigger("blow")
            .Add("Idle", "idle").Add("Attack", Motion.By("side", "left", "right")).Add("Hurt", "hurt")
            .Restart("Hurt", On("blow")).FromAny("Hurt", On("hurt")).FromAny("Attack", On("attack")).FromAny("Idle");
        animator = Scene.Add(new Node()).Add(new Animator(machine, new Player(events)));
        animator.AddHook("Attack", new Hook("Attack", events));
        animator.AddHook("Hurt", new Hook("Hurt", events));
        run.Tick();
        // Drops what the first tick logged on the way into Idle, so a test sees only its own
        // changes.
        events.Clear();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_exit_hook_runs_before_the_enter_hook_and_that_before_the_clip_is_chosen()
    {
        animator.SetBool("attack", true);
        run.Tick(3);
        animator.SetBool("hurt", true);
        run.Tick(3);

        // Each entry appears once despite three ticks, as staying in a state logs nothing.
        Assert.Equal(["enter Attack", "play right", "exit Attack", "enter Hurt", "play hurt"], events);
    }

    [Fact]
    public void A_trigger_restarts_its_state_once()
    {
        animator.SetBool("hurt", true);
        run.Tick();
        events.Clear();

        animator.SetTrigger("blow");
        // The hurt value stays true, so only the trigger can cause the restart, and further ticks
        // must not repeat it.
        run.Tick(3);

        Assert.Equal(["exit Hurt", "enter Hurt", "play hurt"], events);
    }

    [Fact]
    public void At_speed_zero_the_state_waits()
    {
        animator.Speed = 0;
        // The trigger is set while the animator stands still and must be kept until the speed is 1
        // again.
        animator.SetTrigger("blow");
        run.Tick(3);
        Assert.Equal("Idle", animator.State);

        animator.Speed = 1;
        run.Tick();
        Assert.Equal("Hurt", animator.State);
    }

    sealed class Player(List<string> events) : IClipPlayer
    {
        public float Speed { get; set; } = 1;

        public void CrossFade(string clip, float seconds) => events.Add($"play {clip}");
    }

    sealed class Hook(string state, List<string> events) : StateHook
    {
        public override void OnEnter(Animator animator)
        {
            events.Add($"enter {state}");
            // Makes the order visible: "play right" is logged only if the clip is chosen after
            // this value is set.
            animator.SetFloat("side", 1);
        }

        public override void OnExit(Animator animator) => events.Add($"exit {state}");
    }
}
