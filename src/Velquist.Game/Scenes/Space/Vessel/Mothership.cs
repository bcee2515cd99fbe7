/*
 * Takes the orders that lead the mothership from rest to flight and back, and works its docking
 * station and engine flames. StartEnergizing has to come first, since it alone registers the ship
 * for working updates; TakeOff, AccelerateTime and the other flight orders then just switch the
 * state. The station's slides and door run as separate animations and do not touch the state.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Space.Vessel;

/// <summary>The ark that carries the spaceship between the stars. This file holds its orders; the other, its motion.</summary>
public sealed partial class Mothership : SceneObject
{
    /// <summary>
    /// The same direction as -78 degrees, so the slerp between open and shut has only 78 degrees to
    /// cover.
    /// </summary>
    public const float DOOR_SHUT_ANGLE = 282;

    private const float PLATFORM1_IN = 1.2f;
    private const float PLATFORM2_IN = 1.13f;
    private const float PLATFORM1_OUT = 4.76f;
    private const float PLATFORM2_OUT = 3.79f;
    private const float SLIDE_DURATION = 5.5f;
    private const float DOOR_DURATION = 5;
    private const float DOOR_SHUT_DELAY = 1.5f;
    /// <summary>
    /// Lifts the walls well past the ship: even the lowest order, -70, becomes 930 against the
    /// ship's 100.
    /// </summary>
    private const int OVER_THE_SHIP = 1000;

    public required Node gravityGen;
    public required Node gravityGenOverCover;
    public required Node shieldLockRotator;
    public required PictureRenderer mainBodyEnergy;
    public required Node dockingStationCover;
    public required Node dockingStationFront;
    public required Node dockingStationDoor;

    /// <summary>The deck on which the spaceship stands.</summary>
    public required Node platform1;

    /// <summary>The carriage under the deck.</summary>
    public required Node platform2;

    public required Node mainBodyTips;
    public required Node shieldTips;
    public required CircuitTexture mainBodyEnergyCircuit;

    public enum State
    {
        Normal,
        Energizing,
        TakingOff,
        Flying,
        AcceleratingTime,
        InterstellarTravel,
        Stopping,
        InOrbit,
    }

    public State state { get; private set; }

    public void OpenDockingStation()
    {
        // The deck travels 3.56 and the carriage 2.66 in the same 5.5 s, so the deck slides out
        // ahead of its carriage.
        SlidePlatforms(PLATFORM1_OUT, PLATFORM2_OUT);
        Run(new RotateSlerpToAnimation(dockingStationDoor, DOOR_DURATION, Quaternion.Identity));
    }

    public void CloseDockingStation()
    {
        // The ship flew in past the station's walls; from now on it is behind them.
        foreach (var wall in (Node[])[dockingStationCover, dockingStationFront, dockingStationDoor])
        {
            wall.SetSorting("default", OVER_THE_SHIP);
        }

        SlidePlatforms(PLATFORM1_IN, PLATFORM2_IN);
        // The door starts 1.5 s late and needs 5 s, so it shuts at 6.5 s, one second after the
        // platforms are in.
        Run(new SequenceAnimation(
            new DelayAnimation(DOOR_SHUT_DELAY),
            new RotateSlerpToAnimation(dockingStationDoor, DOOR_DURATION, Angles.AboutZ(DOOR_SHUT_ANGLE))));
    }

    public void StartEnergizing()
    {
        state = State.Energizing;
        mainBodyEnergyCircuit.Turn(true);
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>
    /// Speed and spin are not reset, so each flight order goes on from what the last one reached.
    /// </summary>
    public void TakeOff() => state = State.TakingOff;

    public void AccelerateTime() => state = State.AcceleratingTime;

    public void StartFlying() => state = State.Flying;

    public void StartInterstellarTravel()
    {
        state = State.InterstellarTravel;
        // The wanders are reset before the next update uses them, so nothing is left over from an
        // earlier journey.
        wanderX.Reset();
        wanderY.Reset();
    }

    public void StopMoving() => state = State.Stopping;

    public void ToggleTips(bool on)
    {
        foreach (var flame in Flames(mainBodyTips).Concat(Flames(shieldTips)))
        {
            if (on)
            {
                flame.Play();
            }
            else
            {
                flame.Stop();
            }
        }
    }

    /// <summary>Lengthens and widens the flames from what they are now, so successive calls compound.</summary>
    public void SetTipParticleSystemSizeMultipliers(float mainStartSizeMultiplier, float shieldStartSizeMultiplier)
    {
        Enlarge(mainBodyTips, mainStartSizeMultiplier);
        Enlarge(shieldTips, shieldStartSizeMultiplier);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // No energy shows until Energize begins to widen the radius.
        mainBodyEnergy.RevealRadius = 0;
    }

    /// <summary>
    /// Each child of a tips node must carry an emitter, which MothershipLayout attaches.
    /// </summary>
    private static IEnumerable<ParticleEmitter> Flames(Node tips) => tips.Children.Select(tip => tip.Require<ParticleEmitter>());

    private static void Enlarge(Node tips, float factor)
    {
        foreach (var flame in Flames(tips))
        {
            flame.Lifetime *= factor;
            flame.StartSize *= factor;
        }
    }

    private void SlidePlatforms(float deckX, float carriageX)
    {
        Slide(platform1, deckX);
        Slide(platform2, carriageX);

        // Only X is animated towards a target. Y is read when the slide starts, so each platform
        // keeps its height.
        void Slide(Node platform, float x) => Run(new TranslateLocalToAnimation(
            platform, SLIDE_DURATION, new(x, platform.LocalPosition.Y), EasingCurve.EaseInOutSine));
    }
}
