namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

// While a level plays, the temple turns down round its screen: the others show the wall's own data, broken up by the
// virus, in place of the face, and the red lights burn low, so that nothing near the board outshines it.
public sealed partial class Panel
{
    /// <summary>The share of their brightness that the red lights keep while a level is played.</summary>
    private const float HUSHED_LIGHTS = 0.25f;

    /// <summary>Low enough for the screens' cameras to draw coarsely, light enough for the data to read.</summary>
    private static readonly Color STATIC_TINT = Color.Hex("#7a5060");

    private void Hush(Node watched)
    {
        // It covers the whole of the feed that the other screens share, so they show their parts of it.
        staticCover.Node.Position = templeAndroid.GetActiveView().wallFeed.Node.Position;
        staticCover.Node.Active = true;
        Run(new SVGFadeToAnimation(staticCover, DIM_TIME, 1));
        DimOtherScreens(watched, STATIC_TINT);
        ScaleHostileLights(HUSHED_LIGHTS);
    }

    private void Unhush(Node watched)
    {
        Run(new SequenceAnimation(
            new SVGFadeToAnimation(staticCover, DIM_TIME, 0),
            new BlockAnimation(() => staticCover.Node.Active = false)));
        DimOtherScreens(watched, Color.White);
        ScaleHostileLights(1 / HUSHED_LIGHTS);
    }

    private void ScaleHostileLights(float scale)
    {
        foreach (var lights in templeAndroid.temple.HostileLights.Where(lights => lights.on))
        {
            lights.Restart(lights.minIntensity * scale, lights.maxIntensity * scale);
        }
    }
}
