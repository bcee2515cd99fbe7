/*
 * Builds small physics scenes, steps them, and checks where bodies end up, what listeners hear and
 * what queries return. Scenes are set up inside Fixture.Open, where units and ignored layers are
 * set before bodies are added. Floor and Chain build the ground and the hinged links that two
 * tests share, and Floor comes first because it returns the socket that Chain starts from.
 * ContactLog and EnterLog record trigger events in lists, so their order is tested along with
 * their number.
 */
namespace Velquist.Tests.Engine.Physics;

public class PhysicsTests
{
    /// <summary>
    /// Both the length of a link and the spacing between links, so neighbours are hinged half of it
    /// from a centre.
    /// </summary>
    private const float LINK = 15;

    [Fact]
    public void ALongRopeHoldsThroughAJerkAndDropsWhenItsEndIsFreed() => Fresh.Run(() =>
    {
        var links = new List<Body>();
        Fixture.Open(root =>
        {
            PhysicsWorld.UnitsPerMetre = 100;
            var socket = root.Add("Socket", new(-LINK / 2, 0));
            socket.Attach(new Body { Kind = BodyKind.Kinematic });
            var hinge = socket.Attach(new Hinge());
            for (var index = 0; index < 60; index++)
            {
                var link = root.Add("Link", new(index * LINK, 0));
                links.Add(link.Attach(new Body { Damping = 1 }));
                link.Attach(new BoxCollider { Size = new(LINK, 6) });
                // The hinge in hand belongs to the socket or the previous link. Joining it here
                // and then taking this link's own builds the rope from left to right.
                hinge.ConnectedBody = links[^1];
                hinge = link.Attach(new Hinge { Anchor = new(LINK / 2, 0) });
            }
        });
        Fixture.Seconds(1);
        // This shifts a middle link by about 63 units, over four link lengths, which strains the
        // hinges around it.
        links[30].Node.Position += new Vector2(20, 60);
        Fixture.Seconds(4);
        Assert.InRange(links[^1].Node.Position.Y, -LINK, LINK);

        // The last hinge has no ConnectedBody, so it holds the rope's end to a fixed spot until it
        // is switched off.
        links[^1].Node.Require<Hinge>().Enabled = false;
        Fixture.Seconds(15);
        // Hanging straight, the last link's centre is 59.5 links below the socket, so the range
        // allows about 2.5 links of stretch.
        Assert.InRange(links[^1].Node.Position.Y, -62 * LINK, -58 * LINK);
        Assert.All(links, link => Assert.InRange(link.Velocity.Length(), 0, 10));
    });

