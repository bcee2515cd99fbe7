/*
 * Checks play with a gamepad: the marker's dead zone, its snapping to things, dragging, and the
 * answers to menus and dialogs. Stick and button changes go into the input queue, and the frames
 * run afterwards let the handler, gamepad and panel act on them. The panel's list of calls shows
 * which presses reached the puzzle.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;

namespace Velquist.Tests.Game.Framework;

public class GamepadTests
{
    [Fact]
    public void APadSnapsToAPieceDragsItAndOpensTheOptions() => Fresh.Run(() =>
    {
        // Chosen in an earlier run, and read back from the settings file.
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        OptionsData.SharedInstance.Save();
        // Dropping the shared object forces a fresh read; otherwise the test would see the one it
        // has just changed.
        OptionsData.SharedInstance = null!;
        var scene = KitScene.Open();
        var (gamepad, piece) = (scene.Handler.gamepad, scene.Panel.piece);
        // So slight a tilt lies in the dead zone and must not move the marker.
        Steer(new(0.1f, 0.1f), seconds: 1);
        Assert.Equal(Vector2.Zero, Gamepad.thumbstickPosition);

        // The tilt is two to one, like the piece's place at (200, 100), so the marker heads
        // straight for it from the centre.
        Steer(new(0.9f, 0.45f), seconds: 0.6f);
        Assert.Same(piece, gamepad.targetBehaviour);
        Assert.Equal(CursorSelect.Type.Drag, gamepad.cursorSelect.type);

        Select(down: true);
        Steer(-Vector2.UnitX, seconds: 1);
        // Back is pressed while the piece is held, and the drag must go on until select is let go.
        KitScene.Escape();
        Assert.Equal(CursorSelect.Type.Drop, gamepad.cursorSelect.type);
        Select(down: false);
        Assert.Equal(["began", "ended"], scene.Panel.Calls);
        Assert.Equal(KitScene.PieceAt.Y, piece.Node.Position.Y, 0.01f);
        Assert.InRange(piece.Node.Position.X, -250, -150);

        Steer(Vector2.One, seconds: 4);
        var onScreen = scene.Kit.MainCamera.WorldToViewport(Gamepad.thumbstickPosition);
        // The marker stops just short of the upper right corner, however long the stick is held.
        Assert.True(Vector2.Distance(new(0.995f, 0.99f), onScreen) < 1e-4f);
        Assert.Same(scene.Kit.OptionsButton, gamepad.targetBehaviour);
        Select(down: true);
        Select(down: false);
        Assert.True(scene.Handler.InOptions());
        Assert.Equal(["began", "ended"], scene.Panel.Calls);
    });

    [Fact]
    public void APadAnswersADialog() => Fresh.Run(() =>
    {
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var scene = KitScene.Open();
        KitScene.Escape();
        Fixture.Frames(1);
        Select(down: true);
        Select(down: false);
        Assert.Same(scene.Panel, scene.Handler.currentPanel);
        Assert.Empty(scene.Panel.Calls);
    });

    private static void Steer(Vector2 stick, float seconds)
    {
        SetStick(stick);
        Fixture.Seconds(seconds);
        SetStick(Vector2.Zero);
        // One more frame lets the game see the stick at rest.
        Fixture.Frames(1);
    }

    private static void SetStick(Vector2 stick)
    {
        InputQueue.SetPadAxis(Pad.STICK_X, stick.X);
        InputQueue.SetPadAxis(Pad.STICK_Y, stick.Y);
    }

    private static void Select(bool down)
    {
        InputQueue.SetPadButton(Pad.SELECT, down);
        Fixture.Frames(1);
    }
}
