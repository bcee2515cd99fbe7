/*
 * Gathers the nodes tagged as crystals once, on creation, and recolours them all together on
 * request. SetColor blends between the two end colours and applies the result at once or as a
 * fade, through a crystal's light if it has one and its picture if not.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>Colours every crystal on the planet by how much of its power has come back.</summary>
public sealed class CrystalLights : SceneObject
{
    public const string TAG = "CrystalLight";

    private const string FADE_TAG = "colorfade";
    private const float DEFAULT_DURATION = 30;

    public required Color startColor;
    public required Color endColor;

    private Node[] crystalLights = [];

    public void SetColor(float percentage, bool immediately) => SetColor(percentage, DEFAULT_DURATION, immediately);

    public void SetColor(float percentage, float duration, bool immediately)
    {
        // Needed for an immediate change too: a fade still running would go on overwriting the new
        // colour.
        StopAnimationsByTag(FADE_TAG);
        // 0 gives startColor, 1 gives endColor, and 0.25 lies a quarter of the way between them.
        var color = Color.Lerp(startColor, endColor, percentage);
        foreach (var crystal in crystalLights)
        {
            // A light rewrites its picture's colour, so where there is one it is the light that changes.
            switch (crystal.Get<LightTexture>(), immediately)
            {
                case ({ } light, true):
                    light.Color = color;
                    break;
                case ({ } light, false):
                    Run(new LightTextureColorAnimation(light, duration, color) { tag = FADE_TAG });
                    break;
                case (null, true):
                    crystal.Art().Color = color;
                    break;
                default:
                    Run(new SVGColorAnimation(crystal.Art(), duration, color) { tag = FADE_TAG });
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Nodes that are added or tagged after this are not recoloured.
        crystalLights = [.. Scene.Root.SelfAndDescendants().Where(node => node.Tag == TAG)];
    }
}
