/*
 * Plays her lines, matches her mouth to their loudness and switches her moods. Speak starts each
 * clip on two sources, one heard and one only sampled, and runs the caller's step when the line is
 * over; SkipLine cuts the line short and runs that step at once. The working update measures the
 * sampled voice and picks a face, besides moving eyes and hair, so a mood that must hold its face
 * unregisters from it. SetState also undoes the sad pose before it applies the next one.
 */
namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>The woman in the film. This file holds her speech, which moves her mouth, and her moods.</summary>
public sealed partial class Scientist : SceneObject
{
    public const int SAMPLE_COUNT = 256;
    public const int MAX_FREQUENCY = 24000;

    private const string SPEAKING_TAG = "speaking";
    /// <summary>
    /// Integer division after the product gives 51200 / 24000 = 2 here and 204800 / 24000 = 8
    /// below, so seven bins are read. Dividing first would give 0 for both.
    /// </summary>
    private const int FIRST_VOICE_BIN = 200 * SAMPLE_COUNT / MAX_FREQUENCY;
    private const int LAST_VOICE_BIN = 800 * SAMPLE_COUNT / MAX_FREQUENCY;
    private const float VOLUME_CHECK_INTERVAL = 0.2f;
    private const int SUBTITLE_ORDER = 70;

    /// <summary>Always shown; the other faces lie over it.</summary>
    public required PictureRenderer faceRest;
    public required PictureRenderer faceSurprised;

    /// <summary>Four mouths, from the softest voice to the loudest.</summary>
    public required PictureRenderer[] facesOpen;
    public required TextRenderer text;
    public required SoundSource audioSource;

    /// <summary>Plays each line unheard, so that her mouth moves however low the effects are set.</summary>
    public required SoundSource samplingAudioSource;

    private readonly float[] freqData = new float[SAMPLE_COUNT];
    private float timeSinceVolumeCheck;
    /// <summary>
    /// The step still owed to the current line, or null once it has run.
    /// </summary>
    private BlockAnimation? onSpeakEnd;

    public enum State
    {
        Normal,
        Sad,
        Resting,
        Surprised,
    }

    public State state { get; private set; }

    public PictureRenderer currentFace { get => field ?? faceRest; private set; }

    /// <param name="audioClipName">The name of the clip, and the key of its subtitle.</param>
    public void Speak(string audioClipName, BlockAnimation onSpeakEnd)
    {
        this.onSpeakEnd = onSpeakEnd;
        if (OptionsData.SharedInstance.subtitlesOn)
        {
            text.Node.Active = true;
            text.Text = audioClipName.Localize();
        }
        else
        {
            text.Node.Active = false;
        }

        var clip = GetAudioClip(audioClipName);
        samplingAudioSource.Stop();
        samplingAudioSource.PlayOnce(clip);
        // The tag lets SkipLine find and stop the clip together with the step that waits behind
        // it.
        Run(new SequenceAnimation(new AudioSourcePlayAnimation(audioSource, clip), Once(onSpeakEnd)) { tag = SPEAKING_TAG });
    }

    public void SkipLine()
    {
        // Nothing is left to skip when the step has already run or no tagged line is playing.
        if (onSpeakEnd is null || GetAnimationCountOfTag(SPEAKING_TAG) == 0)
        {
            return;
        }

        // Stopping the sequence keeps it from running the step as well. The step then runs without
        // the tag, so a second tap returns above.
        StopAnimationsByTag(SPEAKING_TAG);
        audioSource.Stop();
        samplingAudioSource.Stop();
        Run(Once(onSpeakEnd));
    }

    public void SetState(State state)
    {
        // Resting and surprise keep one face, which the volume check would replace within 0.2
        // seconds.
        if (state is State.Resting or State.Surprised)
        {
            handler.UnregisterForWorkingUpdate(this);
        }
        else
        {
            handler.RegisterForWorkingUpdate(this);
        }

        // This still reads the old mood, so it must come before the assignment below. The brows go
        // up by the 0.2 they were dropped.
        if (this.state == State.Sad)
        {
            StartMovingHeadAndShoulders();
            MoveEyebrows(SAD_BROW_DROP);
        }

        // Gives the new gaze at least a full glance interval before a random glance replaces it.
        timeSinceLastEyeMove = 0;
        this.state = state;
        switch (state)
        {
            case State.Surprised:
                SetFace(faceSurprised);
                SetSurprisedEyes();
                break;
            case State.Resting:
                SetFace(faceRest);
                break;
            case State.Sad:
                DropShoulders();
                SetSadEyes();
                break;
        }
    }

    /// <summary>Wipes off the surprise on which the film ends.</summary>
    public void ResetExpression()
    {
        SetFace(faceRest);
        ResetEyebrows();
    }

    public override void OnWorkingUpdate()
    {
        UpdateEyes();
        UpdateHair();
        timeSinceVolumeCheck += Clock.DeltaTime;
        if (timeSinceVolumeCheck > VOLUME_CHECK_INTERVAL)
        {
            timeSinceVolumeCheck = 0;
            // An average of 0.012, for example, gives the third mouth. Only a level of 0 or less
            // closes it.
            SetFace(GetAverageVoiceVolume() switch
            {
                > 0.015f => facesOpen[3],
                > 0.01f => facesOpen[2],
                > 0.005f => facesOpen[1],
                > 0 => facesOpen[0],
                _ => faceRest,
            });
        }
    }

    protected override void OnStart()
    {
        text.SortingOrder = SUBTITLE_ORDER;
        InitBody();
        InitEyes();
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>The step after a line, forgotten once it has run, so that no later tap can run it again.</summary>
    private SequenceAnimation Once(BlockAnimation step) =>
        new(step, new BlockAnimation(() => onSpeakEnd = onSpeakEnd == step ? null : onSpeakEnd));

    private float GetAverageVoiceVolume()
    {
        samplingAudioSource.ReadSpectrum(freqData, SpectrumWindow.BlackmanHarris);
        var sum = 0f;
        for (var bin = FIRST_VOICE_BIN; bin <= LAST_VOICE_BIN; bin++)
        {
            sum += freqData[bin];
        }

        return sum / (LAST_VOICE_BIN - FIRST_VOICE_BIN + 1);
    }

    private void SetFace(PictureRenderer face)
    {
        // The resting face stays opaque beneath the others. The old face is hidden before the new
        // one is shown, so setting the same face twice leaves it visible.
        currentFace.Alpha = currentFace == faceRest ? 1 : 0;
        face.Alpha = 1;
        currentFace = face;
    }
}
