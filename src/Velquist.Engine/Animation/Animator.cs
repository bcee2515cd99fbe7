namespace Velquist.Engine.Animation;

/// <summary>
/// Poses a rig with the clip of its <see cref="State"/>. It writes only joints that one of its clips moves, and nothing at all
/// while it is disabled or in a state with no clip, so code can pose the rig in between.
/// </summary>
public sealed class Animator : Component, IPoseHook
{
    private readonly Node rig;
    private readonly IReadOnlyDictionary<int, Clip> clips;
    private readonly Dictionary<(string Path, Channel Channel), Joint> joints;
    private readonly Dictionary<string, float> parameters = [];
    private int state;
    private Clip? clip;
    private float time;
    private float fade;
    private int playCount;
    private bool changeWaits;
    private long snapFrame = -1;

    /// <param name="rig">Its present pose is the rest pose, to which joints return when a clip leaves them out.</param>
    /// <param name="clips">The clip of each state.</param>
    public Animator(Node rig, IReadOnlyDictionary<int, Clip> clips)
    {
        (this.rig, this.clips) = (rig, clips);
        joints = clips.Values.SelectMany(each => each.Tracks.Keys).Distinct()
            .ToDictionary(key => key, key => new Joint(Resolve(key.Path), key.Channel));
        clip = clips.GetValueOrDefault(state);
    }

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? Signalled;

    /// <summary>The state asked for. A change cross-fades to its clip, from the beginning.</summary>
    public int State
    {
        get => state;
        set
        {
            if (state != value)
            {
                state = value;
                changeWaits = clip is { PlaysOut: true } && time < clip.Duration;
                if (!changeWaits)
                {
                    Begin(value);
                }
            }
        }
    }

    public float Speed { get; set; } = 1;

    public void SetParameter(string name, float value) => parameters[name] = value;

    /// <summary>Cuts to a share of the way through a state's clip, passing no events.</summary>
    public void Play(int newState, float normalizedTime = 0)
    {
        state = newState;
        Begin(newState);
        time = normalizedTime * (clip?.Duration ?? 0);
        Snap();
    }

    /// <summary>Ends any cross-fade and poses the rig now, as a scene does while it restores itself.</summary>
    public void Snap()
    {
        fade = float.PositiveInfinity;
        snapFrame = Clock.Frame;
        WritePose();
    }

    public void OnPose()
    {
        if (clip is not { } playing)
        {
            return;
        }

        var rate = playing.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
        var (from, to) = (time, time + (Clock.DeltaTime * Speed * rate));
        fade += Clock.DeltaTime;
        time = playing.Loops ? to % playing.Duration : to;
        WritePose();

        var play = playCount;
        RaiseEvents(playing, from, to);
        if (play == playCount && !playing.Loops && to > playing.Duration && (changeWaits ? state : playing.Next) is { } next)
        {
            Begin(next);
        }
    }

    protected override void OnEnabled()
    {
        // Code may have posed the rig meanwhile; but a cut made in this same frame stays a cut.
        if (snapFrame != Clock.Frame)
        {
            BeginFade();
        }
    }

    private Node Resolve(string path) =>
        rig.Find(path) ?? (path.Split('/', 2) is [var name, var rest] ? rig.Descendant(name)[rest] : rig.Descendant(path));

    private void Begin(int newState)
    {
        clip = clips.GetValueOrDefault(newState);
        time = 0;
        changeWaits = false;
        playCount++;
        BeginFade();
    }

    private void BeginFade()
    {
        fade = 0;
        foreach (var joint in joints.Values)
        {
            joint.BeginFade();
        }
    }

    private void WritePose()
    {
        if (clip is null)
        {
            return;
        }

        var weight = fade >= clip.FadeIn ? 1 : EasingCurve.EaseInOutSine.At(fade / clip.FadeIn);
        foreach (var (key, joint) in joints)
        {
            // A part that has been taken off the rig, such as a head, is no longer ours to move.
            if (joint.Node.IsWithin(rig))
            {
                joint.Write(clip.Tracks.GetValueOrDefault(key)?.Invoke(Math.Min(time, clip.Duration)), weight);
            }
        }
    }

    private void RaiseEvents(Clip playing, float from, float to)
    {
        var play = playCount;
        var laps = playing.Loops ? (int)(to / playing.Duration) : 0;
        for (var lap = 0; lap <= laps; lap++)
        {
            foreach (var (eventTime, name) in playing.Events)
            {
                var at = eventTime + (lap * playing.Duration);
                if (at >= from && at < to && play == playCount)
                {
                    Signalled?.Invoke(name);
                }
            }
        }
    }
}
