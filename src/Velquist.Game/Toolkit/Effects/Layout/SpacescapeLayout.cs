using Velquist.Game.Toolkit.Effects.Stars;

namespace Velquist.Game.Toolkit.Effects.Layout;

/// <summary>
/// The star field and its sky. Each has a layer and a camera of its own, so no scene's zoom or position affects them.
/// </summary>
public static class SpacescapeLayout
{
    public const string STAR_LAYER = "Stars";
    public const string SKY_LAYER = "Sky";
    public const float STAR_DEPTH = -10;
    public const float SKY_DEPTH = -20;

    private const float STAR_CAMERA_SIZE = 3000;
    private const float SKY_CAMERA_SIZE = 540;

    /// <summary>A little over the view's diagonal, so that the stars fill it at any angle.</summary>
    private const float FIELD_WIDTH = 12600;

    private static readonly Color COLD = Color.Hex("#9db8ff");
    private static readonly Color WARM = Color.Hex("#ffe6c8");

    /// <summary>Children 0 to 2 are the small stars and 3 to 5 the big ones, each from far to near.</summary>
    public static Template<Spacescape> Spacescape { get; } = new(parent =>
    {
        var node = parent.Add(nameof(Spacescape));
        node.Layer = STAR_LAYER;
        var small = Artwork.Load("SpacescapeStar").Picture();
        var bright = Artwork.Load("SpacescapeBrightStar").Picture();
        return node.Attach(new Spacescape
        {
            starParticleSystems =
            [
                AddStars(node, small, 900, (22, 38)),
                AddStars(node, small, 700, (28, 48)),
                AddStars(node, small, 450, (36, 60)),
            ],
            bigStarParticleSystems =
            [
                AddStars(node, small, 200, (50, 84)),
                AddStars(node, bright, 80, (110, 200)),
                AddStars(node, bright, 22, (240, 460)),
            ],
        });
    });

    public static Template<Camera> SkyboxCamera { get; } = new(parent =>
    {
        var node = parent.Add(nameof(SkyboxCamera));
        node.Layer = SKY_LAYER;
        var sky = node.Attach(new Sky { Exposure = GalaxyBackdrop.FULL_EXPOSURE });
        var galaxy = node.AddArt("SpacescapeSky");
        galaxy.Attach(new GalaxyBackdrop { sky = sky, picture = galaxy.Art() });
        return node.Attach(new Camera
        {
            Size = SKY_CAMERA_SIZE,
            Depth = SKY_DEPTH,
            Mask = LayerMask.Of(SKY_LAYER),
            Background = Color.Black,
        });
    });

    /// <summary>
    /// The camera through which a scene sees the stars; turning it turns them. It stands at the world's origin, and the main
    /// camera stops clearing its view, so that the stars show wherever the scene draws nothing.
    /// </summary>
    public static Camera AddStarCamera(this Node parent, float depth = STAR_DEPTH)
    {
        Scene.FindAll<Camera>().FirstOrDefault(camera => camera.IsMain)?.Background = null;

        // The sky may be one that an earlier scene brought forward.
        Scene.FindAll<Spacescape>().FirstOrDefault()?.skyboxCamera.Depth = SKY_DEPTH;
        var node = parent.Add("StarCamera");
        node.Position = Vector2.Zero;
        return node.Attach(new Camera { Size = STAR_CAMERA_SIZE, Depth = depth, Mask = LayerMask.Of(STAR_LAYER) });
    }

    private static ParticleEmitter AddStars(Node field, Picture picture, int count, FloatRange size)
    {
        var stars = field.Add("Stars").Attach(new ParticleEmitter
        {
            Picture = picture,
            Shape = EmitterShape.Box,
            BoxSize = new(FIELD_WIDTH),
            Rate = 0,
            Burst = count,
            MaxParticles = count,
            Lifetime = float.PositiveInfinity,
            StartSize = size,
            StartColor = COLD,
            OtherStartColor = WARM,
        });
        stars.Node.Attach(new StarWrap { stars = stars });
        return stars;
    }
}
