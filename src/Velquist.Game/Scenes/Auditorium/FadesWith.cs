namespace Velquist.Game.Scenes.Auditorium;

/// <summary>Fades a whole group along with one picture, leaving the alphas of its members as they are.</summary>
public sealed class FadesWith(Renderer leader, RenderGroup group) : Component, ILateFrameHook
{
    public void OnLateFrame() => group.Alpha = leader.Alpha;
}
