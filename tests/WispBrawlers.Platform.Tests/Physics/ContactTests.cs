/*
 * Checks when colliders begin and end contacts, and how bodies move and come to rest. Place puts a
 * collider on a node of its own, with a Probe unless told otherwise, and the probes write into one
 * log. Events keeps only the contact steps of that log, in order. Leaving one side of a pair
 * unwatched makes each contact count once.
 */
namespace WispBrawlers.Platform.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> log = [];

    IEnumerable<string> Events => log.Where(step => step is "touch" or "part");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_shot_that_flies_through_a_box_begins_and_ends_one_contact_at_its_face()
    {
        var target = Place(new BoxCollider(1, 2), x: 0);
        var shot = Place(new CircleCollider(0.25f), x: -3, y: 0.5f, watched: false);
        shot.Node.Add(new Body { Velocity = new Vector2(6, 0) });

        run.Run(seconds: 1);

        Assert.Equal(["touch", "part"], Events);
        var contact = Assert.Single(target.Node.Require<Probe>().Contacts);
        // At 6 a second the shot moves 0.1 a tick and meets the face with its centre at -0.75,
        // between two ticks. The point still lies exactly on the face, at -0.5.
        Assert.Equal((shot.Node, new Vector3(-0.5f, 0.5f, 0)), (contact.Other, contact.Point));
        Assert.Equal(Vector3.Zero, target.Position);
    }

    [Fact]
    public void Switching_a_collider_on_while_it_overlaps_begins_a_new_contact()
    {
        Place(new CircleCollider(), x: 0);
        var fist = Place(new CircleCollider(), x: 0.5f, watched: false);
        run.Tick(3);

        // No tick runs between off and on, yet the old contact must end and a new one begin.
        fist.Enabled = false;
        fist.Enabled = true;
        run.Tick(3);

        Assert.Equal(["touch", "part", "touch"], Events);
    }

    [Theory]
    [InlineData(45, 8, true)]
    [InlineData(45, 2, false)]
    [InlineData(25, 8, false)]
    public void A_box_follows_the_turn_and_scale_of_its_node(float degrees, float length, bool touches)
    {
        Place(new BoxCollider(), x: 4, y: 4);
        // The offset makes the beam start at its node, and it grows with the scale. At 45 degrees
        // a length of 8 ends near (5.7, 5.7), past the box, while 2 ends near (1.4, 1.4).
        var beam = Place(new BoxCollider(1, 0.2f) { Offset = new Vector2(0.5f, 0) }, x: 0, watched: false);
        (beam.Node.Rotation, beam.Node.LocalScale) = (degrees, new Vector3(length, 1, 1));

        run.Tick();

        Assert.Equal(touches, Events.Any());
    }

    [Fact]
    public void Colliders_of_one_body_or_of_layers_that_ignore_each_other_do_not_touch()
    {
        var fighter = Place(new BoxCollider(), x: 0);
        fighter.Node.Add<Body>();
        fighter.Node.AddChild(new Node()).Add(new CircleCollider());
        Place(new CircleCollider { Touches = 2 }, x: 0);

        run.Tick();

        Assert.Empty(Events);
    }

    [Fact]
    public void A_body_falls_by_its_gravity_scale_until_the_ground_stops_it()
    {
        Place(new BoxCollider(40, 2) { IsGround = true }, x: 0, y: -1, watched: false);
        var body = Place(new BoxCollider(1, 2), x: 0, y: 20).Node.Add(new Body { GravityScale = 2 });

        run.Run(seconds: 1);
        // Twice the gravity for one second is a fall of 0.5 * 2 * 9.81 = 9.81.
        Assert.Equal(20 - 9.81, body.Position.Y, 1e-2);
        run.Run(seconds: 3);

        // The ground's top is at 0, so a box 2 high rests with its centre at 1.
        Assert.Equal(1, body.Position.Y, 0.05);
        Assert.Equal(["touch"], Events);
    }

    Collider Place(Collider collider, float x, float y = 0, bool watched = true)
    {
        var node = Scene.Add(new Node { LocalPosition = new Vector3(x, y, 0) });
        if (watched)
            node.Add(new Probe(log));
        return node.Add(collider);
    }
}
