namespace Velquist.Game.Toolkit.Text;

/// <summary>
/// A console whose lines are spoken. It lowers the music meanwhile, and offers the voice's spectrum for moving a mouth.
/// </summary>
public class AudioTextConsole : TextConsole
{
    private const int SPECTRUM_BINS = 64;
    private const int BINS_PER_GROUP = 8;

    private readonly float[] spectrumSamples = new float[SPECTRUM_BINS];
    private string? audioClipName;

    public SoundSource audioSource => field ??= Node.Attach(new SoundSource());

    /// <summary>Plays the voice unheard at full volume, so that the mouth moves however low the effects are set.</summary>
    public SoundSource samplingAudioSource => field ??= Node.Attach(new SoundSource { Mute = true });

    /// <summary>The voice's bands from 0 to 1, as of the last <see cref="UpdateAudioSamples"/>.</summary>
    public float[] compressedSamples => field ??= new float[CompressedSampleCount];

    public virtual int CompressedSampleCount => 8;

    public override bool Writing => base.Writing || audioSource.IsPlaying;

    public override void Write(string[] lines, bool translated = false, BlockAnimation? onFinished = null) =>
        Write(lines, translated, audioClipName: null, onFinished);

    /// <summary>Without an <paramref name="audioClipName"/>, each line's key names its clip.</summary>
    public virtual void Write(string[] lines, bool translated, string? audioClipName, BlockAnimation? onFinished)
    {
        this.audioClipName = audioClipName;
        base.Write(lines, translated, onFinished);
    }

    public void UpdateAudioSamples()
    {
        samplingAudioSource.ReadSpectrum(spectrumSamples);
        var groups = compressedSamples;
        var loudest = 0f;
        for (var group = 0; group < groups.Length; group++)
        {
            var sum = 0f;
            for (var bin = 0; bin < BINS_PER_GROUP; bin++)
            {
                sum += spectrumSamples[(bin + (group * groups.Length)) % SPECTRUM_BINS];
            }

            groups[group] = sum / BINS_PER_GROUP;
            loudest = MathF.Max(loudest, groups[group]);
        }

        for (var group = 0; group < groups.Length && loudest > 0; group++)
        {
            groups[group] /= loudest;
        }
    }

    protected override void Write()
    {
        base.Write();
        var clip = GetAudioClip(audioClipName ?? lines[lineIndex]);
        audioSource.Stop();
        audioSource.PlayOnce(clip, OptionsData.SharedInstance.fxVolume);
        samplingAudioSource.Stop();
        samplingAudioSource.PlayOnce(clip);
        MusicDucking.Lower(this);
    }

    protected override void OnFinished() => MusicDucking.FadeBack(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        MusicDucking.Release(this);
    }
}
