/*
 * Slides the star layers at a speed that climbs and falls with the scroll state, and turns the
 * skybox camera in step. StartScrolling and StopScrolling only set the state; OnWorkingUpdate,
 * registered in OnStart, does the moving. Each emitter gets a StarsState in OnCreate, which blinks
 * its stars and carries out the fade that RemoveStar begins. Blinking goes on while the field
 * stands still.
 */
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Effects.Stars;

namespace Velquist.Game.Toolkit.Effects;

/// <summary>
/// The star field, kept from scene to scene: layers of stars that blink, scroll and go out, before a sky that turns.
/// </summary>
public sealed class Spacescape : SceneObject
{
    private const byte SMALL_STAR_DIM = 170;
    private const byte BIG_STAR_DIM = 215;
    private const float ACCELERATION = 32;
    private const float DECELERATION = 64;
    private const float SMALL_STAR_PACE = 0.5f;
    private const float SKY_DEGREES_PER_UNIT = 0.0005f;
    private const float CAMERA_RESET_DURATION = 5;

    public required ParticleEmitter[] starParticleSystems;
    public required ParticleEmitter[] bigStarParticleSystems;

    private StarsState[] starsStates = [];
    private Vector2 scrollDirection;
    private float maxScrollSpeed;

    public enum ScrollState
    {
        Stopped,
        Stopping,
        Starting,
        Scrolling,
    }

    public Camera skyboxCamera => field ??= SpacescapeLayout.SkyboxCamera.Instantiate();

    /// <summary>Its exposure dims the sky; disabled, it leaves plain black.</summary>
    public Sky Sky => skyboxCamera.Node.Require<Sky>();

    public ScrollState scrollState { get; private set; }

    /// <summary>Units a frame, for the farthest big stars.</summary>
    public float scrollSpeed { get; private set; }

    /// <summary>The star field that an earlier scene left, or else a new one.</summary>
    public static Spacescape FindOrCreate() =>
        Scene.FindAll<Spacescape>().FirstOrDefault() ?? SpacescapeLayout.Spacescape.Instantiate();

    public ScrollState GetScrollState() => scrollState;

    /// <summary>
    /// The current speed is kept, so a call during travel turns at once but ramps on from there; a
    /// lower maximum takes hold in the next update.
    /// </summary>
    public void StartScrolling(Vector2 scrollDirection, float maxScrollSpeed)
    {
        this.scrollDirection = scrollDirection;
        this.maxScrollSpeed = maxScrollSpeed;
        scrollState = ScrollState.Starting;
    }

    public void StopScrolling() => scrollState = ScrollState.Stopping;

    public void ResetCamera() => Run(new RotateSlerpToAnimation(skyboxCamera.Node, CAMERA_RESET_DURATION, Quaternion.Identity));

    /// <summary>Fades one star of one layer away, and stops that layer from making more.</summary>
    public void RemoveStar()
    {
        var layer = starsStates[Dice.Range(0, starsStates.Length)];
        layer.particleSystem.Looping = false;
        var particles = layer.particleSystem.Particles;
        // Counts down over living particles only, since dead slots may lie between them: at 2, two
        // living stars are skipped and the third is removed.
        var passedOver = Dice.Range(0, layer.particleSystem.Count);
        for (var index = 0; index < particles.Length; index++)
        {
            if (particles[index].IsAlive && passedOver-- == 0)
            {
                layer.RemoveState(index);
                return;
            }
        }
    }

    public override void OnWorkingUpdate()
    {
        foreach (var layer in starsStates)
        {
            layer.Update();
        }

        if (scrollState == ScrollState.Stopped)
        {
            return;
        }

        ChangeSpeed();
        // The speed is already a distance per frame, so it is not scaled by the frame time; only
        // its change in ChangeSpeed is.
        var step = scrollDirection * scrollSpeed;
        Slide(starParticleSystems, step * SMALL_STAR_PACE);
        Slide(bigStarParticleSystems, step);
        var turn = Angles.FromEuler(new(step * SKY_DEGREES_PER_UNIT, 0));
        // Normalizing each time keeps rounding errors from piling up in a rotation that is
        // multiplied frame after frame.
        skyboxCamera.Node.LocalRotation = Quaternion.Normalize(skyboxCamera.Node.LocalRotation * turn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossLoads();
        skyboxCamera.Node.KeepAcrossLoads();
        starsStates =
        [
            .. starParticleSystems.Select(layer => new StarsState(layer, SMALL_STAR_DIM)),
            .. bigStarParticleSystems.Select(layer => new StarsState(layer, BIG_STAR_DIM)),
        ];
    }

    protected override void OnStart() => handler.RegisterForWorkingUpdate(this);

    protected override void OnDestroyed()
    {
        // The camera is a node of its own that outlives scene loads, so it has to be destroyed
        // along with the star field.
        skyboxCamera.Node.DestroyNow();
        base.OnDestroyed();
    }

    private static void Slide(ParticleEmitter[] layers, Vector2 step)
    {
        for (var index = 0; index < layers.Length; index++)
        {
            // Later layers move faster, which gives depth: the second covers twice the step of the
            // first, the third three times.
            layers[index].Node.Position += step * (index + 1);
        }
    }

    private void ChangeSpeed()
    {
        if (scrollState == ScrollState.Stopping)
        {
            // Clamping to exactly 0 lets the equality test below end the stop. From a speed of 16
            // it takes a quarter of a second, and reaching 16 takes half.
            scrollSpeed = MathF.Max(0, scrollSpeed - (DECELERATION * Clock.DeltaTime));
            scrollState = scrollSpeed == 0 ? ScrollState.Stopped : scrollState;
        }
        else
        {
            scrollSpeed = MathF.Min(maxScrollSpeed, scrollSpeed + (ACCELERATION * Clock.DeltaTime));
            scrollState = scrollSpeed == maxScrollSpeed ? ScrollState.Scrolling : scrollState;
        }
    }
}
