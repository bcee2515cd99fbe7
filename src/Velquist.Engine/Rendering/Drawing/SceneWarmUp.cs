using SkiaSharp;
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Has the graphics card build, as a scene loads, the programs that its effects and its pictures painted off the screen will
/// need. Built at first use instead, each holds up a frame: on a software renderer, by tens of milliseconds.
/// </summary>
internal sealed class SceneWarmUp : IDisposable
{
    /// <summary>The programs do not depend on the size of what they work on.</summary>
    private const int WIDTH = 64;
    private const int HEIGHT = 36;

    private readonly HashSet<Type> warmedEffects = [];
    private readonly EffectPass pass = new();
    private readonly Offscreen surface = new();
    private int sceneLoads = -1;

    /// <summary>Whether a scene has loaded since the last warm-up, and there is a graphics card to warm.</summary>
    public bool IsDue(GRContext? gpu) => gpu is not null && sceneLoads != Scene.Loads;

    /// <summary>Runs once each kind of effect that the scene holds, on cameras switched on or not.</summary>
    public void WarmEffects(GRContext gpu)
    {
        sceneLoads = Scene.Loads;
        foreach (var effect in Scene.Root.AllBelow<ImageEffect>())
        {
            if (warmedEffects.Add(effect.GetType()))
            {
                pass.Warm(effect, surface.Get(gpu, WIDTH, HEIGHT));
            }
        }

        surface.Dispose();
    }

    public void Dispose()
    {
        pass.Dispose();
        surface.Dispose();
    }
}
