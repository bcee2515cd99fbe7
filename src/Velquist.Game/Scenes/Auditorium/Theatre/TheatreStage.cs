using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>The theatre beyond the booth's window, and what it takes to travel from the one to the other.</summary>
public sealed class TheatreStage
{
    /// <summary>The screen and all that is built round it.</summary>
    public required Node front;
    public required Node projectionBooth;

    /// <summary>What fades out as the view leaves the booth.</summary>
    public required PictureRenderer[] theatreFadeTransforms;

    /// <summary>The seats, from the back row to the front.</summary>
    public required PictureRenderer[] theatreRows;

    /// <summary>The same rows as one picture, shown while they stand still: one draw, where the rows cost one each.</summary>
    public required Node seats;
    public required LightTexture ambientLight;
    public required LightTexture screenLight;
    public required ProjectorBeam beam;
    public required VirtualCamera enterTheatreCamera;
    public required VirtualCamera exitTheatreCamera;
    public required Timeline enterTheatreTimeline;
    public required MusicManager themeAuditoriumTheatre;
}
