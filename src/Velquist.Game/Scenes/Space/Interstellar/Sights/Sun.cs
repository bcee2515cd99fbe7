/*
 * Stages the star's end on a timetable made of fractions of duration. Appear moves the camera and
 * brings in the planets. Disappear starts the colour animations, sets two timers and registers for
 * updates, in which OnWorkingUpdate reddens the particles. The second timer calls Collapse, which
 * dismisses the planets and shrinks and turns the star. Disabling the star also switches off the
 * planets' nodes.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A star that reddens and collapses, taking its planets with it.</summary>
public sealed class Sun : DisappearingSpaceObject
{
    private const float FINAL_CAMERA_SIZE = 3200;
    private const float ATMOSPHERE_DELAY = 3.5f;
    private const float REDDENING_SHARE = 0.65f;
    private const float COLLAPSE_SPEED = 0.3f;

    private static readonly Vector2 PAN = new(4000, -4600);
    private static readonly Vector3 COLLAPSE_TURN = new(0, 0, 80);

    public required Planet[] orbitingPlanets;
    public required LightTexture light;

    /// <summary>The node of the first also carries the picture of the star.</summary>
    public required ParticleEmitter[] cores;

    public required ParticleEmitter[] halos;
    public required Color endColor;
    public required Color endParticleColor;

    /// <summary>The seconds from its first dimming until nothing is left.</summary>
    public required float duration;

    /// <summary>
    /// Taken in OnCreate and matched to cores by index. Redden overwrites StartColor, so blending
    /// from the live value would compound from frame to frame.
    /// </summary>
    private Color[] startCoreColors = [];
    private Color[] startHaloColors = [];
    private float timeSinceDisappearingStarted;

    public override void Appear()
    {
        base.Appear();
        Run(new TranslateByAnimation(camera?.Node, 2 * duration, PAN, EasingCurve.EaseOutSine));
        Run(new CameraSizeToAnimation(camera, duration, FINAL_CAMERA_SIZE));
        Array.ForEach(orbitingPlanets, planet => planet.Appear());
    }

    public override void Disappear()
    {
        base.Disappear();
        Run(new LightTextureColorAnimation(light, 4 * duration, endColor));
        // There must be at least one core, for the star's picture is found through the first.
        Run(new SVGColorAnimation(cores[0].Node.Art(), duration / 1.7f, endColor));
        // From then on each planet's Resize ties the particle size of its atmosphere to its scale.
        Run(new BlockAnimation(ATMOSPHERE_DELAY, () => Array.ForEach(orbitingPlanets, planet => planet.scaleAtmosphere = true)));
        // With a duration of 30, the picture has its end colour after 17.6 seconds and the
        // particles after 19.5, both before the collapse at 20, which takes the last 10.
        Run(new BlockAnimation(duration / 1.5f, Collapse));
        handler.RegisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate()
    {
        timeSinceDisappearingStarted += Clock.DeltaTime;
        var progress = timeSinceDisappearingStarted / (REDDENING_SHARE * duration);
        Redden(cores, startCoreColors, progress);
        Redden(halos, startHaloColors, progress);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startCoreColors = Array.ConvertAll(cores, core => core.StartColor);
        startHaloColors = Array.ConvertAll(halos, halo => halo.StartColor);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Array.ForEach(orbitingPlanets, planet => planet.Node.Active = false);
    }

    private void Redden(ParticleEmitter[] emitters, Color[] startColors, float progress)
    {
        for (var index = 0; index < emitters.Length; index++)
        {
            var emitter = emitters[index];
            var color = Color.Lerp(startColors[index], endParticleColor, progress);
            emitter.StartColor = color;
            // Both ends of the tint range take the new colour but keep their own alpha.
            emitter.Tints = (color.WithAlpha(emitter.Tints.Min.A), color.WithAlpha(emitter.Tints.Max.A));
        }
    }

    private void Collapse()
    {
        Array.ForEach(orbitingPlanets, planet => planet.Disappear());
        Array.ForEach(cores, core => core.StartSpeed = COLLAPSE_SPEED);
        Run(new ScaleAnimation(Node, duration / 3, 0));
        Run(new RotateByAnimation(Node, duration / 3, COLLAPSE_TURN));
    }
}
