/*
 * Works out a new particle's state in the emitter's axes and carries it into the space where it is
 * simulated. Emit calls Bear for each birth; moving and drawing reuse the same conversions for
 * forces and drift. All draws come from one seeded sequence, so adding or reordering them changes
 * later particles.
 */
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Particles;

// Where and how a particle starts.
public sealed partial class ParticleEmitter
{
    /// <summary>From the emitter's lengths to the world's, without the move.</summary>
    private Projection Axes
    {
        get
        {
            var world = Node.World;
            var axes = new Projection(world.XAxis.X, world.YAxis.X, 0, world.XAxis.Y, world.YAxis.Y, 0);
            return IgnoresScale ? axes.Unscaled : axes;
        }
    }

    /// <summary>
    /// World-space particles are drawn without the node's scale, so their size must take it on at
    /// birth.
    /// </summary>
    private float BirthScale => InWorldSpace ? (float)Axes.Scale : 1;

    private Vector2 InSimulationSpace(Vector2 vector) => InWorldSpace ? Axes.Apply(vector) : vector;

    private Particle Bear(float age)
    {
        var outward = Chance.NextSingle() * 360;
        var scatter = new Vector2(Chance.NextSingle(), Chance.NextSingle()) - new Vector2(0.5f);
        // The root spreads births evenly over the disc: a draw of 0.25 lands at half the radius,
        // which encloses a quarter of the area.
        var (place, heading) = Shape switch
        {
            EmitterShape.Ring => (Angles.Direction(outward) * Radius, outward),
            EmitterShape.Jet => (new Vector2(scatter.X * 2 * Radius, 0), Direction),
            EmitterShape.Box => (scatter * BoxSize, Direction),
            _ => (Angles.Direction(outward) * Radius * MathF.Sqrt(Chance.NextSingle()), outward),
        };
        heading += new FloatRange(-Spread, Spread).Draw(Chance);
        var velocity = InSimulationSpace(Angles.Direction(heading) * StartSpeed.Draw(Chance));
        // Velocity times age puts a particle born earlier in the frame as far along as it would
        // have flown.
        return new Particle
        {
            Position = InSimulationSpace(place) + (InWorldSpace ? Node.Position : default) + (velocity * age),
            Velocity = velocity,
            Size = StartSize.Draw(Chance) * BirthScale,
            Color = Color.Lerp(StartColor, OtherStartColor ?? StartColor, Chance.NextSingle()),
            Age = age,
            Lifetime = Lifetime.Draw(Chance),
            Angle = StartAngle.Draw(Chance) + (Look == ParticleLook.Smoke ? Chance.NextSingle() * 360 : 0),
            Spin = Spin.Draw(Chance),
            Temper = Chance.NextSingle(),
        };
    }
}
