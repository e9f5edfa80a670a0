/*
 * Decides which components get which per-tick call. Enlist queues a component that has not
 * started; RunStarts starts it and puts it in one list per step that its type overrides. Run then
 * walks one list, calls the live components and drops the rest. Each component's ListedSteps
 * mirrors the lists it is in, which keeps it from being listed twice.
 */
using System.Reflection;

namespace WispBrawlers.Platform.Scenes;

/// <summary>
/// Each step needs a single bit of its own, as ListOf turns the bit's position into an index: Pose
/// is 4, so it uses lists[2].
/// </summary>
[Flags]
enum Step
{
    None = 0,
    Update = 1,
    Animate = 2,
    Pose = 4,
    LateUpdate = 8,
}

/// <summary>For each per-tick step, the live components that override it, in the order they came alive.</summary>
sealed class Steps
{
    static readonly Step[] All = [Step.Update, Step.Animate, Step.Pose, Step.LateUpdate];
    static readonly Dictionary<Type, Step> overridden = [];

    readonly List<Component>[] lists = [[], [], [], []];
    readonly Queue<Component> starting = [];

    public void Enlist(Component component)
    {
        if (!component.Started)
        {
            starting.Enqueue(component);
            return;
        }
        // With Update and Pose overridden (5) and Update already listed (1), only Pose (4) is
        // missing.
        var missing = StepsOf(component.GetType()) & ~component.ListedSteps;
        component.ListedSteps |= missing;
        foreach (var step in All)
        {
            if ((missing & step) != 0)
                ListOf(step).Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component can be queued twice, or die while it waits.
            if (!component.IsLive || component.Started)
                continue;
            // Must be set before Enlist, which would otherwise queue the component again and keep
            // this loop running.
            component.Started = true;
            Enlist(component);
            component.Notify(static started => started.Start());
        }
    }

    public void Run(Step step)
    {
        var list = ListOf(step);
        // Survivors move down in order: of A, dead B and C, C lands at index 1 and the last slot
        // is cut. Count is read afresh each pass, so components listed during the run are reached
        // too.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsLive && component.Started)
            {
                list[kept++] = component;
                Call(component, step);
            }
            else
            {
                // Clearing the bit lets a later Enlist list the component again.
                component.ListedSteps &= ~step;
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static void Call(Component component, Step step) => component.Notify(step switch
    {
        Step.Update => static target => target.Update(),
        Step.Animate => static target => target.Animate(),
        Step.Pose => static target => target.Pose(),
        _ => static target => target.LateUpdate(),
    });

    static Step StepsOf(Type type)
    {
        if (overridden.TryGetValue(type, out var steps))
            return steps;
        foreach (var step in All)
        {
            // Looks the method up by the enum member's name, so the two must be renamed together.
            // A method still declared by Component is not overridden.
            var method = type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                steps |= step;
        }
        return overridden[type] = steps;
    }

    List<Component> ListOf(Step step) => lists[BitOperations.Log2((uint)step)];
}
