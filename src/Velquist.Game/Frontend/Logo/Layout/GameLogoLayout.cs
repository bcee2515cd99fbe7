namespace Velquist.Game.Frontend.Logo.Layout;

/// <summary>The title, centred on its node: 1600 units wide at scale 1, and reaching 350 above and 290 below.</summary>
public static class GameLogoLayout
{
    /// <summary>Unseen until <see cref="GameLogo.Show"/>.</summary>
    public static GameLogo Build(Node parent, int order = 0, Vector2 at = default, float scale = 1)
    {
        var node = AddArt(parent, order, at, scale);
        foreach (var picture in node.AllBelow<PictureRenderer>())
        {
            picture.Alpha = 0;
        }

        return node.Attach(new GameLogo
        {
            text = node.Art("Text"),
            constellationParts = [.. node["Constellation"].Children.Select(star => star.Art())],
        });
    }

    /// <summary>The title and its stars as the reveal leaves them, without the subtitle, for use as a heading.</summary>
    public static void AddShown(Node parent, int order, Vector2 at, float scale)
    {
        var node = AddArt(parent, order, at, scale);
        node["Subtitles"].Active = false;
        node.Art("Text").HoleRadius = GameLogo.HOLE_RADIUS;
        node.Art("Text").HoleCenter = GameLogo.HoleEnd;
        foreach (var (index, star) in node["Constellation"].Children.Index())
        {
            star.Attach(new Twinkle { renderer = star.Art(), period = 5 + 0.7f * index, depth = 0.4f });
        }
    }

    private static Node AddArt(Node parent, int order, Vector2 at, float scale)
    {
        var node = parent.AddArt(nameof(GameLogo), at: at, order: order);
        node.LocalScale = new(scale);
        return node;
    }
}
