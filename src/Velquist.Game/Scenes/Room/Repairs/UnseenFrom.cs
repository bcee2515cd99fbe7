namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>
/// Leaves a part of the head undrawn while one of the close-ups that never see it is live. Its pictures would be left out
/// as off the screen anyway, but its running lights' trails would each still cost a draw.
/// </summary>
public sealed class UnseenFrom : RenderGroup, ILateFrameHook
{
    public required VirtualCamera[] cameras;

    public void OnLateFrame() =>
        Alpha = Array.IndexOf(cameras, SceneHandler.SharedInstance.ActiveVirtualCamera) >= 0 ? 0 : 1;
}
