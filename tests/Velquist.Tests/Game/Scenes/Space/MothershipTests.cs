/*
 * Builds the mothership's layout alone in a scene and takes it through energizing, two minutes of
 * travel and a stop, checking its energy radius, how far it strays and that its flames go out.
 */
using Velquist.Game.Scenes.Space.Vessel;
using Velquist.Game.Scenes.Space.Vessel.Layout;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Scenes.Space;

public class MothershipTests
{
    [Fact]
    public void ItWandersWithinItsBoundsAndThenRunsDown() => Fresh.Run(() =>
    {
        KitScene.Open(root => MothershipLayout.Build(root));
        var ship = Scene.FindAll<Mothership>().Single();
        ship.StartEnergizing();
        Fixture.Seconds(6);
        Assert.InRange(ship.mainBodyEnergy.RevealRadius, 22.4f, 22.5f);

        ship.ToggleTips(true);
        ship.StartInterstellarTravel();
        var reach = Vector2.Zero;
        // The furthest distance from the origin on each axis is sampled once a second. The ranges
        // below have a lower bound too, so a ship that hardly moves also fails.
        for (var second = 0; second < 120; second++)
        {
            Fixture.Seconds(1);
            reach = Vector2.Max(reach, Vector2.Abs(ship.Node.Position));
        }

        Assert.InRange(reach.X, 300, 480);
        Assert.InRange(reach.Y, 190, 300);

        ship.StopMoving();
        Fixture.Seconds(5);
        Assert.Equal((Mothership.State.InOrbit, 0), (ship.state, ship.mainBodyEnergy.RevealRadius));
        Assert.DoesNotContain(ship.Node.AllBelow<ParticleEmitter>(), flame => flame.IsEmitting);
    });
}
