/*
 * Collects the picture renderers below the node's Dots child once, on creation, then fades them in
 * and out or slides them to given local positions.
 */
namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>An alien's eye, whose life is in the bright dots that swim in it.</summary>
public sealed class AlienEye : SceneObject
{
    private PictureRenderer[] dots = [];

    public void Toggle(bool alive)
    {
        foreach (var dot in dots)
        {
            if (RestoringState)
            {
                dot.Alpha = alive ? 1 : 0;
            }
            else
            {
                Run(new SVGFadeToAnimation(dot, 1, alive ? 1 : 0));
            }
        }
    }

    public void MoveDots(Vector2[] dotPositions)
    {
        // Position i goes to dot i: a shorter array leaves the later dots where they are, and one
        // longer than the dots runs out of range.
        for (var index = 0; index < dotPositions.Length; index++)
        {
            Run(new TranslateLocalToAnimation(dots[index].Node, 0.5f, dotPositions[index]));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dots = [.. Node["Dots"].AllBelow<PictureRenderer>()];
    }
}
