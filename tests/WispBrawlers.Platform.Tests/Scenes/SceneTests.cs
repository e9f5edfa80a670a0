/*
 * Drives nodes, components, scene loading, pooling and notifications through a headless run and
 * checks the order and reach of their effects. Probe components write their life-cycle steps into
 * a shared log, which several tests compare as a whole sequence. Changes such as activating a node
 * are made between ticks, so the tests also settle what happens at once and what waits for the
 * next tick.
 */
namespace WispBrawlers.Platform.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> log = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_component_sleeps_until_its_whole_branch_is_active_in_a_scene()
    {
        var parent = new Node { Active = false };
        var probe = parent.AddChild(new Node()).Add(new Probe(log));
        Scene.Add(parent);
        run.Tick();
        Assert.Empty(log);

        // Switching on, off and on before any tick logs both enables and the disable, yet awake
        // comes once and start waits for the tick.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        run.Tick();
        parent.Destroy();
        // A destroyed component counts as gone at once, before another tick runs.
        Assert.Null(probe.Alive());
        run.Tick();

        Assert.Equal(["awake", "enable", "disable", "enable", "start", "update", "animate", "pose", "late", "disable", "destroy"], log);
    }

    [Fact]
    public void Loading_reports_progress_and_replaces_all_but_the_kept_objects()
    {
        var kept = Scene.Add(new Node());
        var lost = Scene.Add(new Node());
        kept.KeepAcrossScenes();
        Scene.Register("Arena", root => root.Add(new Probe(log)));

        // The name is matched without regard to case, and the scene then reports it as registered,
        // "Arena".
        var load = Scene.LoadAsync("arena");
        run.Tick();
        // Loading takes two ticks here: after the first the load is ready but the old objects
        // still exist, and the second makes the exchange.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, lost.Exists()));
        run.Tick();

        Assert.Equal((true, "Arena", true, false), (load.IsDone, Scene.Name, kept.IsActiveInScene, lost.Exists()));
        Assert.NotNull(Scene.Find<Probe>());
    }

    [Fact]
    public void A_child_follows_the_turn_scale_and_mirror_of_its_parent()
    {
        var parent = Scene.Add(new Node { LocalPosition = new Vector3(1, 1, 2), Scale = 2 });
        var child = parent.AddChild(new Node { LocalPosition = Vector3.UnitX });
        // The offset of 1 is doubled by the parent's scale and added to its x of 1, giving 3.
        Assert.Equal(new Vector3(3, 1, 2), child.Position);

        parent.Rotation = 90;
        Assert.Equal(new Vector3(1, 3, 2), child.Position);
        // Setting the angles replaces the earlier quarter turn. Half a turn about y mirrors x, so
        // the child lands at 1 - 2 = -1.
        parent.LocalEuler = new Vector3(0, 180, 0);
        Assert.Equal(new Vector3(-1, 1, 2), child.Position);
        child.Position = new Vector3(5, 5, 0);
        // The world offset is (4, 4, -2). X is mirrored and halved to -2 and y halved to 2, but
        // depth is only subtracted, being neither scaled nor turned.
        Assert.Equal(new Vector3(-2, 2, -2), child.LocalPosition);
    }

    [Fact]
    public void A_pooled_object_comes_back_as_its_template_built_it_and_free_of_its_last_use()
    {
        var template = new Template("Shot", node =>
        {
            node.Add(new Probe(log) { Counter = 3 });
            node.AddChild(new Node("Tip")).Add(new CircleCollider());
        });
        var shot = Pool.Spawn(template, Vector3.One);
        Held<Node> firstUse = shot;
        (shot.Tag, shot.Scale, shot.Require<Probe>().Counter) = ("spent", 4, 99);
        shot.GetInChildren<Collider>()!.Enabled = false;
        // The tween and the delayed recycle both belong to the first use. They are left pending on
        // purpose, to show that neither reaches the second.
        Tween.MoveX(shot, 50, 1);
        Pool.Recycle(shot, afterSeconds: 0.5f);
        run.Tick();
        Pool.Recycle(shot);
        // Recycling twice must not put the object in the pool twice, or the second spawn below
        // would return it again.
        Pool.Recycle(shot);
        run.Tick();

        Assert.Same(shot, Pool.Spawn(template));
        Assert.NotSame(shot, Pool.Spawn(template));
        // One second passes the due times of the old recycle at 0.5 and of the tween, so any leak
        // would show by now.
        run.Run(seconds: 1);

        Assert.Null(firstUse.Value);
        Assert.Equal(("", 1f, 3, Vector3.Zero), (shot.Tag, shot.Scale, shot.Require<Probe>().Counter, shot.Position));
        Assert.True(shot.GetInChildren<Collider>()!.IsLive);
        // Three starts: the first use, the second use of the same object, and the newly built one.
        Assert.Equal(3, log.Count(step => step == "start"));
    }

    [Fact]
    public void A_pooled_object_that_lost_a_part_is_not_used_again()
    {
        var template = new Template("Volley", node => node.AddChild(new Node("Dart")));
        var volley = Pool.Spawn(template);
        volley.Find("Dart")!.Destroy();
        Pool.Recycle(volley);
        run.Tick();

        // The child destroyed during the first use is present again, so the spawn cannot have
        // handed back the incomplete object.
        Assert.NotNull(Pool.Spawn(template).Find("Dart"));
    }

    [Fact]
    public void A_notification_reaches_the_living_observers_of_its_name()
    {
        // These probes get a list of their own, which keeps their life-cycle steps out of the log
        // being checked.
        var observers = Enumerable.Range(0, 3).Select(_ => Scene.Add(new Node()).Add(new Probe([]))).ToArray();
        Notifications.Observe(observers[0], "paid", data => log.Add($"first {data}"));
        Notifications.Observe(observers[1], "paid", _ => log.Add("destroyed"));
        Notifications.Observe(observers[2], "lost", _ => log.Add("other"));
        // No tick follows, so the destroyed observer must be skipped at once.
        observers[1].Node.Destroy();

        Notifications.Post("paid", "coins");

        Assert.Equal(["first coins"], log);
    }
}
