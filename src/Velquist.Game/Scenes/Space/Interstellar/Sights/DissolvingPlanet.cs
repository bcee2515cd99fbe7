/*
 * Wears a planet away at a steady pace once it is told to go. Appear glides it to RESTING_PLACE.
 * Disappear starts the scorching and registers for updates, and from then on OnWorkingUpdate takes
 * the same slice of radius from the picture, its three emitters and its light. OnCreate has to set
 * the reveal radius first, since the erosion counts down from it.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A world that scorches and blows away as dust, from its rim inwards.</summary>
public sealed class DissolvingPlanet : DisappearingSpaceObject
{
    public const float INITIAL_RADIUS = 480;

    public static readonly Vector2 RESTING_PLACE = new(-200, -1000);

    private const float PASSING_DURATION = 28;
    private const float SCORCH_DURATION = 15;
    /// <summary>
    /// Units of radius a second: 480 / 16 makes 30 seconds until nothing is revealed, twice as long
    /// as the scorching.
    /// </summary>
    private const float EROSION_RATE = 16;

    // What is lost with each unit of the radius.
    private const float DUST_SIZE_LOSS = 0.000008f;
    private const float EDGE_SIZE_LOSS = 0.000015f;
    private const float ATMOSPHERE_SIZE_LOSS = 0.008f;
    private const float LIGHT_LOSS = 0.008f;
    private const float LIGHT_SCALE_LOSS = 0.0018f;

    private const float MIN_DUST_SIZE = 0.002f;
    private const float MIN_EDGE_SIZE = 0.004f;

    private static readonly Color SCORCHED = new(0.25f, 0, 0);

    public required PictureRenderer renderer;

    /// <summary>Measured in the planet's first radius, as is <see cref="edgeParticles"/>.</summary>
    public required ParticleEmitter particles;

    public required ParticleEmitter edgeParticles;
    public required ParticleEmitter atmosphere;
    public required SVGLight light;

    public override void Appear()
    {
        base.Appear();
        Run(new TranslateToAnimation(Node, PASSING_DURATION, RESTING_PLACE));
    }

    public override void Disappear()
    {
        base.Disappear();
        Run(new SVGColorAnimation(renderer, SCORCH_DURATION, SCORCHED));
        handler.RegisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate()
    {
        var eroded = EROSION_RATE * Clock.DeltaTime;
        renderer.RevealRadius = MathF.Max(0, renderer.RevealRadius - eroded);
        // These two radii are shares of INITIAL_RADIUS, so the loss is divided by it: a radius of
        // 1 also reaches 0 after 30 seconds, in step with the picture.
        Shrink(particles, eroded / INITIAL_RADIUS, DUST_SIZE_LOSS * eroded, MIN_DUST_SIZE);
        Shrink(edgeParticles, eroded / INITIAL_RADIUS, EDGE_SIZE_LOSS * eroded, MIN_EDGE_SIZE);
        Shrink(atmosphere, eroded, ATMOSPHERE_SIZE_LOSS * eroded, minSize: 0);
        atmosphere.Rate = MathF.Max(0, atmosphere.Rate - eroded);
        // The exact comparison works because MathF.Max returns 0 itself once the erosion
        // overshoots.
        if (renderer.RevealRadius == 0)
        {
            particles.Stop();
            atmosphere.Stop();
        }

        light.IntensityMultiplier = MathF.Max(0, light.IntensityMultiplier - (LIGHT_LOSS * eroded));
        light.Node.LocalScale -= new Vector2(LIGHT_SCALE_LOSS * eroded);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        renderer.RevealRadius = INITIAL_RADIUS;
    }

    private static void Shrink(ParticleEmitter emitter, float radiusLoss, float sizeLoss, float minSize)
    {
        emitter.Radius = MathF.Max(0, emitter.Radius - radiusLoss);
        emitter.StartSize = MathF.Max(minSize, emitter.StartSize.Constant - sizeLoss);
    }
}
