namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>Shows works only as far as their cover is off. Their spinning trails are dear to draw, seen or not.</summary>
public sealed class Uncovered(Func<float> openness, RenderGroup works) : Component, ILateFrameHook
{
    public static void Attach(Node works, Func<float> openness) =>
        works.Attach(new Uncovered(openness, works.Attach(new RenderGroup())));

    public void OnLateFrame() => works.Alpha = openness();
}
