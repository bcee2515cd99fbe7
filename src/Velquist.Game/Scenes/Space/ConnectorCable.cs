namespace Velquist.Game.Scenes.Space;

/// <summary>The cable that feeds this universe: particles so faint that they show only by their number.</summary>
public sealed class ConnectorCable : SceneObject
{
    public const float MAX_ALPHA = 0.03f;

    private const float FADE_IN_RATE = 0.0002f;
    private const float FADE_OUT_RATE = 0.02f;
    private const float DRIFT_DURATION = 115;
    private static readonly Vector2 DRIFT = new(-2200, -800);

    public readonly List<ParticleEmitter> particleSystems = [];
    public State state;

    public enum State
    {
        Waiting,
        FadingIn,
        FadingOut,
    }

    public void Fade(bool fadeIn)
    {
        state = fadeIn ? State.FadingIn : State.FadingOut;
        if (fadeIn)
        {
            Run(new TranslateByAnimation(Node, DRIFT_DURATION, DRIFT));
        }

        handler.RegisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate()
    {
        foreach (var emitter in particleSystems)
        {
            var alpha = state == State.FadingIn
                ? Math.Min(MAX_ALPHA, emitter.StartColor.A + (FADE_IN_RATE * Clock.DeltaTime))
                : Math.Max(0, emitter.StartColor.A - (FADE_OUT_RATE * Clock.DeltaTime));
            emitter.StartColor = emitter.StartColor.WithAlpha(alpha);
        }

        if (state == State.FadingOut && particleSystems.All(emitter => emitter.StartColor.A == 0))
        {
            GoOut();
        }
    }

    /// <summary>
    /// Lets the last of the light die, so that the cable's many emitters, unseen from now on, are no longer drawn.
    /// </summary>
    private void GoOut()
    {
        foreach (var emitter in particleSystems)
        {
            emitter.Stop(withChildren: false);
        }

        handler.UnregisterForWorkingUpdate(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        particleSystems.AddRange(Node.AllBelow<ParticleEmitter>());
    }
}
