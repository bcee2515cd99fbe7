/*
 * Counts scaled time while the source is silent and plays a random numbered clip once the count
 * passes a random interval. OnStart draws the first interval and registers for the updates that do
 * the counting. While the source plays, the count stands still but is not reset; Wait does that.
 */
namespace Velquist.Game.Framework;

/// <summary>Fills the silence between pieces of music with short, faint textures, none twice until all have been heard.</summary>
public sealed class AudioTextureManager : AudioSourceManager
{
    public const int TEXTURE_COUNT = 15;

    private const float MIN_INTERVAL = 12;
    private const float MAX_INTERVAL = 18;
    private const float TEXTURE_VOLUME = 0.07f;

    private readonly List<int> unusedIndexes = [];
    private float timeSinceLastTexture;
    private float interval;

    public override float Volume => OptionsData.SharedInstance.musicVolume;

    /// <summary>Starts the wait for the next texture afresh.</summary>
    public void Wait() => timeSinceLastTexture = 0;

    public override void OnWorkingUpdate()
    {
        if (IsPlaying())
        {
            return;
        }

        timeSinceLastTexture += Clock.DeltaTime;
        if (timeSinceLastTexture > interval)
        {
            audioSource.PlayOnce(GetAudioClip($"Texture{TakeIndex()}"), Volume * TEXTURE_VOLUME);
            SetInterval();
            Wait();
        }
    }

    protected override void OnStart()
    {
        // Drawn before registering, since an interval still at 0 would let a texture play on the
        // first update that adds time.
        SetInterval();
        handler.RegisterForWorkingUpdate(this);
    }

    private void SetInterval() => interval = Dice.Range(MIN_INTERVAL, MAX_INTERVAL);

    private int TakeIndex()
    {
        if (unusedIndexes.Count == 0)
        {
            unusedIndexes.AddRange(Enumerable.Range(1, TEXTURE_COUNT));
        }

        var index = unusedIndexes[Dice.Range(0, unusedIndexes.Count)];
        // Removes by value, not position: drawing 7 takes out the number 7, wherever it stands in
        // the list.
        unusedIndexes.Remove(index);
        return index;
    }
}
