using Velquist.Game.Framework;

namespace Velquist.Rehearsal.Playing;

// When the settings choose the gamepad, the same hands steer its cursor and press its select button instead.
public sealed partial class Player
{
    private const float STEERED_WITHIN_PIXELS = 3;
    private const float FULL_TILT_PIXELS = 30;
    private const float LEAST_TILT = 0.3f;
    private const float STEERING_PATIENCE = 10;

    public static void Tilt(Vector2 stick)
    {
        InputQueue.SetPadAxis(Pad.STICK_X, stick.X);
        InputQueue.SetPadAxis(Pad.STICK_Y, stick.Y);
    }

    private void SteerTo(Vector2 screen)
    {
        WaitUntil(Steer, STEERING_PATIENCE, $"the pad's cursor to reach {screen}");
        Frames(1);

        bool Steer()
        {
            var way = screen - Sight.Locate(Gamepad.thumbstickPosition);

            // A drag that wins on the way starts a cut-scene, which holds the cursor still.
            var arrived = way.Length() < STEERED_WITHIN_PIXELS || (Gamepad.selectDown && IsBusy);
            Tilt(arrived ? Vector2.Zero : way.Normalized() * Math.Clamp(way.Length() / FULL_TILT_PIXELS, LEAST_TILT, 1));
            return arrived;
        }
    }

    private void SetButton(bool down)
    {
        if (Gamepad.InUse)
        {
            InputQueue.SetPadButton(Pad.SELECT, down);
        }
        else if (down)
        {
            InputQueue.PressPointer();
        }
        else
        {
            InputQueue.ReleasePointer();
        }

        Deliver();
    }
}
