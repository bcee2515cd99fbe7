namespace Velquist.Game.Toolkit.Animation;

/// <summary>
/// Something that takes time.
/// A <see cref="SceneObject"/> starts it, then updates it once a frame until it is over.
/// </summary>
public class GenericAnimation(object? target)
{
    /// <summary>What it acts on, for stopping it by.</summary>
    public readonly object? target = target;

    public string? tag;

    /// <summary>Cleared for animations that go on under a menu. The steps of a sequence each have their own.</summary>
    public bool canPause = true;

    /// <summary>The frame's length for animations that keep real time when they cannot be paused.</summary>
    protected float MenuProofDeltaTime => canPause ? Clock.DeltaTime : Clock.UNSCALED_DELTA_TIME;

    /// <summary>Begins, or begins again. False if there is nothing left to do.</summary>
    public virtual bool Start() => true;

    /// <summary>False once it has finished.</summary>
    public virtual bool Update() => true;
}
