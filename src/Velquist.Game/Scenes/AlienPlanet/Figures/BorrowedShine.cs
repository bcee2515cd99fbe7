namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>Shines as brightly as a picture that a circuit drives, for a glow drawn apart from that picture.</summary>
public sealed class BorrowedShine : Component, ILateFrameHook
{
    public required Renderer source;
    public required Renderer glow;

    public void OnLateFrame() => glow.Intensity = source.Intensity;
}
