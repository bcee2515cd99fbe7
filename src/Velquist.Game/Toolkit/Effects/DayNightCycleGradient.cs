namespace Velquist.Game.Toolkit.Effects;

/// <summary>Colours a backdrop between a day and a night gradient, by the time of day that its owner sets.</summary>
public sealed class DayNightCycleGradient : Component
{
    private const string BACKGROUND_CAMERA = "Background Camera";
    private const float BACKGROUND_DEPTH_GAP = 10;
    private const float NOON = 0.5f;

    public required ColorGradient m_daytimeBackground;
    public required ColorGradient m_nightimeBackground;

    /// <summary>Two vertices for each key of the gradients.</summary>
    public MeshRenderer? gradientPlane;

    /// <summary>What a background camera would draw in place of the main one.</summary>
    public LayerMask mask = LayerMask.All;
    public float updateRateInSeconds = 5;

    /// <summary>0.5 is full day; 0 and 1 are full night.</summary>
    public float currentTimeOfDay = 0.45f;

    private Color[] colors = [];

    public static Color[] ColorsFromGradient(ColorGradient gradient) => [.. gradient.Keys.Select(key => key.Color)];

    public static void UpdateVerticeColors(MeshRenderer mesh, Color[] colors)
    {
        if (mesh.Colors.Length != mesh.Vertices.Length)
        {
            mesh.Colors = new Color[mesh.Vertices.Length];
        }

        for (var vertex = 0; vertex < mesh.Colors.Length; vertex++)
        {
            mesh.Colors[vertex] = colors[Math.Min(vertex / 2, colors.Length - 1)];
        }
    }

    public void UpdateCycle() => UpdateFX();

    public void UpdateFX()
    {
        var (day, night) = (m_daytimeBackground.Keys, m_nightimeBackground.Keys);
        if (day.Count != night.Count)
        {
            Log.Info("Gradients do not have matching number of color keys, not evaluating for ambient colors or updating the "
                + $"background - The daytime gradient has {day.Count} color keys, and the night gradient has {night.Count}");
            return;
        }

        Array.Resize(ref colors, day.Count);
        for (var key = 0; key < colors.Length; key++)
        {
            colors[key] = Color.Lerp(day[key].Color, night[key].Color, MathF.Abs(currentTimeOfDay - NOON) * 2);
        }

        if (gradientPlane is not null)
        {
            UpdateVerticeColors(gradientPlane, colors);
        }
    }

    public void SetPlaneMaterial(Node plane) =>
        UpdateVerticeColors(plane.Require<MeshRenderer>(), ColorsFromGradient(m_daytimeBackground));

    /// <summary>Gives the plane, a unit square, a camera of its own behind the main one, and fits it to the view.</summary>
    public void SetUpBackgroundCamera()
    {
        if (FindMainCamera() is not { } main)
        {
            return;
        }

        var previous = Scene.Find(BACKGROUND_CAMERA);
        main.Background = null;
        main.Mask = new LayerMask(~mask.Bits);
        var node = main.Node.Add(BACKGROUND_CAMERA);
        node.Attach(new Camera { Size = main.Size, Depth = main.Depth - BACKGROUND_DEPTH_GAP, Mask = mask });
        if (gradientPlane?.Node is { } plane)
        {
            plane.SetParent(node, keepWorldPose: false);
            plane.Layer = "Background";
            plane.LocalPosition = Vector2.Zero;
            plane.LocalScale = main.ViewSize;
        }

        previous?.DestroyNow();
    }

    protected override void OnStart()
    {
        if (FindMainCamera() is not null)
        {
            UpdateFX();
            this.Repeat(updateRateInSeconds, updateRateInSeconds, UpdateCycle);
        }
    }

    private static Camera? FindMainCamera()
    {
        if (Camera.Main is null)
        {
            Log.Error("Must tag a camera as the main camera for this to work!");
        }

        return Camera.Main;
    }
}
