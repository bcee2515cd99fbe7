namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>What the brain's puzzles make while they are played.</summary>
internal static class BrainTemplates
{
    public static readonly Template<PictureRenderer> PartConnectorPattern = new(connector =>
    {
        var marker = connector.Add(nameof(PartConnectorPattern));
        marker.LocalScale = new(MARKER_SIZE / SwitchboardLayout.CONNECTOR_SCALE);
        return marker.Attach(new PictureRenderer { Blend = Blend.Additive, Tint = BrainLayout.AMBER, Intensity = 4 });
    });

    public static readonly Template<PictureRenderer> PartSelectorPattern = new(selector =>
        selector.Add(nameof(PartSelectorPattern)).Show(null, BrainLayout.SWITCHBOARD_ORDER + 9, blend: Blend.Additive));

    public static readonly Template<LineRenderer> LightClampLine = new(race =>
        race.Add(nameof(LightClampLine)).Attach(new LineRenderer
        {
            Width = 0.9f * BrainView.UNIT,
            StartColor = SLOWED.WithAlpha(0.4f),
            EndColor = SLOWED.WithAlpha(0.25f),
            SortingOrder = BrainLayout.RACE_ORDER,
        }));

    private const float MARKER_SIZE = 0.72f;

    /// <summary>The hue of the slowest lights: the stretch that a clamp slows, never the red of a miss.</summary>
    private static Color SLOWED => LightRaceLayout.SLOW;
}
