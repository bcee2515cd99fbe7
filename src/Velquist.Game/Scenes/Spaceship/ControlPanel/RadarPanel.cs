namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A plate with no task: its beam sweeps an empty sky.</summary>
public sealed class RadarPanel : SubPanel
{
    public override float PointLightIntensity => 0.3f;

    public override float AreaLightIntensity => 0.3f;
}
