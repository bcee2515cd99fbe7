namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>The lamp round a box's number, which glows once the film runs through the box, and comes on as it shuts.</summary>
public sealed class LoadedLamp : Component, ILateFrameHook
{
    public required ProjectorPanel projector;

    /// <summary>The box's number: the projector's state has passed it once the box is threaded.</summary>
    public required int number;

    public required Renderer front;
    public required Renderer lamp;

    public void OnLateFrame() => lamp.Alpha = projector.StateIndex > number ? front.Alpha : 0;
}
