/*
 * Drives the lid's slide and its lights. Slide returns an animation for the caller to run, while
 * TurnOn runs its own: it switches on the lamps under Lights, then sets off the paths in array
 * order, and puts the caller's callback at the end. OnCreate hooks the end of each path, so that
 * its trail shrinks away and the path is reset.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>The projector's sliding side, with lamps and running lights that come on when the film is threaded.</summary>
public sealed class Lid : SceneObject
{
    public const float CLOSED_X = 28.3f;
    public const float OPEN_X = 61.8f;

    private const float SLIDE_TIME = 1.5f;
    private const float SHUT_TOLERANCE = 0.1f;

    public required LightFollowPath[] followPaths;
    public bool open;

    public bool IsShut => Node.LocalPosition.X < CLOSED_X + SHUT_TOLERANCE;

    public GenericAnimation Slide(float x) => new TranslateLocalToAnimation(Node, SLIDE_TIME, Node.LocalPosition with { X = x });

    public void TurnOn(BlockAnimation? onAnimationEnd)
    {
        var circuits = ProjectorPanel.SwitchesBelow(Node["Lights"]);
        var paths = followPaths.Select<LightFollowPath, Action>(path => () => SetOff(path));
        Run(ProjectorPanel.OneByOne(circuits.Concat(paths), onAnimationEnd));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var path in followPaths)
        {
            var trail = path.trailRenderers[0];
            // Read now, because the animation below takes the trail's Time down to 0 and the reset
            // has to put the full value back.
            var trailTime = trail.Time;
            path.onPathEnd += _ => Run(new SequenceAnimation(
                new TrailRendererTimeAnimation(trail, 1.5f, 0),
                new BlockAnimation(0.5f, () =>
                {
                    path.Reset();
                    trail.Time = trailTime;
                })));
        }
    }

    private void SetOff(LightFollowPath path)
    {
        path.trailRenderers[0].Emitting = true;
        path.Turn(true);
        if (!RestoringState)
        {
            Play("ElectricWire1");
        }
    }
}