    [Fact]
    public void AChainDraggedAlongTheGroundIsNeverSwept() => Fresh.Run(() =>
    {
        Node? socket = null;
        Fixture.Open(root =>
        {
            socket = Floor(root);
            Chain(root, socket, count: 30);
        });
        // Settling first keeps start-up allocations out of the measurement.
        Fixture.Seconds(0.5f);

        // Each sweep allocates, so a step without one allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Clock.FRAMES_PER_SECOND; frame++)
        {
            socket!.Position -= new Vector2(2, 0);
            Stage.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void AFastBodyCannotPassAThinWallEvenBesideAChainThatIsNotSwept() => Fresh.Run(() =>
    {
        // In a step of 0.02 s the shot covers 120 units while the wall is 2 thick, so testing end
        // positions alone would miss it.
        const float SPEED = 6000;
        Body? shot = null;
        Fixture.Open(root =>
        {
            Chain(root, Floor(root), count: 10);
            root.Add("Wall", new(300, 100)).Attach(new BoxCollider { Size = new(2, 400) });
            var bullet = root.Add("Shot", new(13, 100));
            bullet.Attach(new CircleCollider { Radius = 5 });
            shot = bullet.Attach(new Body { GravityScale = 0, Velocity = new(SPEED, 0) });
        });
        Fixture.Seconds(0.5f);
        Assert.InRange(shot!.Node.Position.X, 200, 300);
    });

    [Fact]
    public void BodiesLandOnlyOnWhatTheyDoNotIgnore() => Fresh.Run(() =>
    {
        Fixture.Open(root =>
        {
            PhysicsWorld.UnitsPerMetre = 100;
            PhysicsWorld.IgnoreLayers("Ghosts", "Default");
            var floor = root.Add("Floor").Attach(new OutlineCollider { Points = [new(-900, 0), new(900, 0)] });
            Stone(root.Add("Plain", new(0, 300)));
            Stone(root.Add("Paired", new(200, 300))).Ignore(floor);
            // The layer is set after the body and collider are attached, and the ignored pair must
            // still apply.
            Stone(root.Add("Layered", new(400, 300))).Node.Layer = "Ghosts";
            // The negative x scale reverses the winding of the outline, and the doubled height
            // raises the resting centre from 20 to 40.
            Stone(root.Add("Mirrored", new(600, 300))).Node.LocalScale = new(-2, 2);
        });
        Fixture.Seconds(3);
        Assert.Equal(20, Scene.Root["Plain"].Position.Y, 3f);
        Assert.Equal(40, Scene.Root["Mirrored"].Position.Y, 3f);
        Assert.True(Scene.Root["Paired"].Position.Y < -500 && Scene.Root["Layered"].Position.Y < -500);

        static Collider Stone(Node node)
        {
            node.Attach(new Body());
            return node.Attach(
                new PolygonCollider { Points = [new(-30, -20), new(30, -20), new(30, 20), new(0, 5), new(-30, 20)] });
        }
    });

    [Fact]
    public void AForceLastsOneStepAndMovesOnlyAFreeBody() => Fresh.Run(() =>
    {
        var body = new Body { Mass = 2, GravityScale = 0, FreezePosition = true };
        Fixture.Open(root => root.Add("Head").Attach(body));
        body.AddForce(new(200, 0));
        // The frozen body must drop this force and not store it, since 200 more would bring the
        // result to 5.
        Fixture.Seconds(1);
        body.FreezePosition = false;
        body.AddForce(new(200, 0));
        body.AddForce(new(100, 0));
        Fixture.Seconds(1);
        // The two forces add to 300, which on mass 2 is an acceleration of 150. One step of 0.02 s
        // turns that into a speed of 3, hence 3 units in the second.
        Assert.Equal(3, body.Node.Position.X, 0.07f);
    });

    [Fact]
    public void TriggersSeeCollidersMovedOnlyByTheirNodes() => Fresh.Run(() =>
    {
        var log = new ContactLog();
        var light = new CircleCollider { Radius = 1 };
        Fixture.Open(root =>
        {
            root.Add("Clamp").Attach(new BoxCollider { Size = new(4, 4), IsTrigger = true }).Node.Attach(log);
            root.Add("Light", new(9, 0)).Attach(light);
        });
        // The box reaches 2 and the light's radius is 1, so they touch below 3: 3.1 is outside,
        // 2.9 enters, 9 exits and 0 enters again.
        foreach (var x in new[] { 3.1f, 2.9f, 9, 0 })
        {
            light.Node.Position = new(x, 0);
            Fixture.Frames(3);
        }

        // Disabling a collider that is touching raises no exit, which is why the expected list
        // ends in "enter".
        light.Enabled = false;
        Fixture.Frames(3);
        Assert.Equal(["enter", "exit", "enter"], log.Events);
    });

    [Fact]
    public void ACrowdOfTriggersHearsOfEveryShapeItTouchesTriggerByTrigger() => Fresh.Run(() =>
    {
        const int SHAPES = 60;
        var heard = new List<(string Listener, string Other)>();
        var colliders = new List<Collider>();
        Fixture.Open(root =>
        {
            // The fixed seed repeats the layout on each run. Positions and sizes share one
            // sequence, so an added draw changes the shapes after it.
            var dice = new Random(7);
            for (var index = 0; index < SHAPES; index++)
            {
                var node = root.Add($"Shape{index}", new(dice.Next(-40, 40), dice.Next(-10, 10)));
                var isTrigger = index % 2 == 0;
                colliders.Add(node.Attach<Collider>(index % 3 == 0
                    ? new BoxCollider { Size = new(dice.Next(1, 8), dice.Next(1, 8)), IsTrigger = isTrigger }
                    : new CircleCollider { Radius = dice.Next(1, 4), IsTrigger = isTrigger }));
                node.Attach(new EnterLog(heard));
            }
        });
        Fixture.Frames(2);

        // Trigger by trigger in the order they were switched on, each against every shape, two triggers meeting once.
        var expected = new List<(string, string)>();
        for (var trigger = 0; trigger < SHAPES; trigger++)
        {
            for (var other = 0; other < SHAPES; other++)
            {
                var (a, b) = (colliders[trigger], colliders[other]);
                // Two triggers meet under the lower index alone, so 2 and 4 count when trigger is
                // 2. Solid 1 and trigger 4 count when trigger is 4.
                if (a.IsTrigger && other != trigger && !(b.IsTrigger && other < trigger) && a.DistanceTo(b) <= 0)
                {
                    // Both sides hear of a contact, the lower index first: for solid 1 and trigger
                    // 4, Shape1 hears before Shape4.
                    var (first, second) = trigger < other ? (a, b) : (b, a);
                    expected.AddRange([(first.Node.Name, second.Node.Name), (second.Node.Name, first.Node.Name)]);
                }
            }
        }

        Assert.True(expected.Count > SHAPES, "the crowd is too sparse to test anything");
        Assert.Equal(expected, heard);
    });

    [Fact]
    public void QueriesSeeAMoveMadeJustBefore() => Fresh.Run(() =>
    {
        var (disc, box) = (new CircleCollider { Radius = 1 }, new BoxCollider { Size = new(2, 2), Offset = new(2, 0) });
        Fixture.Open(root =>
        {
            root.Add("Disc").Attach(disc);
            root.Add("Box").Attach(box);
        });
        disc.Node.Position = new(10, 0);
        // The offset of 2 becomes -4 and the half width 2, so the box spans x from -6 to -2, and
        // the queries must know it with no step in between.
        box.Node.LocalScale = new(-2, 1);
        var hits = new List<RayHit>();
        PhysicsWorld.CastRay(new(-20, 0), new(20, 0), hits);

        Assert.Equal([box, disc], hits.Select(hit => hit.Collider));
        // The ray starts at -20 and meets the disc's edge at 9, hence 29. From there back to the
        // box's edge at -2 is the 11 below.
        Assert.Equal(29, hits[1].Distance, 0.001f);
        Assert.Equal(11, box.DistanceTo(disc), 0.001f);
        Assert.Equal(new(10, 1), disc.ClosestPoint(new(10, 5)));
        Assert.True(box.Contains(new(-5, 0)));
        box.Node.Active = false;
        Assert.False(box.Contains(new(-5, 0)));
    });

    /// <summary>Lays a floor whose top is at 0, and returns a kinematic socket that lies on it.</summary>
    private static Node Floor(Node root)
    {
        PhysicsWorld.UnitsPerMetre = 100;
        // Links meet end to end, so collisions among them would work against the hinges. The floor
        // is on another layer and still holds them up.
        PhysicsWorld.IgnoreLayers("Chain", "Chain");
        root.Add("Floor", new(0, -10)).Attach(new BoxCollider { Size = new(4000, 20) });
        // Height 3 is half a link's thickness of 6, so links at that height rest on the floor.
        var socket = root.Add("Socket", new(-LINK / 2, 3));
        socket.Attach(new Body { Kind = BodyKind.Kinematic });
        return socket;
    }

    /// <summary>Links lying on the floor from the socket rightwards, as a rope's are: hinged, and never swept.</summary>
    private static void Chain(Node root, Node socket, int count)
    {
        var hinge = socket.Attach(new Hinge());
        for (var index = 0; index < count; index++)
        {
            var link = root.Add("Link", new(index * LINK, 3));
            link.Layer = "Chain";
            link.Attach(new BoxCollider { Size = new(LINK, 6) });
            hinge.ConnectedBody = link.Attach(new Body { Damping = 1, ContinuousCollision = false });
            hinge = link.Attach(new Hinge { Anchor = new(LINK / 2, 0) });
        }
    }

    private sealed class EnterLog(List<(string Listener, string Other)> heard) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => heard.Add((Node.Name, other.Node.Name));
    }

    private sealed class ContactLog : Component, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add("enter");

        public void OnTriggerExit(Collider other) => Events.Add("exit");
    }
}
