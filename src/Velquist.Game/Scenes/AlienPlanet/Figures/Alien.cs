/*
 * Holds the alien's parts and gives it its poses. The short pose methods all go through
 * SetAnimationState, which plays what belongs to entering the new pose, tidies up after a move,
 * and then passes the pose to the animator. While a saved game is being restored, the entrances
 * are skipped and the pose is taken at once. The stored organ position and the current pose are
 * shared with the breathing and moving code of the same class.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>One of the planet's floating creatures. This file holds its rig and its poses; the artwork faces left.</summary>
public sealed partial class Alien : SceneObject
{
    private const float SOUND_FADE = 0.5f;

    public required Animator animator;
    public required Bubble bubble;
    public required Node head;
    public required Node core;
    public required Node organs;
    public required Node shadow;
    public required Node frontRightArm;
    public required Node frontLeftArm;
    public required Node backRightArm;
    public required Node backCenterArm;
    public required Node backLeftArm;
    public required LightTexture headLight;
    public required LightTexture rightEyeLight;
    public required LightTexture leftEyeLight;
    public required FXManager movingFX;
    /// <summary>
    /// Multiplied into the animator's speed once, in OnStart, so it has to be set before then; a
    /// later change has no effect.
    /// </summary>
    public float animationSpeedMultiplier = 1;

    private AnimationState animationState;
    private Vector2 initialOrgansPosition;

    /// <summary>
    /// Cast to numbers for the animator, so the order must agree with the animator's own states.
    /// Idle, being 0, is also the pose an alien starts with.
    /// </summary>
    public enum AnimationState
    {
        Idle,
        Moving,
        PickingUp,
        Holding,
        Attaching,
        Fainting,
        Hanging,
        Dying,
        Dead,
    }

    public int initialSortingOrder { get; private set; }

    public Node[] Arms => [frontRightArm, frontLeftArm, backRightArm, backCenterArm, backLeftArm];

    public CircuitTexture OrganLight => organs["Light"].Require<CircuitTexture>();

    public AnimationState GetAnimationState() => animationState;

    public void Idle() => SetAnimationState(AnimationState.Idle);

    public void PickUp() => SetAnimationState(AnimationState.PickingUp);

    public void Hold() => SetAnimationState(AnimationState.Holding);

    public void Attach() => SetAnimationState(AnimationState.Attaching);

    public void Faint() => SetAnimationState(AnimationState.Fainting);

    public void Hang() => SetAnimationState(AnimationState.Hanging);

    public void Die() => SetAnimationState(AnimationState.Dying);

    public void Dead() => SetAnimationState(AnimationState.Dead);

    public void PlayAnimationAt(AnimationState state, float normalizedTime) => animator.Play((int)state, normalizedTime);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept as the place the organs return to at death, since breathing shifts them.
        initialOrgansPosition = organs.LocalPosition;
        initialSortingOrder = shadow.Art().SortingOrder;
    }

    protected override void OnStart()
    {
        animator.Speed *= animationSpeedMultiplier;
        handler.RegisterForWorkingUpdate(this);
    }

    private void SetAnimationState(AnimationState state)
    {
        // Asking for the pose it already has does nothing, so callers may repeat themselves
        // without sounds or a second dissolving. The first Idle of a new alien ends here too.
        if (state == animationState)
        {
            return;
        }

        if (!RestoringState)
        {
            // The field still holds the old pose at this point, and the check for leaving Moving
            // below depends on that.
            PlayEntrance(state);
        }
        else if (state is AnimationState.Dying or AnimationState.Dead)
        {
            // With the entrances skipped, a dead alien would keep its lights and its breath.
            // During a restore Toggle sets the final values without fading.
            Toggle(false);
        }

        if (animationState == AnimationState.Moving)
        {
            if (shadow.Parent != Node)
            {
                shadow.SetParent(Node);
            }

            // OnWorkingUpdate asks for the idle pose while the last 800 units are still to go, so
            // the sound dies away as it coasts.
            movingFX.Fade(false, SOUND_FADE);
        }

        animationState = state;
        animator.State = (int)state;
        if (RestoringState)
        {
            // A restored alien should be found in its pose, not seen moving into it.
            animator.Snap();
        }
    }

    private void PlayEntrance(AnimationState state)
    {
        // Poses without a case here have no entrance of their own and just change the animator.
        switch (state)
        {
            case AnimationState.Moving:
                movingFX.Fade(true, SOUND_FADE);
                break;
            case AnimationState.PickingUp:
                Play("AlienPickingUp");
                shadow.SetParent(null);
                break;
            case AnimationState.Dying:
                // Run does not wait, so the dimming, the shudder and the dissolving go on side by
                // side. Toggle also stops the breathing, which would otherwise keep moving the
                // organs.
                Toggle(false);
                Shudder();
                Dissolve();
                break;
        }
    }
}
