namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>
/// Shows which plate's turn it is: a steady frame round it, and its handles alone at full brightness. The status lamp
/// blinks, so at a first glance it may well be dark; and handles that do nothing yet should not invite a touch.
/// </summary>
public sealed class TurnMarker : SceneObject, ILateFrameHook
{
    private const int NONE = -1;
    private const float FADE_TIME = 0.4f;
    private const string FADE_TAG = "handles";

    /// <summary>What a handle is multiplied by while its plate waits for its turn, or has done its part.</summary>
    private static readonly Color idleHandle = new(0.42f, 0.45f, 0.5f);

    /// <summary>In the order of the console's sub-panels.</summary>
    public required SubPanel[] subPanels;

    /// <summary>A frame for each sub-panel, switched on while it waits for the player.</summary>
    public required Node[] frames;

    /// <summary>The pictures of each sub-panel's controls.</summary>
    public required Renderer[][] handles;

    private bool shown;

    /// <summary>The sub-panel now marked, or <see cref="NONE"/> while none waits.</summary>
    private int marked = NONE;

    public void OnLateFrame()
    {
        var waiting = Array.FindIndex(subPanels, static panel => panel.on);
        if (shown && waiting == marked)
        {
            return;
        }

        StopAnimationsByTag(FADE_TAG);
        for (var index = 0; index < subPanels.Length; index++)
        {
            frames[index].Active = index == waiting;
            var tint = index == waiting ? Color.White : idleHandle;
            foreach (var handle in handles[index])
            {
                if (shown && !RestoringState)
                {
                    Run(new SVGTintAnimation(handle, FADE_TIME, tint) { tag = FADE_TAG });
                }
                else
                {
                    handle.Tint = tint;
                }
            }
        }

        (marked, shown) = (waiting, true);
    }
}
