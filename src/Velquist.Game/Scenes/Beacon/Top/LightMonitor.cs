using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Beacon.Top;

/// <summary>
/// Keeps a light's size in step with its node's scale in the world. The android's own lights need none: they inherit that
/// scale, and one that was also monitored would take every change twice.
/// </summary>
public sealed class LightMonitor : SceneObject
{
    private const float SMALLEST_CHANGE = 0.01f;

    public required LightTexture light;

    private float originalScale;
    private float previousScale;
    private float originalLightScale;

    private float WorldScale => Math.Abs(Node.WorldScale.X);

    /// <param name="scale">The scale in the world at which the light has its present size.</param>
    public void Init(float scale)
    {
        originalScale = previousScale = scale;
        originalLightScale = light.Node.LocalScale.X;
    }

    public override void OnWorkingUpdate()
    {
        var scale = WorldScale;
        if (Math.Abs(scale - previousScale) >= SMALLEST_CHANGE)
        {
            light.Node.LocalScale = new(originalLightScale * scale / originalScale);
            previousScale = scale;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (originalScale == 0)
        {
            Init(WorldScale);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        handler.RegisterForWorkingUpdate(this);
    }
}
