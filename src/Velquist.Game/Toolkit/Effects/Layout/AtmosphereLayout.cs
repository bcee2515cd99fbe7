using Velquist.Engine.Rendering.Effects;

namespace Velquist.Game.Toolkit.Effects.Layout;

/// <summary>The mood of a whole picture: its grading and its sky.</summary>
public static class AtmosphereLayout
{
    private const float SKY_UPDATE_INTERVAL = 0.1f;

    /// <summary>
    /// One of a camera's gradings. With no look it is neutral, as the one that carries a transition should be.
    /// </summary>
    public static ColorGrading AddGrading(this Camera camera, ColorGrading? look = null, bool on = false)
    {
        look ??= new ColorGrading();
        look.Enabled = on;
        return camera.Node.Attach(look);
    }

    /// <summary>A sky of level bands, each a day and a night colour, from the bottom up.</summary>
    public static DayNightCycleGradient AddDayNightSky(
        this Node parent, Rect area, int order, params (Color Day, Color Night)[] bands)
    {
        var node = parent.Add("DayNightSky");
        var plane = new MeshRenderer { Vertices = MeshRenderer.Bands(area, bands.Length), SortingOrder = order };
        return node.Attach(new DayNightCycleGradient
        {
            m_daytimeBackground = Gradient(band => band.Day),
            m_nightimeBackground = Gradient(band => band.Night),
            gradientPlane = node.Attach(plane),
            updateRateInSeconds = SKY_UPDATE_INTERVAL,
        });

        ColorGradient Gradient(Func<(Color Day, Color Night), Color> pick) =>
            new([.. bands.Select((band, index) => (index / (bands.Length - 1f), pick(band)))]);
    }
}
