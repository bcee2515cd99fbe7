using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>
/// Draws the works under a lid only while it is ajar, and lifts the lid above them for as long.
/// Shut, the lid keeps its place among the android's parts and the works cost nothing.
/// </summary>
public sealed class Hatchway : RenderGroup, ILateFrameHook
{
    private const int LIFT = 100;
    private const float SHUT_WITHIN = 0.01f;

    public required Node lid;

    public Hatchway() => Alpha = 0;

    public void OnLateFrame()
    {
        var ajar = MathF.Abs(Angles.Delta(lid.LocalAngle, 0)) > SHUT_WITHIN;
        if (ajar != Alpha > 0)
        {
            Alpha = ajar ? 1 : 0;
            lid.SetSorting(null, ajar ? LIFT : -LIFT);
        }
    }
}
