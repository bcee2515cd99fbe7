namespace Velquist.Game.Scenes.Auditorium;

/// <summary>Fades a whole group along with one picture, leaving the alphas of its members as they are.</summary>
public sealed class FadesWith(Renderer leader, RenderGroup group) : Component, ILateFrameHook
{
    /// <summary>A group that was switched off while the picture came back takes this long to catch up.</summary>
    private const float CATCH_UP_TIME = 0.8f;

    public static void Attach(Node node, Renderer leader) => node.Attach(new FadesWith(leader, node.Attach(new RenderGroup())));

    public void OnLateFrame() => group.Alpha = MathF.Min(leader.Alpha, group.Alpha + (Clock.DeltaTime / CATCH_UP_TIME));
}
