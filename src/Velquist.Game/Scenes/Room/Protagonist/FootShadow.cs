namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>
/// Keeps a cast shadow's top under the lower foot, the one that stands on the step, while the legs bend and the body rises
/// between steps; pinned to the body, it would lift off the stairs with the raised foot.
/// </summary>
public sealed class FootShadow : Component, ILateFrameHook
{
    public required AndroidFacingView view;

    public void OnLateFrame()
    {
        var (left, right) = (view.GetFootprintTarget(inRightFoot: false), view.GetFootprintTarget(inRightFoot: true));
        Node.Position = Node.Position with { Y = Math.Min(left.Position.Y, right.Position.Y) };
    }
}
