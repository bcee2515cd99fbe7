namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>The mind in the temple. It stands offstage, and is only ever seen as a mosaic on the screens.</summary>
public sealed class TempleAndroid : SceneObject
{
    /// <summary>The size of what a screen shows, as a share of the screen's own.</summary>
    public const float MOSAIC_SCALE = 0.35f;

    private const float CUT_INTERVAL = 0.15f;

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
        List<GenericAnimation> cuts = [];
        foreach (var (screen, camera) in temple.screens.Zip(temple.screenCameras).Where(pair => pair.First.Node.Active))
        {
            screen.SortingOrder = screenSortingOrder;
            var place = view.Node.Position + (MOSAIC_SCALE * (screen.Node.Position - screen.Node.Parent!.Position));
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
}
