using Velquist.Game.Scenes.Room.Walking;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>
/// Turns an alien glassy while its body covers the android's from in front, so that the player never loses sight of
/// it. Only half glassy, and only while the two really overlap: a creature that turns to glass beside the android, or
/// fades nearly away, reads as a fault in the drawing rather than as a kindness.
/// </summary>
public sealed class SeeThrough : Component, IFrameHook
{
    private const float GLASSY = 0.55f;

    // The alien's bell and the android's side view, each half as wide: closer than their sum, one hides the other.
    private const float REACH = 145 + 105;
    private const float FADE_PER_SECOND = 2.5f;

    public required Alien alien;

    /// <summary>Where the player walks among the aliens. Elsewhere the story decides who hides whom.</summary>
    public required AndroidWalkingPanel area;

    private PictureRenderer[] body = [];
    private float opacity = 1;

    public void OnFrame()
    {
        var toAndroid = area.android.WalkPosition - alien.shadow.Position;
        var hides = toAndroid.Y > 0 && Math.Abs(toAndroid.X) < REACH;
        var scene = SceneHandler.SharedInstance;
        var target = hides && scene.currentPanel == area && !scene.Working() ? GLASSY : 1;
        if (opacity == target)
        {
            return;
        }

        var step = FADE_PER_SECOND * Clock.DeltaTime;
        opacity = Math.Clamp(target, opacity - step, opacity + step);
        foreach (var part in body)
        {
            part.Alpha = opacity;
        }
    }

    protected override void OnCreate() =>
        body = [alien.core.Art(), alien.core.Art("Goo"), .. alien.Arms.SelectMany(arm => arm.AllBelow<PictureRenderer>())];
}
