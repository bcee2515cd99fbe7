namespace Velquist.Engine.Audio;

/// <summary>How the samples are weighted before their spectrum is taken.</summary>
public enum SpectrumWindow
{
    Rectangular,
    BlackmanHarris,
}
