using System.Runtime.CompilerServices;
using Velquist.Game.Framework;

namespace Velquist.Rehearsal.Playing;

/// <summary>The person at the controls in a walkthrough. This file holds waiting and watching; every wait has a limit.</summary>
public sealed partial class Player
{
    private const float USUAL_PATIENCE = 120;

    private SceneHandler? busyHandler;

    public event Action? Stepping;

    public event Action? Stepped;

    public event Action<string>? ReachedCheckpoint;

    public SceneHandler? Handler => SceneHandler.RawSharedInstance is { IsDestroyed: false } handler ? handler : null;

    public SceneHandlerPanel? CurrentPanel => Handler?.GetCurrentPanel();

    public bool IsBusy => Handler?.Working() ?? false;

    /// <summary>
    /// Whether a cut-scene's bands have slid away. They start to go when it ends, and only then is the view the one that
    /// the player is handed.
    /// </summary>
    public bool BandsOut => Handler?.kit.Bands.AreOut ?? true;

    /// <summary>How long this scene has been busy without a break.</summary>
    public float BusySeconds { get; private set; }

    /// <summary>Where things stand, for the report of a failure.</summary>
    public string Situation =>
        $"at {Clock.UnscaledTime:F1} s in \"{Scene.Name}\", panel {CurrentPanel?.ToString() ?? "none"}, " +
        (IsBusy ? $"busy for {BusySeconds:F1} s, held by {string.Join(", ", Handler!.WorkingTags)}" : "not busy");

    /// <summary>
    /// Marks a view worth a picture, a timing and a monkey. Names are kebab-case, and unique in the whole story.
    /// </summary>
    public void Checkpoint(string name) => ReachedCheckpoint?.Invoke(name);

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Stepping?.Invoke();
            Stage.Step();
            BusySeconds = IsBusy && Handler == busyHandler ? BusySeconds + Clock.UNSCALED_DELTA_TIME : 0;
            busyHandler = Handler;
            if (Content.Missing.Count > 0)
            {
                throw new WalkthroughException($"Missing assets: {string.Join(", ", Content.Missing)}.");
            }

            Stepped?.Invoke();
        }
    }

    /// <summary>Waits in real seconds, whatever the time scale.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FRAMES_PER_SECOND));

    public void WaitUntil(
        Func<bool> condition, float limit = USUAL_PATIENCE, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var left = limit * Clock.FRAMES_PER_SECOND; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new WalkthroughException($"Waited {limit} s in vain for {awaited}.");
            }

            Frames(1);
        }
    }

    /// <summary>Waits for a scene and returns its handler.</summary>
    public T WaitForScene<T>(float limit = USUAL_PATIENCE)
        where T : SceneHandler
    {
        WaitUntil(() => Handler is T, limit, typeof(T).Name);
        return (T)Handler!;
    }

    /// <summary>Waits until such a panel is current and takes input, with the bands gone.</summary>
    public T WaitForPanel<T>(float limit = USUAL_PATIENCE)
        where T : SceneHandlerPanel
    {
        WaitUntil(() => CurrentPanel is T && ((!IsBusy && BandsOut) || Handler!.InOptions()), limit, typeof(T).Name);
        return (T)CurrentPanel!;
    }

    /// <summary>Waits until no cut-scene is running, its bands have gone and no camera is blending.</summary>
    public void WaitForControl(float limit = USUAL_PATIENCE)
    {
        // A camera switched on in this frame starts its blend in the next.
        Frames(1);
        WaitUntil(
            () => !IsBusy && BandsOut && Camera.Main?.Node.Get<CameraRig>() is not { IsBlending: true }, limit, "control");
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string expected = "")
    {
        if (!condition)
        {
            throw new WalkthroughException($"Expected {expected}.");
        }
    }
}
