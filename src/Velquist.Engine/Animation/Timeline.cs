using Velquist.Engine.Cameras;

namespace Velquist.Engine.Animation;

/// <summary>
/// An authored sequence on scaled time: tracks that move things, cuts between cameras, and signals that call code.
/// </summary>
public sealed class Timeline(float duration) : Component, IPoseHook
{
    private readonly List<Track> tracks = [];
    private readonly List<VirtualCamera> borrowedCameras = [];
    private int playCount;

    public event Action? Ended;

    public float Duration => duration;

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the cameras that it switched on stay on after the end, until <see cref="Stop"/>.</summary>
    public bool HoldsEnd { get; init; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, 0 to 1, on each frame of its span.</summary>
    public Timeline During(float start, float length, Action<float> apply, EasingCurve ease = EasingCurve.EaseInOutSine)
    {
        var later = tracks.FindIndex(track => track.Start > start);
        tracks.Insert(later < 0 ? tracks.Count : later, new(start, length, progress => apply(ease.At(progress))));
        return this;
    }

    public Timeline At(float time, Action signal) => During(time, 0, _ => signal());

    /// <summary>Moves a node between two local positions.</summary>
    public Timeline Move(
        Node node, float start, float length, Vector2 from, Vector2 to, EasingCurve ease = EasingCurve.EaseInOutSine) =>
        During(start, length, t => node.LocalPosition = Vector2.Lerp(from, to, t), ease);

    /// <summary>Flies a camera between two local positions and sizes, as a rig's blend would.</summary>
    public Timeline Fly(
        VirtualCamera camera,
        float start,
        float length,
        (Vector2 At, float Size) from,
        (Vector2 At, float Size) to,
        EasingCurve ease = EasingCurve.EaseInOutSine) =>
        During(start, length, t =>
        {
            var shot = Shot.Blend(new(from.At, from.Size, 0), new(to.At, to.Size, 0), t);
            camera.Node.LocalPosition = shot.Center.ToVector2();
            camera.Size = shot.Size;
        }, ease);

    /// <summary>Shows a camera from this time on, blending as its own <see cref="VirtualCamera.BlendTime"/> says.</summary>
    public Timeline Show(float time, VirtualCamera camera) => At(time, () =>
    {
        if (!camera.Node.Active)
        {
            borrowedCameras.Add(camera);
        }

        camera.BringToFront();
    });

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        tracks.ForEach(static track => track.IsDone = false);
        IsPlaying = true;
        Seek(0);
    }

    /// <summary>Leaves everything as a whole play would, signals included.</summary>
    public void JumpToEnd()
    {
        if (!IsPlaying)
        {
            Play();
        }

        Seek(duration);
    }

    /// <summary>Stops where it is, and switches off the cameras that it switched on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        playCount++;
        borrowedCameras.ForEach(static camera => camera.Node.Active = false);
        borrowedCameras.Clear();
    }

    public void OnPose()
    {
        if (IsPlaying)
        {
            Seek(Time + Clock.DeltaTime);
        }
    }

    private void Seek(float time)
    {
        Time = Math.Min(time, duration);
        var play = playCount;
        foreach (var track in tracks)
        {
            track.Reach(Time);
            if (play != playCount)
            {
                return;
            }
        }

        if (IsPlaying && Time >= duration)
        {
            IsPlaying = false;
            if (!HoldsEnd)
            {
                Stop();
            }

            Ended?.Invoke();
        }
    }

    private sealed record Track(float Start, float Length, Action<float> Apply)
    {
        public bool IsDone { get; set; }

        public void Reach(float time)
        {
            if (!IsDone && time >= Start)
            {
                IsDone = time >= Start + Length;
                Apply(IsDone ? 1 : (time - Start) / Length);
            }
        }
    }
}
