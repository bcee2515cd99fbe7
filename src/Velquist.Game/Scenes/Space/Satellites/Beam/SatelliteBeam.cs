/*
 * Runs a shot from Fire to its end. Contacts of the chain's particles reach OnParticleTriggerStart
 * and OnParticleTriggerEnd, which either mark a planet's orbit as touched or call ResetOnEnd. That
 * picks Succeed or Fail, fades the line and schedules EndReset, which clears the chain and returns
 * to Waiting. The state and timeSinceFire decide whether contacts count. A new Fire may cut the
 * fade short through ResetImmediately.
 */
namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>The gravity beam. A shot wins if its chain touches every planet, and its head reaches the edge.</summary>
public sealed partial class SatelliteBeam : SceneObject
{
    public const float INITIAL_FORCE = 200;
    public const float LINE_ALPHA = 0.3f;

    /// <summary>The seconds for which a new shot notices nothing.</summary>
    public const float DEAF_TIME = 0.2f;

    /// <summary>The names by which it knows colliders. Any other is an obstacle.</summary>
    public const string EDGE = "Puzzle", PLANET = "Planet", SUN = "Sun", BLACK_HOLE = "BlackHole";

    private const string RESET_TAG = "resetonend";
    private const float FADE_DURATION = 1;
    private const float RESET_DURATION = 1.5f;

    public required SatelliteBeamAim aim;
    public required SatelliteOrbit[] orbits;
    public required LineRenderer lineRenderer;

    /// <summary>The sparks that ride on the head.</summary>
    public required ParticleEmitter particleFX;

    public required BeamTrace trace;

    /// <summary>
    /// Holds an orbit once at most, so that the count can be compared with orbits.Length.
    /// </summary>
    private readonly List<SatelliteOrbit> affectedOrbits = [];

    /// <summary>Where the chain was when it touched each planet of <see cref="affectedOrbits"/>, in the same order.</summary>
    private readonly List<(Node Planet, Vector2 At)> strikes = [];
    private float timeSinceFire;

    public event Action? onPuzzleComplete;

    public enum State
    {
        /// <summary>No shot, or one in flight.</summary>
        Waiting,

        /// <summary>In flight, fired before the last one had faded.</summary>
        Firing,
        Resetting,
        /// <summary>
        /// This passes as well: EndReset returns to Waiting after RESET_DURATION, as it does after
        /// a failure.
        /// </summary>
        PuzzleComplete,
    }

    public State state { get; private set; }

    /// <summary>
    /// Stays false while an ended shot fades, since its particles are kept until EndReset or
    /// ResetImmediately.
    /// </summary>
    public bool IsIdle => particles.Count == 0;

    private bool HasEnded => state is State.Resetting or State.PuzzleComplete;

    /// <summary>
    /// An ended shot is deaf too, or further contacts of its chain would end it again.
    /// </summary>
    private bool IsDeaf => timeSinceFire < DEAF_TIME || HasEnded;

    public void Fire()
    {
        if (state == State.Resetting)
        {
            Rearm(State.Firing);
        }

        if (particles.Count > 0)
        {
            ResetImmediately();
        }

        // The first stays frozen at the arrow as the chain's tail, and the second becomes the
        // head.
        AddParticle(aim.GetArrowPosition(), asLast: true);
        AddParticle(aim.GetArrowPosition(), asLast: true);
        Head.body.FreezePosition = false;
        Head.body.AddForce(Angles.Direction(aim.GetArrowRotation()) * INITIAL_FORCE);
        particleFX.Node.SetParent(Head.Node);
        particleFX.Node.LocalPosition = Vector2.Zero;
        particleFX.Play();

        aim.OnFire();
        Play("SatelliteBeamFire");
        handler.RegisterForWorkingUpdate(this);
        timeSinceFire = 0;
    }

