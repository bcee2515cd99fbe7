namespace Velquist.Engine.Audio;

/// <summary>A cursor in a clip that hands out one stereo frame after another, at the clip's own rate.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Reads the next frame; false, with silence, at the end of the clip.</summary>
    bool TryRead(out float left, out float right);

    void Seek(long frame);
}
