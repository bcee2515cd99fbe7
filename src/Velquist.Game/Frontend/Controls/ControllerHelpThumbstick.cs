/*
 * Rocks a drawn thumbstick in an endless loop of two steps, each of which starts a lean to one
 * side and leaves it time to finish before the opposite lean begins.
 */
namespace Velquist.Game.Frontend.Controls;

/// <summary>A drawn thumbstick that rocks from side to side.</summary>
public sealed class ControllerHelpThumbstick : SceneObject
{
    private const float MOVE_TIME = 0.4f;
    /// <summary>
    /// Longer than the move itself, so the stick rests for about 0.8 s at each side.
    /// </summary>
    private const float STEP_TIME = 1.2f;
    private const float TOP_REACH = 7;
    private const float STICK_REACH = 2;

    public required PictureRenderer stickImage;
    public required PictureRenderer topImage;

    protected override void OnStart() => Run(new SequenceAnimation(
        repeat: true,
        new BlockAnimation(() => Lean(1), STEP_TIME),
        new BlockAnimation(() => Lean(-1), STEP_TIME)));

    private void Lean(int side)
    {
        // Both targets are fixed offsets from the parent's origin, not from the last position, so
        // repeated leans don't drift.
        Run(new TranslateLocalToAnimation(topImage.Node, MOVE_TIME, new Vector2(side * TOP_REACH, 0)));
        Run(new TranslateLocalToAnimation(stickImage.Node, MOVE_TIME, new Vector2(side * STICK_REACH, 0)));
    }
}
