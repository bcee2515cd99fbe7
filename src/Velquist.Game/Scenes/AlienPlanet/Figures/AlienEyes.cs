/*
 * Drives a group of eyes from one timer, sending all of them the same pattern at each change.
 * Starting registers for the working update, which counts time and picks the pattern; Toggle stops
 * or resumes that update and takes the light and the dots along.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>Gives an alien a new expression every few seconds, using each once before any comes again.</summary>
public sealed class AlienEyes : SceneObject
{
    private const float LIVE_INTENSITY = 0.2f;

    public required AlienEye[] eyes;
    public required AlienEyePattern[] patterns;

    private readonly List<AlienEyePattern> activePatterns = [];
    private float timeSinceLastChange;
    private float changeInterval;

    public void Toggle(bool alive)
    {
        if (alive)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
            StopAllAnimations();
        }

        var light = Node["Light"].Require<LightTexture>();
        var intensity = alive ? LIVE_INTENSITY : 0;
        if (RestoringState)
        {
            light.IntensityMultiplier = intensity;
        }
        else
        {
            Run(new LightTextureIntensityAnimation(light, 1, intensity));
        }

        Array.ForEach(eyes, eye => eye.Toggle(alive));
    }

    public override void OnWorkingUpdate()
    {
        timeSinceLastChange += Clock.DeltaTime;
        if (timeSinceLastChange <= changeInterval)
        {
            return;
        }

        // Refilled only once it is empty. With three patterns, three changes use each once in
        // random order, though the last of one round can also open the next.
        if (activePatterns.Count == 0)
        {
            activePatterns.AddRange(patterns);
        }

        var index = Dice.Range(0, activePatterns.Count);
        foreach (var eye in eyes)
        {
            eye.MoveDots(activePatterns[index].dotPositions);
        }

        activePatterns.RemoveAt(index);
        SetChangeInterval();
    }

    protected override void OnStart()
    {
        SetChangeInterval();
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>
    /// The count restarts from zero, so time beyond the old interval is not carried into the new
    /// one.
    /// </summary>
    private void SetChangeInterval() => (changeInterval, timeSinceLastChange) = (Dice.Range(3f, 5f), 0);
}
