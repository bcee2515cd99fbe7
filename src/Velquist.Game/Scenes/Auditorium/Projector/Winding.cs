namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>A way round a roller, for its film or for its spin. The value is the sign of the angles along that way.</summary>
public enum Winding
{
    Clockwise = -1,
    None = 0,
    Anticlockwise = 1,
}
