/*
 * Ties the android's jaw and teeth to the speech of the base console. OnStart finds the android's
 * side view and switches the link on, Write opens the jaw, OnWorkingUpdate sets the teeth from the
 * sound, and OnFinished closes the jaw.
 */
using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>
/// The android's voice and subtitles. While it speaks, its jaw hangs open and its teeth light up with the sound.
/// </summary>
public sealed class AndroidTextConsole : AudioTextConsole
{
    private const float OPEN_JAW = -8;
    private const float JAW_TIME = 0.2f;
    private const float SILENT_TOOTH = 0.25f;
    private const float QUIETEST_TOOTH = 0.5f;
    private const float TOOTH_RANGE = 4.5f;

    public AndroidSide? androidSide;

    /// <summary>Cleared by scenes while they work the teeth themselves.</summary>
    public bool updateAndroid;

    public override void Write(string[] lines, bool translated, string? audioClipName, BlockAnimation? onFinished)
    {
        base.Write(lines, translated, audioClipName, onFinished);
        if (updateAndroid)
        {
            TurnJaw(OPEN_JAW);
        }
    }

    public override void OnWorkingUpdate()
    {
        UpdateTeeth();
        base.OnWorkingUpdate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // With no android in the scene, updateAndroid keeps its value and the teeth are left
        // alone.
        if (Scene.Find(nameof(Android))?.Get<Android>() is { } android)
        {
            (androidSide, updateAndroid) = (android.side, true);
        }
    }

    protected override void OnFinished()
    {
        base.OnFinished();
        // Not subject to updateAndroid, so the jaw closes even if a scene cleared the flag during
        // the speech.
        TurnJaw(0);
    }

    private void TurnJaw(float degrees) => Run(new RotateSlerpToAnimation(androidSide?.jaw, JAW_TIME, Angles.AboutZ(degrees)));

    private void UpdateTeeth()
    {
        if (!updateAndroid || androidSide?.teeth is not { } teeth)
        {
            return;
        }

        if (!samplingAudioSource.IsPlaying)
        {
            Array.ForEach(teeth, static tooth => tooth.IntensityMultiplier = SILENT_TOOTH);
            return;
        }

        UpdateAudioSamples();
        for (var band = 0; band < compressedSamples.Length; band++)
        {
            // Bands run backwards along the teeth: with 8 bands, band 0 lights tooth 7 and band 7
            // lights tooth 0. A sample of 0.2 gives 0.5 + 4.5 * 0.2 = 1.4.
            teeth[compressedSamples.Length - 1 - band].IntensityMultiplier =
                QUIETEST_TOOTH + (TOOTH_RANGE * compressedSamples[band]);
        }
    }
}
