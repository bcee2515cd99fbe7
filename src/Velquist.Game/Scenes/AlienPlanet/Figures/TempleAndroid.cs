namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>The mind in the temple. It stands offstage, and is only ever seen as a mosaic on the screens.</summary>
public sealed class TempleAndroid : SceneObject, ILateFrameHook
{
    /// <summary>The size of what a screen shows, as a share of the screen's own.</summary>
    public const float MOSAIC_SCALE = 0.35f;

    private const float CUT_INTERVAL = 0.15f;

    /// <summary>How near its place in a mosaic a screen's camera must stand to be taken as showing it.</summary>
    private const float IN_PLACE = 0.5f;

    public required Temple temple;
    public required TempleAndroidFront frontView;
    public required TempleAndroidSide sideView;
    public required TempleAndroidTextConsole textConsole;
    public required int screenSortingOrder;

    private TempleAndroidView? activeView;

    public TempleAndroidView GetActiveView() => activeView ?? frontView;

    /// <summary>Points every lit screen's camera at its share of a view, at once or one after another.</summary>
    public void SetActiveView(TempleAndroidView view, bool immediately)
    {
        activeView = view;
        view.wallFeed.Node.Position = view.Node.Position + (MOSAIC_SCALE * temple.levelWall.Center);
        List<GenericAnimation> cuts = [];
        foreach (var (screen, camera) in temple.screens.Zip(temple.screenCameras).Where(pair => pair.First.Node.Active))
        {
            screen.SortingOrder = screenSortingOrder;
            var place = view.Node.Position + (MOSAIC_SCALE * temple.OnWall(screen));
            if (immediately)
            {
                camera.Node.Position = place;
            }
            else
            {
                cuts.Add(new BlockAnimation(() => camera.Node.Position = place, CUT_INTERVAL));
            }
        }

        Run(new SequenceAnimation([.. cuts]));
    }

    /// <summary>
    /// A screen whose camera stands where a view's mosaic puts it shows its part of that view's wall feed instead,
    /// which is drawn once for them all. Elsewhere, as on a level, it shows its own camera.
    /// </summary>
    public void OnLateFrame()
    {
        for (var index = 0; index < temple.screens.Length; index++)
        {
            var (screen, camera) = (temple.screens[index], temple.screenCameras[index]);
            var mayShare = temple.MayShareFeed(index);
            var feed = mayShare && Shows(frontView, screen, camera) ? frontView.wallFeed
                : mayShare && Shows(sideView, screen, camera) ? sideView.wallFeed
                : camera;
            screen.Source = feed;
            screen.SourceArea = feed == camera ? Rect.Unit : temple.PartOfWall(screen);
        }
    }

    private bool Shows(TempleAndroidView view, TextureRenderer screen, Camera camera)
    {
        var place = view.wallFeed.Node.Position + (MOSAIC_SCALE * (temple.OnWall(screen) - temple.levelWall.Center));
        return Vector2.Distance(camera.Node.Position, place) < IN_PLACE
            && Math.Abs(camera.Size - (MOSAIC_SCALE * screen.Size.Y / 2)) < IN_PLACE;
    }
}
