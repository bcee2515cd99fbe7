/*
 * Plays two recorded clips and checks timing, spectrum and mixed samples. Source opens a scene
 * around one SoundSource. Tests that leave Mixer.Enabled alone rely on simulated time or seeks.
 * Those that set it pull samples through Mixer.Mix, and first wait in MixUntilHeard, since the
 * first buffers may be silent.
 */
namespace Velquist.Tests.Engine.Audio;

public class SoundTests
{
    // One second at 750 Hz, mono, at half the mixer's rate.
    private static SoundClip Tone => Clip("Tone");

    // Thirteen seconds, so it streams: 750 Hz on the left, and 3 kHz from the tenth second.
    private static SoundClip Rising => Clip("Rising");

    [Fact]
    public void PlaysByTheUnscaledClockWithoutADevice() => Fresh.Run(() =>
    {
        var source = Source(Tone);
        // A scale of 0 stops scaled time, so the progress below must come from unscaled time.
        Clock.Scale = 0;
        source.Play();
        Fixture.Seconds(0.5f);
        source.Pause();
        Fixture.Seconds(2);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal(0.5f, source.Time, 0.001f);
        // This reaches 0.9 s of the one-second clip, and the 0.2 s after it runs past the end.
        Fixture.Seconds(0.4f);
        Assert.True(source.IsPlaying);
        Fixture.Seconds(0.2f);
        Assert.False(source.IsPlaying);

        source.PlayOnce(Tone);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void TheSpectrumFollowsASeekIgnoresMutingAndIsZeroInSilence() => Fresh.Run(() =>
    {
        var source = Source(Rising);
        var bins = new float[256];
        source.Mute = true;
        source.Play();
        // With bins 93.75 Hz wide, 750 Hz peaks in bin 8 and 3 kHz in bin 32. The last seek goes
        // backwards.
        foreach (var (time, loudestBin) in new[] { (1, 8), (11, 32), (2, 8) })
        {
            source.Time = time;
            source.ReadSpectrum(bins, SpectrumWindow.BlackmanHarris);
            Assert.Equal(loudestBin, Array.IndexOf(bins, bins.Max()));
            Assert.InRange(bins.Max(), 0.07f, 0.11f);
        }

        source.Stop();
        source.ReadSpectrum(bins);
        Assert.All(bins, bin => Assert.Equal(0, bin));
    });

    [Theory]
    [InlineData("Tone")]
    [InlineData("Rising")]
    public void ALoopGoesOnPastItsEndAndStopsWithoutAClick(string name) => Fresh.Run(() =>
    {
        Mixer.Enabled = true;
        var source = Source(Clip(name));
        source.Loop = true;
        source.Time = source.Clip!.Length - 0.5f;
        source.Play();
        MixUntilHeard();
        // Playback began 0.5 s before the end, so 0.7 s puts the loop point behind before the
        // count starts.
        Mix(0.7f);
        var afterLoop = Mix(1);
        // A 750 Hz tone rises through zero 750 times a second, and three either way are allowed.
        Assert.InRange(afterLoop.Zip(afterLoop.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 747, 753);

        source.Stop();
        // The last sample before the stop goes in front, so the join itself is tested for a jump.
        float[] ending = [afterLoop[^1], .. Mix(0.1f)];
        Assert.True(ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.07f);
        Assert.Equal(0, ending[^1]);
    });

    [Fact]
    public void TheSpectrumOfAClipInMemoryCostsNoGarbage() => Fresh.Run(() =>
    {
        Mixer.Enabled = true;
        var source = Source(Tone);
        var bins = new float[256];
        source.Play();
        MixUntilHeard();
        source.Time = 0.5f;
        // This first read takes any one-off allocation, and the seek after it makes the measured
        // read work at a new place.
        source.ReadSpectrum(bins, SpectrumWindow.BlackmanHarris);
        source.Time = 0.6f;
        var before = GC.GetAllocatedBytesForCurrentThread();
        source.ReadSpectrum(bins, SpectrumWindow.BlackmanHarris);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(8, Array.IndexOf(bins, bins.Max()));
    });

    [Fact]
    public void ManyOverlappingClipsDoNotClip() => Fresh.Run(() =>
    {
        Mixer.Enabled = true;
        var source = Source(Tone);
        source.Play();
        MixUntilHeard();
        for (var count = 0; count < 20; count++)
        {
            source.PlayOnce(source.Clip);
        }

        // The lower bound of 0.8 keeps the test from passing merely because the mix is quiet.
        Assert.InRange(Mix(0.5f).Max(Math.Abs), 0.8f, 0.995f);
    });

    private static SoundClip Clip(string name) => new(Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", name + ".ogg"));

    private static SoundSource Source(SoundClip clip)
    {
        var source = new SoundSource { Clip = clip };
        Fixture.Open(root => root.Add("Sound").Attach(source));
        return source;
    }

    private static void MixUntilHeard() =>
        Assert.True(SpinWait.SpinUntil(() => Mix(0.01f).Any(sample => sample != 0), TimeSpan.FromMinutes(1)));

    /// <summary>The left channel.</summary>
    private static float[] Mix(float seconds)
    {
        // Samples alternate left and right, so the buffer holds two per frame and the even indices
        // are the left channel.
        var stereo = new float[2 * (int)(seconds * Mixer.SAMPLE_RATE)];
        Mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
