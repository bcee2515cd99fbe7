namespace Velquist.Engine.Animation;

/// <summary>
/// A movement of a rig: values over seconds for its joints, and named events. A joint is given by a node's name, or by
/// a path that begins with one ("LeftLeg/Foot"), at any depth in the rig.
/// </summary>
public sealed class Clip(float duration, bool loops = false)
{
    public float Duration => duration;

    public bool Loops => loops;

    /// <summary>The seconds over which the rig eases into this clip from however it stood.</summary>
    public float FadeIn { get; init; } = 0.2f;

    /// <summary>The state that follows by itself when this clip ends; without one the last pose is held.</summary>
    public int? Next { get; init; }

    /// <summary>A change of state waits for this clip's end.</summary>
    public bool PlaysOut { get; init; }

    /// <summary>The animator's parameter that multiplies this clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    internal Dictionary<(string Path, Channel Channel), Func<float, float>> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip Turn(string path, params (float Time, float Degrees)[] keys) => Key(path, Channel.Angle, keys);

    /// <summary>A smooth track through keys. In a loop, the last key should repeat the first at the clip's end.</summary>
    public Clip Key(string path, Channel channel, params (float Time, float Value)[] keys) =>
        Drive(path, channel, (loops ? Curve.Cyclic(keys) : Curve.Smooth(keys)).At);

    /// <summary>A track that is worked out from the time, such as a leg that must keep its foot planted.</summary>
    public Clip Drive(string path, Channel channel, Func<float, float> valueAt)
    {
        Tracks[(path, channel)] = valueAt;
        return this;
    }

    public Clip Event(float time, string name)
    {
        Events.Add((time, name));
        return this;
    }
}
