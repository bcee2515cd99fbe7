namespace Velquist.Engine.Input;

/// <summary>
/// Where a host puts what the player does. A frame takes at most one press or release and leaves the rest waiting,
/// so a click that fits inside one frame still begins and then ends.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Entry> waiting = new();
    private static bool pointerWillBeDown;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Back,
        Key,
        Button,
        Pause,
    }

    public static bool IsEmpty => waiting.Count == 0;

    /// <param name="position">In <see cref="Cameras.Screen"/> pixels.</param>
    public static void MovePointer(Vector2 position) => waiting.Enqueue(new(Kind.Move, position));

    public static void PressPointer() => SetPointer(down: true);

    public static void ReleasePointer() => SetPointer(down: false);

    public static void PressBack() => waiting.Enqueue(new(Kind.Back));

    public static void ReleaseKey(ConsoleKey key) => waiting.Enqueue(new(Kind.Key, Key: key));

    public static void SetPadAxis(string name, float value) => Pad.SetAxis(name, value);

    public static void SetPadButton(string name, bool down) => waiting.Enqueue(new(Kind.Button, Name: name, On: down));

    /// <summary>Reports that the window was minimised or restored. A held touch ends a frame earlier.</summary>
    public static void SetPaused(bool paused)
    {
        ReleasePointer();
        waiting.Enqueue(new(Kind.Pause, On: paused));
    }

    internal static void Deliver()
    {
        Touch.Phase = Touch.IsDown ? TouchPhase.Stationary : TouchPhase.None;
        Keys.BackPressed = false;
        Keys.Released = null;
        Pad.BeginFrame();
        while (waiting.TryPeek(out var entry) && entry.Kind == Kind.Move)
        {
            Apply(waiting.Dequeue());
        }

        // The last move of a drag gets a frame to itself, or a quick flick would be dropped where it was picked up.
        if (waiting.TryPeek(out var next) && !(next.Kind == Kind.Release && Touch.Phase == TouchPhase.Moved))
        {
            Apply(waiting.Dequeue());
        }
    }

    private static void SetPointer(bool down)
    {
        if (pointerWillBeDown != down)
        {
            pointerWillBeDown = down;
            waiting.Enqueue(new(down ? Kind.Press : Kind.Release));
        }
    }

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Touch.Phase = Touch.IsDown && entry.Position != Touch.Position ? TouchPhase.Moved : Touch.Phase;
                Touch.Position = entry.Position;
                break;
            case Kind.Press:
                Touch.Phase = TouchPhase.Began;
                break;
            case Kind.Release:
                Touch.Phase = TouchPhase.Ended;
                break;
            case Kind.Back:
                Keys.BackPressed = true;
                break;
            case Kind.Key:
                Keys.Released = entry.Key;
                break;
            case Kind.Button:
                Pad.SetButton(entry.Name, entry.On);
                break;
            case Kind.Pause:
                Stage.Pause(entry.On);
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Position = default, string Name = "", bool On = false, ConsoleKey Key = default);
}
