using Velquist.Game.Scenes.Beacon.Scenery;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>
/// The curve of the Earth, seen from above the air, over the whole view. Where it stands is given in thousandths of half
/// the view's height below the centre; it is drawn smaller as it falls away. Both ways into space show it.
/// </summary>
public sealed class EarthBelow
{
    private const int ORDER = -8000;

    public EarthBelow(BeaconStage stage)
    {
        var view = stage.Scene.Add("Orbit");
        view.Attach(new ViewCover { camera = stage.Kit.MainCamera });
        Edge = view.AddArt("EarthEdge", order: ORDER).Art();
        Edge.Alpha = 0;
    }

    public PictureRenderer Edge { get; }

    /// <summary>Carries the edge from one place and size to another on <paramref name="timeline"/>.</summary>
    public Timeline Move(
        Timeline timeline,
        float start,
        float length,
        (float Height, float Scale) from,
        (float Height, float Scale) to,
        EasingCurve ease = EasingCurve.Linear) =>
        timeline.During(start, length, t =>
        {
            Edge.Node.LocalPosition = new(0, float.Lerp(from.Height, to.Height, t));
            Edge.Node.LocalScale = new(float.Lerp(from.Scale, to.Scale, t));
        }, ease);

    public Timeline Fade(Timeline timeline, float start, float length, float from, float to) =>
        timeline.During(start, length, t => Edge.Alpha = float.Lerp(from, to, t));
}