    /// <summary>Drops the shot as if it had never been fired.</summary>
    public void ResetImmediately()
    {
        // Stops the pending EndReset along with the fade; otherwise it would clear the next shot
        // in mid-flight.
        StopAnimationsByTag(RESET_TAG);
        // The update may still be registered, but it does nothing while the chain is empty.
        ClearChain();
        particleFX.Stop();
        particleFX.Clear();
        affectedOrbits.ForEach(orbit => orbit.ResetLight(0));
        affectedOrbits.Clear();
        strikes.Clear();
    }

    private static bool ColliderIsEdge(Collider collider) => collider.Node.Name == EDGE;

    private static bool ColliderIsPlanet(Collider collider) => collider.Node.Name == PLANET;

    /// <summary>
    /// The last CircleCollider on a sun or black hole is only a range to pass through, while its
    /// other colliders end the shot, so the order of the components matters.
    /// </summary>
    private static bool ColliderIsObstacleRange(Collider collider) =>
        collider.Node.Name is SUN or BLACK_HOLE && collider == collider.Node.Components.OfType<CircleCollider>().Last();

    private void OnParticleTriggerStart(SatelliteBeamParticle particle, Collider collider)
    {
        if (IsDeaf || ColliderIsObstacleRange(collider))
        {
            return;
        }

        if (!ColliderIsPlanet(collider))
        {
            collider.Node.Get<SatelliteSun>()?.OnBeamTouch();
            ResetOnEnd(ColliderIsEdge(collider));
        }
        else if (collider.Node.GetAbove<SatelliteOrbit>() is { } orbit && !affectedOrbits.Contains(orbit))
        {
            orbit.OnBeamTouch();
            affectedOrbits.Add(orbit);
            strikes.Add((orbit.planet, particle.Node.Position));
            // Counted after the orbit is added, so the first planet plays SatelliteBeamPlanetHit1.
            Play($"SatelliteBeamPlanetHit{affectedOrbits.Count}");
        }
    }

    private void OnParticleTriggerEnd(SatelliteBeamParticle particle, Collider collider)
    {
        // A contact that began in the deaf time went unnoticed, so leaving that collider can still
        // end the shot.
        if (!IsDeaf && !ColliderIsPlanet(collider) && !ColliderIsObstacleRange(collider))
        {
            ResetOnEnd(ColliderIsEdge(collider));
        }
    }

    private void ResetOnEnd(bool exitedSystem)
    {
        var faded = lineRenderer.StartColor.WithAlpha(0);
        Run(new LineRendererColorAnimation(lineRenderer, FADE_DURATION, faded, faded) { tag = RESET_TAG });
        particleFX.Stop();
        if (exitedSystem && affectedOrbits.Count == orbits.Length)
        {
            Succeed();
        }
        else
        {
            Fail();
        }

        // The outcome is settled from these lists, so they are emptied only afterwards.
        affectedOrbits.Clear();
        strikes.Clear();
        handler.UnregisterForWorkingUpdate(this);
        Run(new BlockAnimation(RESET_DURATION, EndReset) { tag = RESET_TAG });
    }

    private void Succeed()
    {
        state = State.PuzzleComplete;
        // Hold copies the points and strikes, so the chain and the lists can be cleared while the
        // trace stays.
        trace.Hold(lineRenderer.Points, strikes);
        aim.Toggle(false);
        Play("SatellitePuzzleComplete");
        Haptics.Play(HapticType.Success);
        onPuzzleComplete?.Invoke();
    }

    private void Fail()
    {
        state = State.Resetting;
        Array.ForEach(orbits, orbit => orbit.OnBeamResetStart(affectedOrbits.Contains(orbit)));
        Play("SatellitePuzzleFail");
        Haptics.Play(HapticType.Failure);
    }

    private void EndReset()
    {
        ClearChain();
        Rearm(State.Waiting);
    }

    private void Rearm(State next)
    {
        state = next;
        // The fade has left the line partly or wholly transparent, so its alpha is put back for
        // the next shot.
        lineRenderer.SetColor(lineRenderer.StartColor.WithAlpha(LINE_ALPHA));
        Array.ForEach(orbits, static orbit => orbit.OnBeamResetEnd());
    }
}
