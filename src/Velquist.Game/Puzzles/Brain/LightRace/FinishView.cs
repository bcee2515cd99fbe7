namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>
/// Leaves a race's lit finish undrawn but in the view of its lobe, and in a race's close-up while the camera is still
/// over its plate, as it is when the race has just been won. From farther off it is too small to read, or lies in the
/// shade round another race, and a dozen of them would each cost a draw.
/// </summary>
public sealed class FinishView : RenderGroup, ILateFrameHook
{
    /// <summary>In the brain's units: less than the distance between any two plates.</summary>
    private const float OVER_PLATE = 40;

    public required Node plate;
    public required VirtualCamera[] raceCameras;
    public required VirtualCamera lobeCamera;

    public void OnLateFrame()
    {
        var handler = SceneHandler.SharedInstance;
        var live = handler.ActiveVirtualCamera;
        var over = Vector2.Distance(handler.mainCamera.Node.Position, plate.Position) < OVER_PLATE * BrainView.UNIT;
        Alpha = live == lobeCamera || (over && Array.IndexOf(raceCameras, live) >= 0) ? 1 : 0;
    }
}
