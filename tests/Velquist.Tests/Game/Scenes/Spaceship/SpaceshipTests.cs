/*
 * Puts a landed and a flying spaceship in one scene and checks that their animations lead from one
 * condition to the other. The leg test swaps their poses, each ship serving as the model for the
 * other. The second test flies and lands a ship to time its energy circles and its return to the
 * normal state.
 */
using Velquist.Game.Scenes.Spaceship.Layout;
using Velquist.Tests.Game.Framework;
using Ship = Velquist.Game.Scenes.Spaceship.Spaceship;

namespace Velquist.Tests.Game.Scenes.Spaceship;

public sealed class SpaceshipTests
{
    [Fact]
    public void LegsFoldIntoTheStowedPoseAndUnfoldAgain() => Fresh.Run(() =>
    {
        var (landed, flying) = Open();
        var (standing, stowed) = (Pose(landed), Pose(flying));

        landed.RaiseLegs(false);
        flying.LowerLegs(false);
        Fixture.Seconds(6);

        Assert.Equal(stowed, Pose(landed));
        Assert.Equal(standing, Pose(flying));
    });

    [Fact]
    public void TheEnergyCirclesSpinUpInFlightAndRunDownAfterLanding() => Fresh.Run(() =>
    {
        var (_, ship) = Open();
        ship.RaiseShields(false);
        ship.StartFlying();
        Fixture.Seconds(2);
        // The turn over a single frame is the speed: 3 degrees for the back circle and 4 the other
        // way for the front one. Delta keeps this right when an angle wraps past a full turn.
        var (back, front) = (ship.energyCircleBack.Angle, ship.energyCircleFront.Angle);
        Fixture.Frames(1);
        Assert.Equal(3, Angles.Delta(back, ship.energyCircleBack.Angle), 0.01f);
        Assert.Equal(-4, Angles.Delta(front, ship.energyCircleFront.Angle), 0.01f);

        ship.StartLanding();
        // Landing must still be going on after 1.5 s and be over by 1.7 s.
        Fixture.Seconds(1.5f);
        Assert.Equal(Ship.State.Landing, ship.state);
        Fixture.Seconds(0.2f);
        Assert.Equal(Ship.State.Normal, ship.state);
        Assert.Equal(0, ship.energyShieldFront.Alpha);
    });

    private static (Ship Landed, Ship Flying) Open()
    {
        List<Ship> ships = [];
        KitScene.Open(root =>
            ships = [SpaceshipLayout.BuildLanded(root, default, 0), SpaceshipLayout.BuildFlying(root, default, 1, 0)]);
        ships[1].Node.Active = true;
        Fixture.Frames(2);
        return (ships[0], ships[1]);
    }

    /// <summary>
    /// Names, angles and positions are rounded and listed in tree order, so two ships compare equal
    /// when their leg parts match one by one.
    /// </summary>
    private static List<(string, float, Vector2)> Pose(Ship ship) =>
    [
        .. ship.Node.SelfAndDescendants()
            .Where(part => part.Name.StartsWith("Leg", StringComparison.Ordinal))
            .Select(part => (part.Name, MathF.Round(Angles.Delta(0, part.LocalAngle)), Vector2.Round(part.LocalPosition))),
    ];
}
