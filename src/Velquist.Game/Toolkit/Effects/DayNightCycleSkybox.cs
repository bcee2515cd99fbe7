namespace Velquist.Game.Toolkit.Effects;

/// <summary>Runs a day by itself: it turns the sun on its node, and sets the lights and the sky by the sun's height.</summary>
public sealed class DayNightCycleSkybox : Component
{
    private const float SUN_BEARING = 170;

    public required Sky skyMat;
    public Light? moon;
    public float secondsInFullDay = 120;
    public float updateRateInSeconds = 5;
    public float currentTimeOfDay = 0.45f;
    public float timeMultiplier = 1;
    public float maxIntensity = 2;
    public float minIntensity;
    public float minPoint = -0.2f;
    public float maxBounceIntensity = 1;
    public float minBounceIntensity = 0.5f;
    public float minAmbientPoint = -0.2f;
    public float exposureMultiplier = 1;
    public float dayAtmosphereThickness = 0.4f;
    public float nightAtmosphereThickness = 0.87f;

    public Light sun => Node.Require<Light>();

    /// <summary>How much sunlight the ground gives back. Nothing in the flat picture uses it by itself.</summary>
    public float BounceIntensity { get; private set; }

    public void UpdateCycle()
    {
        Node.LocalEulerAngles = new((currentTimeOfDay * 360) - 90, SUN_BEARING, 0);
        var height = -Vector3.Transform(Vector3.UnitZ, Node.Rotation).Y;
        var daylight = ShareAbove(minPoint, height);
        sun.IntensityMultiplier = float.Lerp(minIntensity, maxIntensity, daylight);
        moon?.IntensityMultiplier = 1 - sun.IntensityMultiplier;
        BounceIntensity = float.Lerp(minBounceIntensity, maxBounceIntensity, daylight);
        var thickness = float.Lerp(nightAtmosphereThickness, dayAtmosphereThickness, ShareAbove(minAmbientPoint, height));
        skyMat.Exposure = thickness * exposureMultiplier;

        currentTimeOfDay += (Clock.DeltaTime + updateRateInSeconds) / secondsInFullDay * timeMultiplier;
        if (currentTimeOfDay >= 1)
        {
            currentTimeOfDay = 0;
        }
    }

    protected override void OnStart()
    {
        // The node turns to aim the sunlight, which would show the sun's own picture edge on.
        Node.Attach(new RenderGroup { FacesCamera = true });
        this.Repeat(updateRateInSeconds, updateRateInSeconds, UpdateCycle);
    }

    private static float ShareAbove(float floor, float height) => Math.Clamp((height - floor) / (1 - floor), 0, 1);
}
