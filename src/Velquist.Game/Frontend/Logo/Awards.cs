namespace Velquist.Game.Frontend.Logo;

/// <summary>A row of award pictures, one on each child, that come and go together.</summary>
public sealed class Awards : SceneObject
{
    private const float FADE_TIME = 1;

    public void Toggle(bool visible)
    {
        foreach (var award in Node.Children)
        {
            Run(new SVGFadeToAnimation(award.Art(), FADE_TIME, visible ? 1 : 0));
        }
    }
}
