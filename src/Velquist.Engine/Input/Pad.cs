/*
 * Holds the controller's state between frames, so that queries read stored values. BeginFrame must
 * run before a frame's SetButton calls, since it wipes the change that WasPressed and WasReleased
 * depend on.
 */
namespace Velquist.Engine.Input;

/// <summary>The first game controller, read by the names of its axes and buttons.</summary>
public static class Pad
{
    public const string STICK_X = "Horizontal";
    public const string STICK_Y = "Vertical";
    public const string DPAD_X = "XBoxOneDPadX";
    public const string DPAD_Y = "XBoxOneDPadY";
    public const string SELECT = "XBoxOneA";
    public const string HINTS = "XBoxOneY";
    public const string OPTIONS = "XBoxOneOptions";

    private const float DEAD_ZONE = 0.15f;

    private static readonly Dictionary<string, float> axes = [];
    private static readonly HashSet<string> held = [];
    /// <summary>
    /// The last button to go up or down since BeginFrame; held tells which way it went.
    /// </summary>
    private static string? changedButton;

    /// <summary>From -1 to 1, with right and up positive; exactly 0 near the centre.</summary>
    public static float Axis(string name) => axes.GetValueOrDefault(name);

    public static bool IsHeld(string button) => held.Contains(button);

    public static bool WasPressed(string button) => changedButton == button && IsHeld(button);

    public static bool WasReleased(string button) => changedButton == button && !IsHeld(button);

    internal static void BeginFrame() => changedButton = null;

    /// <summary>
    /// Values outside the dead zone are kept unscaled: 0.1 becomes 0, but 0.2 stays 0.2.
    /// </summary>
    internal static void SetAxis(string name, float value) => axes[name] = Math.Abs(value) < DEAD_ZONE ? 0 : value;

    internal static void SetButton(string button, bool down)
    {
        // Add and Remove return false when nothing changes, so repeating a held button's state
        // does not count as a new press.
        if (down ? held.Add(button) : held.Remove(button))
        {
            changedButton = button;
        }
    }
}
