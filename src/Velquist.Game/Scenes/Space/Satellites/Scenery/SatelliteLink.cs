namespace Velquist.Game.Scenes.Space.Satellites.Scenery;

/// <summary>A bundle of parallel lines, one on each child, from this node to the next satellite or to a star system.</summary>
public sealed class SatelliteLink : SceneObject
{
    /// <summary>How far the first line hangs below both ends.</summary>
    public const float SAG = 12;

    public const float LINE_SPACING = 1.5f;

    public required Node satellite2;

    public LineRenderer[] Lines => field ??= [.. Node.Children.Select(child => child.Require<LineRenderer>())];

    public void ToggleUpdatePositions(bool update)
    {
        if (update)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    public void UpdatePositions()
    {
        for (var index = 0; index < Lines.Length; index++)
        {
            var offset = new Vector2(0, -SAG - (LINE_SPACING * index));
            Lines[index].SetPoints(Node.Position + offset, satellite2.Position + offset);
        }
    }

    public override void OnWorkingUpdate() => UpdatePositions();

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdatePositions();
    }
}
