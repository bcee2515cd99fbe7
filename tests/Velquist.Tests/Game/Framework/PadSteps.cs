using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Rehearsal.Playing;

namespace Velquist.Tests.Game.Framework;

/// <summary>Playing a real scene with the stick and the select button.</summary>
internal static class PadSteps
{
    private const int PATIENCE_IN_FRAMES = 900;
    private const float GENTLE_TILT = 0.3f;

    /// <summary>As a share of the camera's size.</summary>
    private const float NEAR_ENOUGH = 0.01f;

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

    public static void SteerTo(this Player player, Vector2 world)
    {
        var camera = player.Handler!.mainCamera;
        for (var frame = 0; Vector2.Distance(world, Gamepad.thumbstickPosition) > NEAR_ENOUGH * camera.Size; frame++)
        {
            Assert.True(frame < PATIENCE_IN_FRAMES, $"The cursor never got to {world}.");
            player.Tilt((world - Gamepad.thumbstickPosition).Normalized().Rotated(-camera.Node.Angle) * GENTLE_TILT);
        }

        player.Tilt(Vector2.Zero);
        player.Frames(1);
    }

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
