/*
 * Records where each button stands on creation, then moves the buttons between that home and a
 * point DISTANCE_Y away. Showing puts them back at once, while hiding slides them and switches the
 * canvas off at the end.
 */
namespace Velquist.Game.Framework;

/// <summary>Slides the on-screen buttons out of view while the options menu is open.</summary>
public sealed class SceneCanvasToggle : SceneObject
{
    public const float DISTANCE_Y = 100;

    private const float SLIDE_TIME = 0.5f;

    public required Node[] toggledTransforms;
    public required Node toggleCanvasRect;

    private Vector2[] homes = [];

    public bool showing { get; private set; }

    public void Toggle(bool show)
    {
        showing = show;
        // An unfinished slide would otherwise go on to switch off a canvas that is being shown
        // again.
        StopAllAnimations();
        // Hiding leaves the canvas active here, so that the slide can be seen.
        toggleCanvasRect.Active |= show;
        foreach (var (node, home) in toggledTransforms.Zip(homes))
        {
            if (show)
            {
                node.LocalPosition = home;
            }
            else
            {
                SlideAway(node, home);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must precede Toggle, which moves only nodes paired with a home.
        homes = [.. toggledTransforms.Select(node => node.LocalPosition)];
        Toggle(show: true);
    }

    private void SlideAway(Node node, Vector2 home)
    {
        var away = home + new Vector2(0, node.Name == nameof(ReturnButton) ? -DISTANCE_Y : DISTANCE_Y);
        var slide = new TranslateAnchoredToAnimation(node, SLIDE_TIME, away) { canPause = false };
        Run(new SequenceAnimation(slide, new BlockAnimation(() => toggleCanvasRect.Active = false)) { canPause = false });
    }
}
