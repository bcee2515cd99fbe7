using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>What the aliens built from the beacon's message: a wall of screens that can fade away to show its works.</summary>
public sealed class Temple : InputTarget
{
    public const float OUTSIDE_FADE = 5;

    public required Node outside;
    public required TextureRenderer[] screens;

    /// <summary>One for each screen, in the same order, all under one parent.</summary>
    public required Camera[] screenCameras;

    /// <summary>
    /// The screens that hold the levels, which come first, and the rectangle round them in the wall's units, which
    /// holds the last two as well.
    /// </summary>
    public required int levelScreens;
    public required Rect levelWall;

    /// <summary>The cracks that a beaten screen leaves on the wall, one for each screen, in the same order.</summary>
    public required Node[] scars;
    public required SVGCircuit cablesCircuit;
    public required SVGCircuit ringsCircuit;

    /// <summary>The red lights, which burn for as long as the temple android lives.</summary>
    public IEnumerable<CircuitTexture> HostileLights =>
        outside.Children.Select(child => child.Get<CircuitTexture>()).OfType<CircuitTexture>();

    /// <summary>
    /// Whether a screen may show its part of a feed of the whole wall. The last two may only while a level screen is
    /// left to share it: after that, the temple android's end moves their own cameras.
    /// </summary>
    public bool MayShareFeed(int screen)
    {
        for (var level = 0; screen >= levelScreens && level < levelScreens; level++)
        {
            if (!scars[level].Active)
            {
                return true;
            }
        }

        return screen < levelScreens;
    }

    /// <summary>Where a screen lies on the wall.</summary>
    public Vector2 OnWall(TextureRenderer screen) => screen.Node.Position - screen.Node.Parent!.Position;

    /// <summary>The part of what covers <see cref="levelWall"/> that a screen shows.</summary>
    public Rect PartOfWall(TextureRenderer screen)
    {
        var area = Rect.Around(OnWall(screen), screen.Size);
        var (corner, wall) = (area.Min - levelWall.Min, levelWall.Size);
        return new(corner.X / wall.X, corner.Y / wall.Y, area.Width / wall.X, area.Height / wall.Y);
    }

    public void ToggleParticleSystems(bool playing)
    {
        foreach (var emitter in screens.Select(screen => screen.Node.Get<ParticleEmitter>()))
        {
            if (playing)
            {
                emitter?.Play();
            }
            else
            {
                emitter?.Stop();
            }
        }
    }

    public void ToggleOutside(bool visible)
    {
        Run(new SVGFadeToAnimation(outside.Art(), OUTSIDE_FADE, visible ? 1 : 0));
        foreach (var child in outside.Children)
        {
            child.Get<SVGCircuit>()?.Turn(visible);
        }

        foreach (var scar in scars)
        {
            Run(new SVGFadeToAnimation(scar.Art(), OUTSIDE_FADE, visible ? 1 : 0));
        }
    }

    /// <summary>Switches a screen off for good, leaving its glass cracked.</summary>
    public void Break(Node screen)
    {
        screen.Active = false;
        scars[Array.FindIndex(screens, each => each.Node == screen)].Active = true;
    }

    public void ToggleScreens(bool visible)
    {
        Array.ForEach(screens, screen => screen.Node.Active = visible);
        screenCameras[0].Node.Parent!.Active = visible;
    }
}
