/*
 * Plays the finale after the lasers are done. End records completion, then starts two sequences
 * side by side: one moves the camera, shuts the lid and lets the sclera glance about, the other
 * shows the repair as complete and hands the view back to the panel's camera.
 */
namespace Velquist.Game.Puzzles.Eye;

// The lid shuts, and the mended eye looks around.
public sealed partial class EyePanel
{
    private const float GLANCE_TIME = 0.4f;
    private const float GLANCE_REACH = 0.85f;
    private const int GLANCE_ROUNDS = 2;

    private static readonly Vector2[] GLANCES = [new(-9.5f, -11.8f), new(14, -2.2f), new(-7.2f, 3.2f)];

    private void End()
    {
        // From here CanReturn is false, so the state is set before the sequences start.
        state = State.Ending;
        // Saved ahead of the animations, so the record does not depend on their finishing.
        SaveState(COMPLETE);
        pupil.ActivatePattern(2);
        pupil.OnEnd();
        laserPanel.camera.SwitchTo(irisPanel.camera);
        Play("EyeActive");
        Haptics.Play(HapticType.Success);

        // The looking around outlasts the cut-scene, so it runs beside it.
        var center = scleraTransform.Position;
        Run(new SequenceAnimation(
            new BlockAnimation(3.5f, () => irisPanel.camera.SwitchTo(completeCamera)),
            new BlockAnimation(1.5f, cover.Close, 1.9f),
            SettleSclera(),
            new BlockAnimation(1, () => LookAround(center))));
        handler.RunWorking("RepairComplete", new SequenceAnimation(
            new BlockAnimation(4.5f, cover.Close),
            new BlockAnimation(3.5f, TurnOnRepairCompleteAndroidCircuits),
            new BlockAnimation(0.5f, () =>
            {
                completeCamera.SwitchTo(camera);
                OnRepairComplete();
            })));
    }

    private void LookAround(Vector2 center)
    {
        coverIrisTransform.SetParent(scleraTransform);
        // Glances are offsets from the centre, scaled by 0.85: (14, -2.2) becomes (11.9, -1.87).
        var glances = GLANCES.Select(glance => new SequenceAnimation(
            new TranslateToAnimation(scleraTransform, GLANCE_TIME, center + (GLANCE_REACH * glance)),
            new DelayAnimation(1)));
        // Three glances of 1.4 seconds, played twice, take 8.4 seconds before the sclera settles.
        Run(new SequenceAnimation(new SequenceAnimation(repeat: true, GLANCE_ROUNDS, [.. glances]), SettleSclera()));
    }

    private TranslateLocalToAnimation SettleSclera() => new(scleraTransform, GLANCE_TIME, finalScleraPosition);
}
