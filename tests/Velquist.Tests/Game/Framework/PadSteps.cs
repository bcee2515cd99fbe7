using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Rehearsal.Playing;

namespace Velquist.Tests.Game.Framework;

/// <summary>Playing a real scene with the stick and the select button.</summary>
internal static class PadSteps
{
    /// <summary>Call it before the scene opens.</summary>
    public static void PlugIn() => OptionsData.SharedInstance.controlType = ControlType.Gamepad;

    public static void Tilt(this Player player, Vector2 stick)
    {
        InputQueue.SetPadAxis(Pad.STICK_X, stick.X);
        InputQueue.SetPadAxis(Pad.STICK_Y, stick.Y);
        player.Frames(1);
    }

    public static void HoldSelect(this Player player, bool down)
    {
        InputQueue.SetPadButton(Pad.SELECT, down);
        player.Frames(2);
    }

    public static void SteerTo(this Player player, Vector2 world) => player.MoveOnScreen(Sight.Locate(world));

    /// <summary>Steers until the marker has snapped to a thing, and presses select without letting go.</summary>
    public static void Grab(this Player player, Node thing, Vector2 offset = default)
    {
        player.WaitForControl();
        player.SteerTo(thing.Position + offset);
        Assert.Same(thing, player.Handler!.gamepad.targetBehaviour?.Node);
        player.HoldSelect(true);
    }

    public static void Select(this Player player, Node thing)
    {
        player.Grab(thing);
        player.HoldSelect(false);
    }
}
