namespace Velquist.Game.Framework;

/// <summary>The full-screen cover from which a scene fades in, and behind which it leaves.</summary>
public sealed class SceneTransition : SceneObject
{
    private const float USUAL_FADE_DURATION = 0.75f;

    /// <summary>Set just before loading a scene that must appear without its fade.</summary>
    public static bool cancel;

    public required Renderer renderer;
    public required CoverLight light;
    public float fadeDuration = USUAL_FADE_DURATION;

    public bool exiting { get; private set; }

    /// <summary>Covers the scene, then runs the block. Only the first call counts.</summary>
    public void Exit(BlockAnimation onFadeEnd)
    {
        if (exiting)
        {
            return;
        }

        exiting = true;
        StopAllAnimations();
        Run(new SequenceAnimation(new SVGFadeToAnimation(renderer, fadeDuration, 1), onFadeEnd));
    }

    /// <summary>As <see cref="Exit"/>, at the usual pace, in place of any exit that is already under way.</summary>
    public void ExitInstead(BlockAnimation onFadeEnd)
    {
        exiting = false;
        fadeDuration = USUAL_FADE_DURATION;
        Exit(onFadeEnd);
    }

    /// <summary>Sets the cover's colour, alpha included.</summary>
    public void SetColor(Color color) => renderer.Color = color;

    /// <summary>Fades through this light, under the bands, in place of a veil over everything. It lasts the scene.</summary>
    public void SetLight(Color color) => light.Light(color);

    protected override void OnStart()
    {
        if (!cancel && !exiting)
        {
            renderer.Alpha = 1;
            Run(new SVGFadeToAnimation(renderer, fadeDuration, 0));
        }

        cancel = false;
    }
}
