using Velquist.Game.Framework;

namespace Velquist.Rehearsal.Playing;

// Everything here goes through the real input queue. A point is in the main camera's world unless the name says "screen".
public sealed partial class Player
{
    private const float PIXELS_PER_FRAME = 12;

    public void Tap(Component thing) => Tap(thing.Node);

    public void Tap(Node node) => TapScreen(LookAt(node));

    public void Tap(Vector2 world) => TapScreen(Sight.Locate(world));

    public void TapScreen(Vector2 screen)
    {
        MoveOnScreen(screen);
        Press();
        Release();
    }

    /// <summary>Presses at the first point, glides through the rest and lets go.</summary>
    public void Drag(params ReadOnlySpan<Vector2> world)
    {
        PressAt(world[0]);
        foreach (var point in world[1..])
        {
            GlideTo(point);
        }

        Frames(1);
        Release();
    }

    public void Drag(Node from, Node to)
    {
        MoveOnScreen(LookAt(from));
        Press();
        GlideOnScreen(LookAt(to));
        Frames(1);
        Release();
    }

    public void PressAt(Vector2 world)
    {
        MoveOnScreen(Sight.Locate(world));
        Press();
    }

    public void GlideTo(Vector2 world, int? frames = null) => GlideOnScreen(Sight.Locate(world), frames);

    /// <summary>Moves in a straight line: over so many frames, or else at an easy pace.</summary>
    public void GlideOnScreen(Vector2 screen, int? frames = null)
    {
        var from = Touch.Position;
        var count = Gamepad.InUse ? 1 : frames ?? (int)(Vector2.Distance(from, screen) / PIXELS_PER_FRAME);
        for (var frame = 1; frame < count; frame++)
        {
            MoveOnScreen(Vector2.Lerp(from, screen, (float)frame / count));
        }

        MoveOnScreen(screen);
    }

    /// <summary>
    /// Puts the pointer somewhere, in one frame. A person cannot reach what is out of view, so neither can this.
    /// </summary>
    public void MoveOnScreen(Vector2 screen)
    {
        Expect(Sight.IsOnScreen(screen), $"the point {screen} to be on the screen");
        if (Gamepad.InUse)
        {
            SteerTo(screen);
        }
        else
        {
            InputQueue.MovePointer(screen);
            Deliver();
        }
    }

    public void Press() => SetButton(down: true);

    public void Release() => SetButton(down: false);

    public void PressBack()
    {
        InputQueue.PressBack();
        Deliver();
    }

    /// <summary>Minimises the window and brings it back.</summary>
    public void Minimise()
    {
        InputQueue.SetPaused(true);
        InputQueue.SetPaused(false);
        Deliver();
    }

    private Vector2 LookAt(Node node)
    {
        var screen = Sight.Locate(node);
        Expect(node.ActiveInScene && Sight.IsOnScreen(screen), $"{node} to be in view");
        return screen;
    }

    private void Deliver()
    {
        while (!InputQueue.IsEmpty)
        {
            Frames(1);
        }
    }
}
